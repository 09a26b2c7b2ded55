/*
 * Drives the strategy map through MapStage and checks what it shows and what it changes in the
 * save. Each test prepares the save in the constructor callback, because the screen reads it on
 * opening, then steps frames so that progress and drops can move on. Town entry is tested by
 * calling the screen's button handler directly, while the treasure is collected by a real tap in
 * window coordinates.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Tests.Map;

/// <summary>The strategy map as a player meets it: the level bar, the way into a town, and the treasures it drops.</summary>
public class MapStrategyScreenTests
{
    /// <summary>
    /// Half of the earned sum goes to each of locations 0 and 1. For 5050 the plain ratio to 10 K
    /// would be 0.505, yet the bar must stand at 0.5 to three decimals, so the fill is not simply
    /// earned over target. 20000 is beyond the target: the text stops at 10 K and the bar at 1.
    /// </summary>
    [Theory]
    [InlineData(5050, 0.5f, false, "5,050 <size=80%>/ 10 K</size>")]
    [InlineData(20000, 1f, true, "10 K <size=80%>/ 10 K</size>")]
    public void TheLevelBarFillsWithTheCoinsEarnedOverTheUnlockedTowns(double earned, float shown, bool claimable, string text)
    {
        using var game = new MapStage(save =>
        {
            save.GetIsland().GetLocation(0).coinsTotal = earned / 2;
            save.GetIsland().unlockedLocations.Add(1);
            save.GetIsland().GetLocation(1).coinsTotal = earned / 2;
            // This location is not unlocked here, so its coins must stay out of the sum; counted,
            // they would fill the bar in the first case too.
            save.GetIsland().GetLocation(2).coinsTotal = 1e9;
        });
        var screen = game.Open();
        game.StepSeconds(1);
        Assert.Equal(shown, screen.ProgressShown, 3);
        Assert.Equal(text, screen.progressText!.Text);
        Assert.Equal(claimable, screen.progressDone!.Value);
    }

    [Fact]
    public void EnteringATownClosesTheMapAtOnceSoTheTownIsOnTopStraightAfter()
    {
        using var game = new MapStage(static save => save.GetIsland().GetLocation(0).cupShopIndex = 2);
        var screen = game.Open();
        game.StepSeconds(0.5);
        var map = screen.Map!;

        screen.OnLevelButton(screen.GetMapView(0)!);

        // No frame has run since the button call, so the screen must leave the stack
        // synchronously. Its nodes are destroyed only by the next step.
        Assert.DoesNotContain(screen, game.Navigation.navigationStack);
        game.Step();
        Assert.True(map.Node.IsDestroyed);
        Assert.Contains(0, GameSaves.Data.GetIsland().unlockedLocations);
    }

    [Fact]
    public void ALockedTownInReachAsksForItsSkullsAndOneOutOfReachIsIgnored()
    {
        using var game = new MapStage(static save =>
        {
            save.GetIsland().GetLocation(0).cupShopIndex = 4;
            save.globals.Value = 20;
        });
        var screen = game.Open();
        game.StepSeconds(0.5);
        var near = screen.GetMapView(1)!;
        var far = screen.GetMapView(3)!;
        Assert.True(near.Model!.IsInfluenced);
        Assert.False(far.Model!.IsInfluenced);

        // The far town goes first, while the map is still the last screen; the near one puts a
        // KivrandScreen on top.
        screen.OnLevelButton(far);
        Assert.Same(screen, game.Navigation.lastScreen);
        screen.OnLevelButton(near);
        Assert.IsType<Game.Popups.KivrandScreen>(game.Navigation.lastScreen);
    }

    [Fact]
    public void TreasuresFallOnTheRevealedGroundAndATapCollectsThem()
    {
        using var game = new MapStage(static save => save.GetIsland().GetLocation(0).cupShopIndex = 4);
        var screen = game.Open();
        var dropped = new List<InteractiveElement>();
        // Drops come with time, so this waits up to 12 rounds of 10.5 seconds, 126 in all, and
        // stops at the first round that finds one.
        for (var i = 0; i < 12 && dropped.Count == 0; i++)
        {
            game.StepSeconds(10.5);
            dropped.AddRange(screen.Map!.Node.GetComponentsInChildren<InteractiveElement>());
        }
        var treasure = Assert.Single(dropped);
        var cell = screen.Map!.TilemapZones!.WorldToCell(Engine.Animation.RootSpace.Position(treasure.Node));
        Assert.True(screen.Map.IsInfluenced(cell));

        // Coins and rubies are summed, so the check holds whichever of the two the treasure pays.
        var coins = GameSaves.Data.Coins.Value + GameSaves.Data.rubies.Value;
        game.TapAt(MapStage.DeviceOf(treasure.Node) + new System.Numerics.Vector2(0, -6));
        game.StepSeconds(0.5);
        Assert.True(treasure.Node.IsDestroyed);
        Assert.True(GameSaves.Data.Coins.Value + GameSaves.Data.rubies.Value > coins);
        Assert.Empty(game.Log.Errors);
    }
}
