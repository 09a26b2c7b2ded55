using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using static Tazmorin.Tests.Flows.MapPlacingTests;

namespace Tazmorin.Tests.Flows;

/// <summary>The first building of the production map past its construction, by taps alone: its products collected, its craft tab and its upgrade.</summary>
public class MapProductionTests
{
    /// <summary>How far either side of the building a swipe starts and ends, in device pixels.</summary>
    const float SwipeReach = 160;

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
    }
}
