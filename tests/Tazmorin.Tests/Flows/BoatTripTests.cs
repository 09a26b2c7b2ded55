using Tazmorin.Design.Content;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Consent;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Utils;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>The boat over the last island: by taps into the next chapter, and a trip cut short by closing the game or by a crash.</summary>
public class BoatTripTests
{
    const int LastIsland = 2;
    const double Skulls = 55;

    /// <summary>Every town of the last island finished and the island itself done; a building of the player stands on its map.</summary>
    static readonly PreparedSave LastIslandDone = new("last island done", stage =>
    {
        ConsentScreen.ConsentState = 0;
        GameSaves.Reset();
        var data = GameSaves.Data;
        var locations = EconomyContent.Load(stage.Options.ContentFolder!).islandsConfigs[LastIsland].LocationsConfigs.Count;
        data.activeIsland = LastIsland;
        data.globals.Value = Skulls;
        var island = data.GetIsland(LastIsland);
        island.order = LastIsland;
        island.isComplete = true;
        island.unlockedLocations = [.. Enumerable.Range(0, locations)];
        for (var l = 0; l < locations; l++) island.GetLocation(l).isComplete = true;
        GameSaves.Save();
        MapSaves.Reset();
        MapSaves.ChangeStorageAndSave(map => map.GetIsland(LastIsland).usersItems = [new MapUnitData { ItemKey = "dwelling" }]);
    });

    /// <summary>Where the player stands, as the files on disk hold it: what a crash at this moment would leave.</summary>
    sealed record Side(int Chapter, int Island, double Skulls, int LastIslandUnits, int MapChapter);

    static Side OnDisk(HeadlessGame game)
    {
        var stage = new Stage(new StageOptions { DataFolder = game.DataFolder, WallClock = game.Clock, Log = new MemoryLogSink() });
        using (stage.Enter())
        {
            GameSaves.Load();
            MapSaves.LoadAndCheck();
            var game1 = GameSaves.Data;
            var side = new Side(game1.chapter, game1.activeIsland, game1.globals.Value, MapSaves.Record.GetIsland(LastIsland).usersItems?.Count ?? 0, MapSaves.Record.chapter ?? -1);
            stage.Dispose();
            return side;
        }
    }

    static readonly Side Before = new(0, LastIsland, Skulls, 1, 0);
    static readonly Side After = new(1, 0, 0, 0, 1);

    static HeadlessGame Start()
    {
        var game = Flow.From(LastIslandDone);
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(MapStrategyScreen), "the island map");
        game.Run(Flow.Beat);
        return game;
    }

    /// <summary>Taps the boat, which is ready to leave, and says yes.</summary>
    static void SetSail(HeadlessGame game)
    {
        Assert.Equal(MapTransferView.SoonState.NEXT, Flow.In(game, () => MapStrategyScreen.FindScreen()!.GetTransferView()!.State));
        Flow.Tap(game, MapStrategyScreen.BoatName);
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(PopupScreen), "the question of leaving");
        game.Run(Flow.Beat);
        Flow.Tap(game, "\"Confirm\"");
    }

    [Fact]
    public void SailingOverTheLastIslandStartsTheNextChapterWithAMedal()
    {
        using var game = Start();
        SetSail(game);
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(PopupContentScreen), "the medal", TimeSpan.FromSeconds(10));
        Assert.Equal(After, OnDisk(game));
        Assert.Equal(1, Flow.In(game, () => GameSaves.Data.chapter));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(3.0, false)]
    [InlineData(4.4, false)]
    [InlineData(0.5, true)]
    [InlineData(4.4, true)]
    public void ATripCutShortLeavesThePlayerWhollyOnOneSide(double after, bool crash)
    {
        using var game = Start();
        SetSail(game);
        game.Run(TimeSpan.FromSeconds(after));
        // Nothing of the trip is on disk before the boat arrives.
        Assert.Equal(Before, OnDisk(game));
        if (crash)
        {
            game.Crash();
            Assert.Equal(Before, OnDisk(game));
            Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(MapStrategyScreen), "the island map again");
            Assert.Equal(LastIsland, Flow.In(game, () => GameSaves.Data.activeIsland));
        }
        else
        {
            game.Quit();
            Assert.Equal(After, OnDisk(game));
        }
    }
}
