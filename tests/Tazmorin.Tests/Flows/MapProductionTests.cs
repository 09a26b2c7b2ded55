using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using static Tazmorin.Tests.Flows.MapPlacingTests;

namespace Tazmorin.Tests.Flows;

/// <summary>The first building of the production map past its construction, by taps alone: its products collected, its craft tab and its upgrade.</summary>
public class MapProductionTests
{
    /// <summary>How far either side of the building a swipe starts and ends, in device pixels.</summary>
    const float SwipeReach = 160;
    /// <summary>A purse the player has earned elsewhere, enough to finish a product.</summary>
    const double Rubies = 50;
    /// <summary>How far a drag on the production list reaches either side of the middle, in device pixels, and how many drags it may take.</summary>
    const float DragReach = 200;
    const int ListDrags = 6;

    static UnitItem Unit(HeadlessGame game) => In(game, () => MapStrategyScreen.FindScreen()!.usersUnitsList.Views.Single().Model!);
    static string Product(HeadlessGame game) => In(game, () => Unit(game).GetLevelInfo().product);

    [Fact]
    public void TheFirstBuildingFillsItsStockIsCollectedByTapAndSwipeCraftsAndUpgrades()
    {
        using var game = NewGame();
        PlaceAndBuild(game);
        var product = Product(game);
        var (timeout, stock) = In(game, () => (Unit(game).GetProduceTimeout(), Unit(game).GetProduceStock()));
        Assert.True(stock > 0);

        // A full stock, collected by a tap on the building.
        game.Run(TimeSpan.FromSeconds(timeout * stock + 1));
        var before = Held(game, product);
        Tap(game, "Building");
        RunUntil(game, () => Held(game, product) >= before + stock, "the stock flown into the inventory");
        Assert.Equal(before + stock, Held(game, product));
        Assert.Equal(0, In(game, () => Unit(game).ProduceProductsResult));

        // The next products, collected by a swipe across the building: the map holds still under a collecting finger.
        game.Run(TimeSpan.FromSeconds(timeout * 2 + 1));
        before = Held(game, product);
        var at = In(game, () => ScreenReader.Locate(game.Stage, "Building")!.Value);
        var camera = In(game, () => Camera.Main(game.Stage)!.Center);
        game.Drag(at, at + new Vector2(SwipeReach, 0));
        RunUntil(game, () => Held(game, product) >= before + 2, "the swiped products flown into the inventory");
        Assert.Equal(0, In(game, () => Unit(game).ProduceProductsResult));
        Assert.Equal(camera, In(game, () => Camera.Main(game.Stage)!.Center));

        // With nothing ready a tap opens the building's screen; two taps on the running product finish it for rubies.
        In(game, () => GameSaves.Data.rubies.Value = Rubies);
        Tap(game, "Building");
        Assert.Equal(typeof(MapUnitScreen), TopScreen(game));
        var running = In(game, () => ScreenReader.Tappables(game.Stage).First(t => t.Name == "UnitProductCell").Position);
        game.Tap(running);
        game.Tap(running);
        game.Run(TimeSpan.FromSeconds(1));
        Assert.Equal(typeof(RubySpendScreen), TopScreen(game));
        Tap(game, "SpendRubies");
        RunUntil(game, () => In(game, () => Unit(game).ProduceProductsResult) >= 1, "the product finished for rubies");
        Assert.True(In(game, () => GameSaves.Data.rubies.Value) < Rubies);
        Assert.Equal(typeof(MapUnitScreen), TopScreen(game));

        // The upgrade tab lists what the next level asks; with it in the inventory the upgrade starts.
        var receipt = In(game, () => Unit(game).GetUpgradingReceipt());
        Assert.NotEmpty(receipt.Requirements);
        In(game, () => { LootSaves.AppendToStorageGroupAndSave([.. receipt.Requirements.Select(r => new LootItem { ItemName = r.ItemName, Count = r.Count })]); return 0; });
        Tap(game, "\"Upgrade\"");
        Tap(game, "\"Upgrade!\"");
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the way back to the map");
        Assert.Equal(UnitItem.KeyProccessUpgrading, In(game, () => Unit(game).Data.ProduceKey));
        Assert.False(In(game, () => receipt.CheckAllInInventory()));

        // The map's production button opens the queues of every building theme, more than a screen holds: a drag
        // brings the last into view, and the wheel takes the list back to the first.
        Tap(game, "Production");
        Assert.Equal(typeof(Game.MapBuildings.ProduceScreen), TopScreen(game));
        Assert.False(QueueShown(game, last: true), "the last queue showed without scrolling");
        var middle = game.Viewport.ScreenToDevice(new Vector2(540, 960));
        for (var i = 0; i < ListDrags && !QueueShown(game, last: true); i++)
        {
            game.Drag(middle + new Vector2(0, DragReach), middle - new Vector2(0, DragReach));
            game.Run(TimeSpan.FromSeconds(1));
        }
        Assert.True(QueueShown(game, last: true), "no drag reached the last queue");
        Assert.False(QueueShown(game, last: false));
        for (var i = 0; i < ListDrags * 4 && !QueueShown(game, last: false); i++)
        {
            game.Stage.Input.Wheel(middle, 1);
            game.Run(TimeSpan.FromSeconds(0.2));
        }
        Assert.True(QueueShown(game, last: false), "the wheel did not bring the first queue back");
        Assert.Empty(game.Errors);
    }

    /// <summary>Whether the title of the first or the last queue stands inside the production list's clip.</summary>
    static bool QueueShown(HeadlessGame game, bool last) => In(game, () =>
    {
        var screen = ((Engine.Scene.Component)SimpleNavigation.Instance!.lastScreen!).Node;
        var list = screen.Find("Queues")!;
        var queues = list.Find("Rows")!.Children.Where(static q => q.ActiveSelf).ToList();
        var title = (last ? queues[^1] : queues[0]).GetComponentInChildren<Engine.Text.Label>()!.Node;
        SKRect OnScreen(Engine.Scene.Node n) => StageRenderer.DrawMatrixOf(n, game.Viewport).MapRect(n.Rect!.DrawRect);
        var box = OnScreen(list);
        var at = OnScreen(title);
        return box.Contains(at.MidX, at.MidY);
    });
}
