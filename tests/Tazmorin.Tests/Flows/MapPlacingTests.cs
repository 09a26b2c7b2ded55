using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>A new player of the production map, by taps alone: the crate of first products, the buildings screen, placing on a free cell and the construction.</summary>
public class MapPlacingTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Longer than the first building's construction.</summary>
    static readonly TimeSpan Construction = TimeSpan.FromMinutes(6);
    const string FirstProduct = "population", FirstTown = "Mossy Gate";

    internal static T In<T>(HeadlessGame game, Func<T> read) => Flow.In(game, read);

    internal static Type? TopScreen(HeadlessGame game) => Flow.TopScreen(game);

    internal static List<MapUnitData> Buildings(HeadlessGame game) => In(game, () => MapSaves.Record.GetIsland().usersItems ?? []);
    internal static double Held(HeadlessGame game, string product) => In(game, () => LootSaves.GetContainResourcesCount(product));

    /// <summary>Taps what the target names, and gives the press a beat to answer.</summary>
    internal static void Tap(HeadlessGame game, string target)
    {
        Flow.Tap(game, target);
        game.Run(Beat);
    }

    internal static void RunUntil(HeadlessGame game, Func<bool> done, string what) => Flow.RunUntil(game, done, what);

    /// <summary>The free cells of the placing map, nearest the middle of the screen first, as points to tap.</summary>
    static List<(GridCell Cell, Vector2 Device)> FreeCells(HeadlessGame game) => In(game, () =>
    {
        var map = MapStrategyScreen.FindScreen()!.Map!;
        var camera = Camera.Main(game.Stage)!;
        var found = new List<(GridCell, Vector2)>();
        foreach (var cell in map.TilemapZones!.Bounds)
        {
            if (!map.IsAllowed(cell)) continue;
            var world = Engine.Animation.RootSpace.ToRoot(map.Node, map.TilemapGrid.CellCenter(cell));
            var screen = camera.WorldToScreen(new Vector3(world, 0));
            if (screen.X is < 200 or > 880 || screen.Y is < 500 or > 1500) continue;
            found.Add((cell, game.Viewport.ScreenToDevice(screen)));
        }
        var middle = game.Viewport.ScreenToDevice(new Vector2(540, 960));
        return found.OrderBy(c => Vector2.Distance(c.Item2, middle)).ToList();
    });

    [Fact]
    public void ANewPlayerGetsTheFirstProductsPicksABuildingPlacesItOnAFreeCellAndSeesItBuilt()
    {
        using var game = NewGame();
        PlaceAndBuild(game);
        Assert.Empty(game.Errors);
    }

    /// <summary>A fresh game in the production map's mode.</summary>
    internal static HeadlessGame NewGame()
    {
        var folder = Directory.CreateTempSubdirectory("taz-placing").FullName;
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{ "game_type": "new_global_map" }""");
        return new HeadlessGame(folder);
    }

    [Fact]
    public void WhilePlacingATapOnATownMovesTheCursorThereAndKeepsThePlayerOnTheMap()
    {
        using var game = NewGame();
        StartPlacing(game);

        Tap(game, $"\"{FirstTown}\"");
        Assert.Equal(typeof(MapStrategyScreen), TopScreen(game));
        Assert.True(In(game, () => MapStrategyScreen.FindScreen()!.buildingMode!.Value), "the tap ended the placing");
        Assert.False(In(game, () => MapStrategyScreen.FindScreen()!.buildingSelectUI!.availableState.Value), "the cursor offers a town's own cell");

        Tap(game, "StopPlacing");
        Assert.False(In(game, () => MapStrategyScreen.FindScreen()!.buildingMode!.Value));
        Assert.Empty(game.Errors);
    }

    /// <summary>From the first start to the building mode with the first building picked, every step by taps; answers the first product's stock and the building's receipt.</summary>
    static (double Supplies, Receipt Receipt) StartPlacing(HeadlessGame game)
    {
        Tap(game, "\"Sure!\"");
        RunUntil(game, () => TopScreen(game) == typeof(KivrandScreen), "the crate of first products");
        Tap(game, "\"OK\"");
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map");
        var supplies = Held(game, FirstProduct);
        Assert.True(supplies > 0);

        Tap(game, "Buildings");
        Assert.Equal(typeof(BuildingsScreen), TopScreen(game));
        var receipt = In(game, () => ((BuildingsScreen)SimpleNavigation.Instance!.lastScreen!).selected!.GetBuildingReceipt());
        Assert.Equal(FirstProduct, Assert.Single(receipt.Requirements).ItemName);
        Tap(game, "Build");
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the way back to the map");
        Assert.True(In(game, () => MapStrategyScreen.FindScreen()!.buildingMode!.Value));
        return (supplies, receipt);
    }

    /// <summary>From the first start to the first building standing built on the map, every step by taps.</summary>
    internal static void PlaceAndBuild(HeadlessGame game)
    {
        var (supplies, receipt) = StartPlacing(game);

        // A blocked cell refuses the building; a free one takes it.
        var cursor = In(game, () => MapStrategyScreen.FindScreen()!.buildingSelectUI!);
        // A town's marker and plate take their own taps; the player aims at open ground.
        var free = FreeCells(game).Where(c => !UnderATown(game, c.Device)).ToList();
        Assert.NotEmpty(free);
        var placed = free.FirstOrDefault(c =>
        {
            game.Tap(c.Device);
            game.Run(Beat);
            return In(game, () => cursor.availableState.Value && cursor.currentCell == c.Cell);
        });
        Assert.True(In(game, () => cursor.availableState.Value), "no free cell took the cursor");
        Tap(game, "PlaceHere");

        var building = Assert.Single(Buildings(game));
        Assert.Equal(-1, building.Level);
        Assert.Equal(placed.Cell, (GridCell)building.Pos.ValueVector3Int);
        Assert.Equal(supplies - receipt.Requirements[0].Count, Held(game, FirstProduct));
        Assert.False(In(game, () => MapStrategyScreen.FindScreen()!.buildingMode!.Value));

        // The construction runs on while the game is closed; the building is there when it opens again.
        game.Away(Construction);
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map after the restart");
        game.Run(TimeSpan.FromSeconds(2));
        Tap(game, "Building");
        RunUntil(game, () => TopScreen(game) == typeof(PopupContentScreen), "the news of the new product");
        Tap(game, "\"Great!\"");
        Assert.Equal(0, Assert.Single(Buildings(game)).Level);
        Assert.Null(Assert.Single(Buildings(game)).ProduceStart);
    }

    static bool UnderATown(HeadlessGame game, System.Numerics.Vector2 device) => In(game, () =>
    {
        for (var n = Engine.Input.PointerRouter.For(game.Stage).HitTest(device); n != null; n = n.Parent)
            if (n.GetComponent<MapItemView>() != null) return true;
        return false;
    });
}
