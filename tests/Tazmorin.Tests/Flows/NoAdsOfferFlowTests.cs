/*
 * Lets StatePlayer bring a game to the tour state where the ad-free button shows in town, taps
 * that button and compares the pack on the offer screen with the one in the shop configuration.
 */
using Tazmorin.Game.Shop;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>The town offers the ad-free pack to a player who has just sat through an interstitial.</summary>
public class NoAdsOfferFlowTests
{
    [Fact]
    public void TheTownsAdFreeButtonOpensTheOfferOfThePackForGood()
    {
        // The state is found by name, and First throws if the tour has none called that.
        var state = TourStates.All.First(static s => s.Name == "town-noads-offer");
        var reached = StatePlayer.Reach(state, Directory.CreateTempSubdirectory("taz-noads").FullName, 1, Flow.Start);
        using var game = reached.Game;
        Assert.True(reached.Shown, reached.Failure ?? "the ad-free button did not show in town");
        Flow.Tap(game, "NoAdsOfferButton");
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(OfferScreen), "the ad-free offer");
        // Packs are compared by their key text, so the offer need not hold the same object as the
        // configuration.
        var offered = Flow.In(game, () => game.Stage.Root.GetComponentInChildren<OfferScreen>()?.Model?.Pack?.ToKeyText());
        Assert.Equal(Flow.In(game, () => Game.Core.GameManager.Instance!.shopConfig.GetNoAdsNonConsumableItem()?.valuePack?.ToKeyText()), offered);
    }
}
