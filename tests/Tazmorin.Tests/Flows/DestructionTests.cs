/*
 * Drives the destruction of a town through the real buttons and checks what the saves, the field
 * and the screens hold afterwards. Each test starts from a prepared save inside the first town,
 * and Destroy presses the button, confirms the guide's question and returns the cups that are due.
 * Town snapshots taken before and after are then compared by AssertDestroyed. OnDisk reads the
 * same snapshot from the files, which shows what a closed game would find at that moment.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Destruction;
using Tazmorin.Game.Location;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Zombies;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>A built town is destroyed by taps, and the game is closed at moments through the storm and started again from its files.</summary>
public class DestructionTests
{
    const string FirstTown = "Mossy Gate", SecondTown = "Crooked Mill";
    const double SecondTownCoins = 777;

    /// <summary>The first town as the save holds it.</summary>
    sealed record Town(double Cups, int Built, double Coins, double CoinsTotal, int SpeedUpgrades)
    {
        /// <summary>
        /// The two speed upgrade indexes are added into one number, so a single comparison covers
        /// both.
        /// </summary>
        public static Town Of(LevelData data) =>
            new(data.cups.Value, data.AllBuilds().Count(static b => b.isBuilded), data.coins.Value, data.coinsTotal, data.speedUpgradeByBuildingIndex + data.speedUpgradeAllIndex);
    }

    /// <summary>
    /// Copies plain numbers out of the live save, so a snapshot taken before the destruction stays
    /// unchanged while the game plays on.
    /// </summary>
    static Town Read(HeadlessGame game, int index = 0) => Flow.In(game, () => Town.Of(GameSaves.Data.GetIsland(0).GetLocation(index)));

    /// <summary>The town as the file on disk holds it: what a crash at this moment would leave.</summary>
    static Town OnDisk(HeadlessGame game)
    {
        // A second stage on the same folder and clock loads the file while it is entered, so the
        // numbers come from disk and not from the running game's memory. It has its own log, which
        // keeps its messages out of the game's.
        var stage = new Stage(new StageOptions { DataFolder = game.DataFolder, WallClock = game.Clock, Log = new MemoryLogSink() });
        using (stage.Enter())
        {
            GameSaves.Load();
            var town = Town.Of(GameSaves.Data.GetIsland(0).GetLocation(0));
            stage.Dispose();
            return town;
        }
    }

    static HeadlessGame StartIn(PreparedSave save)
    {
        var game = Flow.From(save);
        Flow.EnterTown(game, FirstTown);
        return game;
    }

    /// <summary>Presses the destroy button and says yes to the guide; answers the cups the town was worth.</summary>
    static double Destroy(HeadlessGame game)
    {
        // The worth has to be read before the button is pressed, since the fall resets the coins
        // and buildings of the town.
        var worth = Flow.In(game, () => MainScreen.ActiveObject!.Location.GetDumpResultCups());
        Assert.True(worth >= 1, $"the town is worth {worth} cups");
        Flow.Tap(game, "\"Destroy\"");
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(KivrandScreen), "the guide's question");
        game.Run(Flow.Beat);
        Flow.Tap(game, "\"Confirm\"");
        return worth;
    }

    static void AssertDestroyed(Town town, Town before, double worth)
    {
        Assert.Equal(0, town.Built);
        Assert.Equal(0, town.Coins);
        Assert.Equal(0, town.CoinsTotal);
        Assert.Equal(0, town.SpeedUpgrades);
        // The cups must rise by the worth exactly once: with 10 before and a worth of 5 only 15
        // passes, neither 10 nor 20.
        Assert.Equal(before.Cups + worth, town.Cups, 6);
    }

    /// <summary>
    /// The moments are seconds after the confirming tap. Each one closes the game in another phase,
    /// and all must lead to the same end state after a restart.
    /// </summary>
    [Theory]
    [InlineData(0.0)]   // the mob has just set out
    [InlineData(2.9)]   // the town is about to fall
    [InlineData(3.5)]   // fallen, its cups still on their way
    [InlineData(4.8)]   // the cups have landed, the skulls still burst
    [InlineData(6.5)]   // the ruins settle
    [InlineData(12.0)]  // the story is told
    public void ClosingTheGameAnyMomentOfTheStormEndsWithTheTownDestroyedAndItsCupsPaidOnce(double closeAfter)
    {
        using var game = StartIn(DestructionSaves.TownToDestroy);
        var before = Read(game);
        Assert.True(before.Built > 1, $"the town stands with {before.Built} buildings");
        var worth = Destroy(game);
        game.Run(TimeSpan.FromSeconds(closeAfter));

        // A save written now, as a pause writes it, holds the town whole and without the cups, or fallen with them.
        Flow.In(game, () => game.Stage.Pause());
        var saved = OnDisk(game);
        // The number of buildings tells which of the two allowed states was saved. Every other
        // number must then agree with it, so a town that has fallen without its cups, or stands
        // with them already paid, fails.
        if (saved.Built == before.Built) Assert.Equal(before, saved);
        else AssertDestroyed(saved, before, worth);
        game.Stage.Resume();

        // Restarts the game from its files a minute later. It comes up on the map, so the town has
        // to be entered again before its screen can be read.
        game.Away(TimeSpan.FromMinutes(1));
        Flow.EnterTown(game, FirstTown);
        AssertDestroyed(Read(game), before, worth);
        // The location on screen is checked as well as the save, since both must agree that
        // nothing is built.
        Assert.Equal(0, Flow.In(game, () => MainScreen.ActiveObject!.Location.GetBuilds().Count(static b => b.IsBuilded)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheFallenTownLosesItsBuildingsAndWalkersButKeepsItsScenery()
    {
        using var game = StartIn(DestructionSaves.TownToDestroy);
        Destroy(game);
        // One second past the storm's own length, so the wait follows if that constant changes.
        game.Run(TimeSpan.FromSeconds(CityDestruction.StormMs / 1000.0 + 1));

        var (buildings, walkers, props) = Flow.In(game, () =>
        {
            var field = MainScreen.ActiveObject!.Field!;
            // Counts only nodes that are active in the hierarchy. Hidden views may remain under
            // the field, so the number of nodes alone would prove nothing.
            var shown = static (IEnumerable<Node> nodes) => nodes.Count(static n => n.ActiveInHierarchy);
            return (shown(field.BuildingsViews.Select(static v => v.Node)),
                shown(field.Node.GetComponentsInChildren<ZombieController>(includeInactive: true).SelectMany(static c => c.zombies).Select(static z => z.Node)),
                shown(field.holder!.Children.Where(static c => c.Name == "Prop")));
        });
        Assert.Equal(0, buildings);
        Assert.Equal(0, walkers);
        Assert.True(props > 0, "the town's trees and stones went with its buildings");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADestructionRunsOnceAndOnTheTownWhereItBeganWhileThePlayerWalksToAnother()
    {
        var twoTowns = new PreparedSave("two towns", stage =>
        {
            // The ordinary save is written first and then edited, and the final Save puts the
            // second town into the files the game starts from.
            DestructionSaves.TownToDestroy.Write!(stage);
            var island = GameSaves.Data.GetIsland(0);
            island.unlockedLocations = [0, 1];
            var second = island.GetLocation(1);
            second.coins.Value = SecondTownCoins;
            second.GetBuild(0).isBuilded = true;
            GameSaves.Save();
        });
        using var game = StartIn(twoTowns);
        var before = Read(game);
        var worth = Destroy(game);
        game.Run(Flow.Beat);

        // While one destruction runs, Start must answer false, and the button must not bring up
        // the guide's question again.
        Assert.False(Flow.In(game, () => CityDestruction.Start(MainScreen.ActiveObject!)), "a second destruction started");
        Flow.In(game, () => MainScreen.ActiveObject!.OnDumpButton());
        game.Run(Flow.Beat);
        Assert.NotEqual(typeof(KivrandScreen), Flow.TopScreen(game));

        // The player leaves before the storm is over, so the rest of it plays while another town
        // is on screen.
        Flow.Tap(game, "Map");
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(Game.Map.MapStrategyScreen), "the map");
        Flow.EnterTown(game, SecondTown);
        game.Run(TimeSpan.FromSeconds(12));

        AssertDestroyed(Read(game), before, worth);
        var second = Read(game, 1);
        // Coins, building and cups of the second town are untouched, which shows that the
        // destruction stays with the town it began in and not with the one being shown.
        Assert.Equal(SecondTownCoins, second.Coins);
        Assert.Equal(1, second.Built);
        Assert.Equal(0, second.Cups);
        Assert.False(Flow.In(game, () => CityDestruction.IsRunning));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheFirstThreeDestructionsTellTheStoryAndTheFourthLeavesATip()
    {
        using var game = StartIn(DestructionSaves.TownToDestroy);
        // Presetting the counter to 2 makes the next destruction the third, the last one that
        // tells the story, without playing the first two.
        Flow.In(game, () => Stage.Current.Preferences.SetInt("after_destroy_message", 2));
        Destroy(game);
        // The story follows the storm, so it gets 15 seconds instead of the usual limit.
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(KivrandScreen), "the story", TimeSpan.FromSeconds(15));
        Flow.Tap(game, "\"OK\"");
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(PopupScreen), "the story's second page");
        Flow.Tap(game, "\"OK\"");
        Assert.Equal(3, Flow.In(game, () => Stage.Current.Preferences.GetInt("after_destroy_message")));

        // Rebuilt and rich again, the town falls a fourth time: only a tip follows.
        Flow.In(game, () =>
        {
            var town = GameSaves.Data.GetIsland(0).GetLocation(0);
            for (var b = 0; b < MainScreen.ActiveObject!.Location.GetBuilds().Count; b++) town.GetBuild(b).isBuilded = true;
            // Destroy insists on a worth of at least one cup, and the fall has set this total to
            // zero, so it is raised before the town can be destroyed again.
            town.coinsTotal = 2e10;
            // Sets the location up again after the save was edited beneath the open screen.
            MainScreen.ActiveObject!.SetupLocation();
        });
        game.Run(TimeSpan.FromSeconds(2));
        Destroy(game);
        game.Run(TimeSpan.FromSeconds(12));
        // Twelve seconds later the town's screen is still on top and the counter has stayed at 3,
        // so no story was told.
        Assert.Equal(typeof(MainScreen), Flow.TopScreen(game));
        Assert.Equal(3, Flow.In(game, () => Stage.Current.Preferences.GetInt("after_destroy_message")));
        Assert.Empty(game.Errors);
    }
}
