using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using static Tazmorin.Tests.Flows.MapPlacingTests;

namespace Tazmorin.Tests.Flows;

/// <summary>A production cycle of the island bought in the shop's map tab, by taps: with its products, without them, and with a double tap.</summary>
public class ShopCycleTests
{
    static readonly TimeSpan Flight = TimeSpan.FromSeconds(3);
    static readonly TimeSpan OfferCloseShows = TimeSpan.FromSeconds(CloseControlReveal.DefaultShowTimeout + CloseControlReveal.DefaultShowingTimeout + 0.5);

    sealed record Bought(int Level, double Held, int Allowed);

    [Fact]
    public void ABoughtCycleTakesItsProductsOnceAndRaisesItsBonusOnce()
    {
        using var game = NewGame();
        PlaceAndBuild(game);
        Flow.DismissHints(game);
        // The first bonus of the dwelling, for the population its price asks.
        var (key, theme, product, count, next) = In(game, () =>
        {
            var cycle = ShopScreen.GetMapCycles(false).First(static c => c.cycle.receipt.GetItems().Count == 1);
            var price = Assert.Single(cycle.cycle.receipt.GetReceipt(0, true).Requirements);
            return (cycle.cycle.key, cycle.theme.key, price.ItemName!, price.Count, cycle.cycle.receipt.GetReceipt(1, true).Requirements[0].Count);
        });
        Bought State() => In(game, () => new Bought(MapSaves.GetOrCreateCycles(key, true)?.usesCount ?? 0,
            LootSaves.GetContainResourcesCount(product), MapSaves.Record.GetIsland().GetBuildsAllowed(theme)));

        // Short of the products the button does nothing.
        Flow.In(game, () => LootSaves.ChangeStorageAndSave(d => d.Storage.RemoveAll(i => i.ItemName == product)));
        OpenMapTab(game);
        var before = State();
        PressCycle(game, key, twice: false);
        Assert.Equal(before, State());

        // With enough for two levels, a double tap buys one: the products leave once and the bonus lands once.
        Flow.In(game, () => LootSaves.AppendToStorageGroupAndSave([new LootItem { ItemName = product, Count = count + next }]));
        Flow.In(game, () => ShopScreen.FindScreen()!.Refresh());
        game.Run(TimeSpan.FromSeconds(1));
        before = State();
        PressCycle(game, key, twice: true);
        var after = State();
        Assert.Equal(before.Level + 1, after.Level);
        Assert.Equal(before.Held - count, after.Held);
        Assert.Equal(before.Allowed + 1, after.Allowed);
        Assert.Empty(game.Errors);
    }

    /// <summary>The panel's ruby button opens the shop; the day's offer that may come up is closed, and the map tab chosen.</summary>
    static void OpenMapTab(HeadlessGame game)
    {
        var plus = In(game, () => ScreenReader.Tappables(game.Stage).Where(static t => t.Name == "IconButton").MinBy(static t => t.Position.X).Position);
        game.Tap(plus);
        Flow.RunUntil(game, () => In(game, ShopScreen.FindScreen) != null, "the shop");
        game.Run(TimeSpan.FromSeconds(1));
        if (TopScreen(game) == typeof(OfferScreen))
        {
            game.Run(OfferCloseShows);
            Flow.Tap(game, "Close");
            game.Run(TimeSpan.FromSeconds(1));
        }
        Flow.Tap(game, "TabMap");
        game.Run(TimeSpan.FromSeconds(1));
    }

    /// <summary>Brings the cycle's row into view and presses its button, once or twice in a row.</summary>
    static void PressCycle(HeadlessGame game, string key, bool twice)
    {
        var name = In(game, () =>
        {
            var view = ShopScreen.FindScreen()!.list.Views.OfType<ShopCycleItemView>().First(v => (v.Model?.customData as ProduceCycleData)?.cycle.key == key);
            UIHelpers.VerticalScrollTo(view.Node, ShopScreen.ScrollPadding, 0);
            return view.buyButton!.Node.Name;
        });
        game.Run(TimeSpan.FromSeconds(0.2));
        var at = In(game, () => ScreenReader.Locate(game.Stage, name));
        Assert.True(at != null, "the cycle's button is not on screen");
        game.Tap(at!.Value);
        if (twice)
        {
            game.Run(TimeSpan.FromSeconds(0.12));
            game.Tap(at.Value);
        }
        game.Run(Flight);
    }
}
