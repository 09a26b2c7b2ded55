/*
 * Tests the arithmetic behind speed-up extensions, ad tickets and ad time cuts against a fresh
 * EconomyFixture. Extension results and ad cuts are computed from remote configuration, so a test
 * that needs other values sets them after the fixture is made and before it asks. Tickets and the
 * speed-up window are read back from the save.
 */
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Boosts;

/// <summary>The speed-up's extensions, the ad tickets that stand in for ads, and when an ad may cut the time of a ruby spend.</summary>
public class SpeedUpTests
{
    /// <summary>
    /// A negative time left counts as zero. From 100 seconds the result is 100 × 1.7 + 90 = 260,
    /// and null at 13680 means no further extension is offered.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(-5f, 90f)]
    [InlineData(100f, 260f)]
    [InlineData(13680f, null)]
    public void EachExtensionAddsTheStartToTheTimeLeftMultipliedUpToTheLimit(float left, float? next)
    {
        using var game = new EconomyFixture();
        Assert.Equal(next, PremiumIndicatorView.GetSpeedUpNextTimeResult(left));
    }

    /// <summary>
    /// At 300 seconds only the step from 0 applies: 300 × 1.2 + 90 = 450. At 900 the step from 600
    /// takes over: 900 × 1.5 + 90 = 1440.
    /// </summary>
    [Theory]
    [InlineData(300f, 450f)]
    [InlineData(900f, 1440f)]
    public void TheLastStepBelowTheTimeLeftSetsTheMultiplier(float left, float next)
    {
        using var game = new EconomyFixture();
        RemoteConfigManager.PremiumTime = new PremiumTimeConfig { steps = [new() { fromTime = 0, multiple = 1.2f }, new() { fromTime = 600, multiple = 1.5f }] };
        Assert.Equal(next, PremiumIndicatorView.GetSpeedUpNextTimeResult(left)!.Value, 2);
    }

    [Fact]
    public void AppendingRestartsTheWindowNowWithWhatWasLeft()
    {
        using var game = new EconomyFixture();
        PremiumIndicatorView.SpeedUpForTime(30, false);
        PremiumIndicatorView.SpeedUpForTime(60, true);
        Assert.Equal(90, PremiumIndicatorView.LeftSpeedUpTime(), 2);
        Assert.Equal(GameSaves.GameTime, game.Save.timeDoubleStart, 2);
    }

    [Fact]
    public void ATicketIsSpentInPlaceOfAnAdUntilNoneAreLeft()
    {
        using var game = new EconomyFixture();
        LootSaves.AppendToStorageAndSave([new LootItem { ItemName = AdTicketIndicator.TicketKey, Count = 2 }]);
        Assert.True(AdTicketIndicator.TryToSkipAdd());
        Assert.Equal(1, LootSaves.GetContainResourcesCount(AdTicketIndicator.TicketKey));
        Assert.True(AdTicketIndicator.TryToSkipAdd());
        // With both tickets gone the call refuses and leaves the count at 0 instead of going below
        // it.
        Assert.False(AdTicketIndicator.TryToSkipAdd());
        Assert.Equal(0, LootSaves.GetContainResourcesCount(AdTicketIndicator.TicketKey));
    }

    /// <summary>
    /// Columns are the remote switch, time, price, part-time support and expected cut. 1800 seconds
    /// is cut whole, and one second more gives null without part-time support. With it, 10000 is
    /// cut by 2300. A price of 9 with no time gives 1800, and a switched-off remote setting gives
    /// null whatever the rest.
    /// </summary>
    public static TheoryData<bool, float?, double?, bool, float?> AdCuts => new()
    {
        { true, 1800, null, false, 1890 },
        { true, 1801, 10, false, null },
        { true, 10000, null, true, 2300 },
        { true, null, 9, false, 1800 },
        { false, 600, null, true, null },
    };

    [Theory]
    [MemberData(nameof(AdCuts))]
    public void AnAdCutsShortStakesWholeAndLongOnesOnlyWherePartTimeIsAllowed(bool remote, float? time, double? price, bool partTime, float? cut)
    {
        using var game = new EconomyFixture();
        RemoteConfigManager.timeSkipByAd = remote;
        var intent = new RubySpendIntent("", static _ => { }, time, price) { isPartTimeSupport = partTime };
        Assert.Equal(cut, intent.timeByAd);
    }
}
