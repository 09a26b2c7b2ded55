/*
 * Drives a location screen through a MainScreenStage and checks its modes, both ways to the map,
 * the first level a location gets, the switch to another location and how far building labels
 * reach down. Each test builds a stage of its own, most of them passing FirstTwoBuilt to prepare
 * the save. Presses go through Tap and the back key, direct calls go inside game.Run, and Step or
 * StepSeconds plays frames between an action and the checks that need its outcome.
 */
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Tests.Location;

public class MainScreenTests
{
    /// <summary>
    /// Marks buildings 0 and 1 as finished by setting both buildProgress and isBuilded, and leaves
    /// the other slots as the save has them.
    /// </summary>
    static void FirstTwoBuilt(GameSavesData save)
    {
        var location = save.GetIsland().GetLocation();
        location.coins.Value = 1e12;
        for (var i = 0; i < 2; i++)
        {
            location.GetBuild(i).buildProgress = 3;
            location.GetBuild(i).isBuilded = true;
        }
    }

    [Fact]
    public void TheUpgradeButtonTogglesEveryBuildingIntoUpgradeModeAndBack()
    {
        using var game = new MainScreenStage(FirstTwoBuilt);
        var screen = game.Screen;
        Assert.Same(screen, game.Run(() => MainScreen.ActiveObject));
        Assert.True(screen.upgradeIndicatorTransform!.ActiveSelf);

        game.Tap(screen.upgradeButton!);
        Assert.Equal(MainScreen.ScreenState.Upgrade, screen.State);
        Assert.All(screen.Field!.BuildingsViews, v => Assert.True(v.IsUpgradeState));
        Assert.False(screen.upgradeIndicatorTransform.ActiveSelf);

        // Selecting puts the same ruby offer on every building view, finished or not, and going
        // back to the basic state must clear it from all of them.
        game.Run(() => screen.ChangeState(MainScreen.ScreenState.Select));
        Assert.All(screen.Field.BuildingsViews, v => Assert.Equal(BuildingView.RubyUse.ProgressFinish, v.RubyOffer));
        game.Run(() => screen.OnBasicStateButton());
        Assert.All(screen.Field.BuildingsViews, v => Assert.Equal(BuildingView.RubyUse.None, v.RubyOffer));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheMapButtonAndTheBackKeyBothStampTheVisitAndOpenTheMap()
    {
        using var game = new MainScreenStage(FirstTwoBuilt);
        game.Navigation.screens.Add(new Template<MapStrategyScreen>("Map", static () => new Node("Map").With(new MapStrategyScreen())));
        var data = game.Run(() => game.Screen.LocationData);

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Tap(game.Screen.Node.Find("Map")!);
        var stamped = data.doubledGrainTime;
        Assert.True(stamped > 0);
        Assert.IsType<MapStrategyScreen>(game.Navigation.navigationStack[^1]);

        // The map is popped and a frame played so that the location screen is on top again when
        // the back key comes.
        game.Run(() => game.Navigation.PopLast(false));
        game.Step();
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Stage.Input.Back();
        game.Step();
        // Both ways write the same field from the clock, in seconds: five minutes later means 300
        // more, compared to one decimal place.
        Assert.Equal(stamped + 300, data.doubledGrainTime, 1);
        Assert.IsType<MapStrategyScreen>(game.Navigation.navigationStack[^1]);
    }

    [Fact]
    public void CompletingABuildingWithoutALevelGivesTheLocationItsFirst()
    {
        using var game = new MainScreenStage(FirstTwoBuilt);
        var screen = game.Screen;
        var data = game.Run(() => screen.LocationData);
        Assert.Equal(0, data.cupShopIndex);
        // The task is not awaited, so the second played below gives it time to end. Completing the
        // same building again must leave the index at 1, since the level is only given while it is
        // 0.
        game.Run(() => screen.OnBuildBuilding(screen.GetBuildingView(1)!).Forget());
        game.StepSeconds(1);
        Assert.Equal(1, data.cupShopIndex);
        game.Run(() => screen.OnBuildBuilding(screen.GetBuildingView(1)!).Forget());
        game.StepSeconds(1);
        Assert.Equal(1, data.cupShopIndex);
    }

    [Fact]
    public void SettingUpAnotherLocationRebuildsTheFieldAndTitle()
    {
        using var game = new MainScreenStage(FirstTwoBuilt);
        var screen = game.Screen;
        var firstField = screen.Field;
        var firstTitle = screen.locationNameText!.Text;
        game.Run(() =>
        {
            // SetupLocation gets only the index, so the save's active location is set along with
            // it to keep the two in step.
            GameSaves.Data.GetIsland().activeLocation = 1;
            screen.SetupLocation(1);
        });
        game.Step();
        Assert.NotSame(firstField, screen.Field);
        Assert.True(firstField!.Node.IsDestroyed);
        Assert.NotEqual(firstTitle, screen.locationNameText.Text);
        // Compares references: the counter must follow location 1's own coins object, not another
        // that holds an equal amount.
        Assert.Same(game.Run(() => GameSaves.Data.GetIsland().GetLocation(1).coins), game.TopBar.coins.SubscribedCurrency);
    }

    [Fact]
    public void NoBuildingLabelOfAnyTownReachesUnderTheBottomRow()
    {
        using var game = new MainScreenStage();
        var screen = game.Screen;
        game.Run(() =>
        {
            // World bounds are in units, so they are multiplied by PixelsPerUnit before they are
            // compared with labelFloor.
            var rowTop = RectHelpers.GetWorldBounds(screen.upgradeButton!.Node).YMax * ScreenSpace.PixelsPerUnit;
            Assert.True(screen.labelFloor >= rowTop, $"the floor {screen.labelFloor} lies under the row's top {rowTop}");
            var towns = 0;
            // Both loops run until FieldOf gives null, so a new island or location is covered
            // without changing a count here.
            for (var island = 0; FieldTemplates.Current!.FieldOf(island, 0) != null; island++)
                for (var location = 0; FieldTemplates.Current.FieldOf(island, location) != null; location++)
                {
                    GameSaves.Data.activeIsland = island;
                    screen.SetupLocation(location);
                    towns++;
                    foreach (var view in screen.Field!.BuildingsViews)
                        foreach (var group in view.hudRoot!.Children)
                        {
                            var foot = Lowest(group) * ScreenSpace.PixelsPerUnit;
                            // Half a pixel of rounding is allowed: with a floor of 100, a foot at
                            // 99.6 passes and one at 99.4 fails.
                            Assert.True(foot >= screen.labelFloor - 0.5f, $"{screen.Field.Title} {view.Node.Name} {group.Name} reaches down to {foot}");
                        }
                }
            // Guards against a pass with hardly anything walked: at least four towns must have
            // been visited.
            Assert.True(towns > 3);
        });
    }

    /// <summary>
    /// Takes the smallest YMin of the node and all its descendants, as y grows upwards. A node
    /// without a rect counts as positive infinity, so it never wins the minimum.
    /// </summary>
    static float Lowest(Node node)
    {
        var lowest = node.Rect != null ? RectHelpers.GetWorldBounds(node).YMin : float.PositiveInfinity;
        foreach (var child in node.Children) lowest = MathF.Min(lowest, Lowest(child));
        return lowest;
    }
}
