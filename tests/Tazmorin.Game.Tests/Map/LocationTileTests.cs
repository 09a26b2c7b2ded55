/*
 * Covers the data and the view of one location tile: what unlocking costs, how it is recorded, and
 * which state the tile shows. The data tests build MapItemData directly against the saves of a
 * MapFixture. The view tests go through Tile, which wires a MapItemView to bare nodes, binds a
 * model and returns the parts to inspect. Since the model reads the save, skulls and completion
 * are set before Tile is called.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Tests.Map;

public class LocationTileTests
{
    /// <summary>
    /// The costs fit 15 + 5 × floor(index × rate), with index 0 free. At a rate of 0.4, index 7
    /// gives floor(2.8) = 2 and so 25, and index 8 gives floor(3.2) = 3 and so 30.
    /// </summary>
    [Theory]
    [InlineData(0.4, new double[] { 0, 15, 15, 20, 20, 25, 25, 25, 30, 30, 35 })]
    [InlineData(1.0, new double[] { 0, 20, 25, 30, 35, 40 })]
    public void UnlockingCostsMoreFurtherAlongTheIsland(double costByLocation, double[] costs)
    {
        using var game = new MapFixture();
        MapItemData.SkullCostByLocation = costByLocation;
        Assert.Equal(costs, Enumerable.Range(0, costs.Length).Select(MapItemData.GetUnlockCost));
    }

    [Fact]
    public void TheFirstLocationIsAlwaysOpenAndFree()
    {
        using var game = new MapFixture();
        game.Save.GetIsland().unlockedLocations = [];
        var first = new MapItemData(0, Vector3Int.Zero);
        // Unlocked and activated are different things: the first location is open even with an
        // empty list, but has not been activated.
        Assert.True(first.IsUnlocked);
        Assert.False(first.IsActivated);
        Assert.Equal(0, first.UnlockCost);
    }

    [Fact]
    public void UnlockingTakesTheNextOrderOverAllIslandsAndSaves()
    {
        using var game = new MapFixture(islands: 2);
        new MapItemData(0, Vector3Int.Zero).Activation();
        new MapItemData(2, Vector3Int.Zero).Activation();
        // The active island decides where an item's data goes, so it is switched before the third
        // item is made.
        game.Save.activeIsland = 1;
        var later = new MapItemData(1, Vector3Int.Zero);
        later.Activation();

        // The order counts over all islands, 0, 1 and then 2, while orderInIsland starts again at
        // 0 on the second island.
        Assert.Equal(0, game.Save.GetIsland(0).GetLocation(0).order);
        Assert.Equal((1, 1), (game.Save.GetIsland(0).GetLocation(2).order, game.Save.GetIsland(0).GetLocation(2).orderInIsland));
        Assert.Equal((2, 0), (later.Data.order, later.Data.orderInIsland));
        Assert.Equal([1], game.Save.GetIsland(1).unlockedLocations);
        // Nothing here saves explicitly, so finding the location after a reload shows that the
        // activation wrote the file.
        GameSaves.Load();
        Assert.Equal([1], GameSaves.Data.GetIsland(1).unlockedLocations);
        Assert.True(game.Log.Contains("Location Unlock: "));
    }

    sealed record TileParts(MapItemView View, Node Locked, Node Opened, Node Complete, Node NonAvailable, Node CanUnlock, Label Price, Label Level, Node Gain, Label GainText);

    /// <summary>
    /// Builds a tile whose states each switch one node, so a test can tell the state from which
    /// node is active. The influenced flag is set on the model directly, without a real map to work
    /// it out.
    /// </summary>
    static TileParts Tile(MapFixture game, int index, bool influenced)
    {
        // The order of these nodes must match the indexes used below and in the returned
        // TileParts: locked, opened, complete, non-available, can-unlock, gain.
        var nodes = Enumerable.Range(0, 6).Select(static i => new Node("State" + i)).ToArray();
        var root = new Node("Tile");
        root.Add(nodes);
        Label Text(string name)
        {
            var node = new Node(name);
            root.AddChild(node);
            return node.With(new Label());
        }
        var price = Text("Price");
        var level = Text("Level");
        var gainText = Text("GainText");
        var view = new MapItemView
        {
            typeState = new UIStates<MapItemView.ItemType>()
                .State(MapItemView.ItemType.NonAvailable, nodes[3])
                .State(MapItemView.ItemType.Locked, nodes[0])
                .State(MapItemView.ItemType.Opened, nodes[1])
                .State(MapItemView.ItemType.Complete, nodes[2]),
            unlockAvailableState = (UIStatesBool)new UIStatesBool().State(false).State(true, nodes[4]),
            priceUnlockText = price,
            levelText = level,
            gainIndicator = nodes[5],
            gainText = gainText,
        };
        root.With(view);
        game.Stage.Add(root);
        // Bound after the root has joined the stage, so the view is live when it first shows the
        // model.
        view.SetModel(new MapItemData(index, Vector3Int.Zero) { IsInfluenced = influenced }, true);
        return new TileParts(view, nodes[0], nodes[1], nodes[2], nodes[3], nodes[4], price, level, nodes[5], gainText);
    }

    /// <summary>
    /// The tile costs 15, so 14 is one skull short and 15 is exactly enough.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void ALockedReachableTileOffersItsUnlockOnceTheSkullsAreThere(double skulls, bool offered)
    {
        using var game = new MapFixture();
        game.Save.globals.Value = skulls;
        var tile = Tile(game, 1, influenced: true);

        Assert.True(tile.Locked.ActiveSelf);
        Assert.Equal("15", tile.Price.Text);
        Assert.Equal(offered, tile.CanUnlock.ActiveSelf);
    }

    [Fact]
    public void AnUnreachableTileIsGreyedWithoutLevelAndAFinishedOneShowsNoGain()
    {
        using var game = new MapFixture();
        // Plenty of skulls, so a missing unlock offer can come only from the tile being out of
        // reach.
        game.Save.globals.Value = 100;
        var far = Tile(game, 3, influenced: false);
        Assert.True(far.NonAvailable.ActiveSelf);
        Assert.False(far.CanUnlock.ActiveSelf);
        Assert.Equal("", far.Level.Text);

        game.Save.GetIsland().GetLocation(0).isComplete = true;
        var done = Tile(game, 0, influenced: true);
        Assert.True(done.Complete.ActiveSelf);
        Assert.False(done.Gain.ActiveSelf);
    }
}
