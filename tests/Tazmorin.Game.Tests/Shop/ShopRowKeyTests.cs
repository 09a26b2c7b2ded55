/*
 * Checks that shop rows for production cycles get distinct keys, and when the ad-free offer is
 * shown. The key tests need no game, as a key comes from the row's own data. The offer tests set
 * up the tutorial step, the time of the last interstitial and the ad-free period on an
 * OverlayFixture, then ask NoAdsOfferButtonView.
 */
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tests.Overlay;
using Tazmorin.Game.Tutorial;

namespace Tazmorin.Game.Tests.Shop;

/// <summary>Rows keep their keys apart, by which the shop list animates and analytics name them; and the ad-free offer shows to whom it should.</summary>
public class ShopRowKeyTests
{
    /// <summary>
    /// The theme is the same for all rows, so their keys can differ only by cycle and level.
    /// </summary>
    static ShopItemData Cycle(string key, int level) => new()
    {
        type = ShopItemData.ShopItemType.CYCLE,
        customData = new ProduceCycleData { cycle = new MapCycleConfig { key = key }, theme = new MapBuildingConfig { key = "farm" }, levelOnCreate = level },
    };

    [Fact]
    public void EveryCycleRowHasAKeyOfItsOwnByCycleAndLevel()
    {
        Assert.Equal("cycle_Big Harvest_2", Cycle("Big Harvest", 2).GetKey());
        // The event key is the same text in lower case with spaces as underscores; the row key
        // keeps both as they are.
        Assert.Equal("cycle_big_harvest_2", Cycle("Big Harvest", 2).GetEventKey());
        // Each of the last two rows differs from the first in one part only, so leaving the cycle
        // or the level out of the key would make two of them equal.
        var keys = new[] { Cycle("a", 0), Cycle("b", 0), Cycle("a", 1) }.Select(static r => r.GetKey());
        Assert.Equal(3, keys.Distinct().Count());
    }

    /// <summary>
    /// The first row meets all the conditions and the last three each break one: 25 hours is over a
    /// day, the step is not finished, or a period without ads is running.
    /// </summary>
    [Theory]
    [InlineData(true, 1.0, false, true)]
    [InlineData(true, 23.5, false, true)]
    [InlineData(true, 25.0, false, false)]
    [InlineData(false, 1.0, false, false)]
    [InlineData(true, 1.0, true, false)]
    public void TheAdFreeOfferShowsAfterTheFirstDestructionToWhoeverSawAnInterstitialWithinADay(bool dumped, double hoursSinceInterstitial, bool adFreeRunning, bool shown)
    {
        using var game = new OverlayFixture();
        var now = game.Stage.UtcNow;
        if (dumped) TutorialBase.SetStepFinished(TutorialController.DumpCityStep);
        game.Layer.TimeLastInterstitialShow.Value = now - TimeSpan.FromHours(hoursSinceInterstitial);
        if (adFreeRunning) game.Layer.AddNoAdPeriod(TimeSpan.FromDays(1));
        Assert.Equal(shown, NoAdsOfferButtonView.IsNeedToShow());
    }

    [Fact]
    public void AnInterstitialNeverSeenOffersNothing()
    {
        using var game = new OverlayFixture();
        // With the tutorial step done, only the missing interstitial time can keep the offer
        // hidden.
        TutorialBase.SetStepFinished(TutorialController.DumpCityStep);
        Assert.False(NoAdsOfferButtonView.IsNeedToShow());
    }
}
