/*
 * Checks the save data: moving old layouts forward, repairing gaps, writing and reading the text,
 * and the records that are created on demand. Loading goes through the fixture, after which
 * GameSaves.Data holds the result, so tests fetch it again after a load. The round trip reads the
 * text back into a separate object and leaves the live data alone.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Core;

public class GameSaveTests
{
    [Fact]
    public void ASaveFromBeforeIslandsMovesIntoIslandZero()
    {
        using var game = new EconomyFixture();
        // The old layout keeps levels and unlocked levels at the root of the save, and the load
        // must carry both into island 0. The 7 coins sit on index 1 to show that contents move
        // along with the indexes.
        var old = new GameSavesData { version = SavesVersion.v100, activeIsland = 2, unlockedLevels = [1], levels = [new LevelData(0), new LevelData(1)] };
        old.levels[1].coins.Value = 7;
        game.LoadSave(GameSaveFormat.Write(old));

        var data = GameSaves.Data;
        Assert.Equal(SavesVersion.v105, data.version);
        Assert.Equal(2, data.activeIsland);
        var island = data.GetIsland(0);
        Assert.Equal([1], island.unlockedLocations);
        Assert.Equal([0, 1], island.GetAllLocations().Select(static l => l.Index));
        Assert.Equal(7, island.GetLocation(1).coins.Value);
    }

    [Fact]
    public void MembersMissingFromAnOlderFileAreRepaired()
    {
        using var game = new EconomyFixture();
        // Rubies, effects and a location's coins are explicit nulls, while stars is left out
        // altogether. Both kinds of gap must end as usable objects, with amounts of zero.
        game.LoadSave("""{"version":3,"rubies":null,"effects":null,"islands":{"list":[{"index":0,"locations":{"list":[{"index":0,"coins":null}]}}]}}""");
        var data = GameSaves.Data;
        Assert.Equal(0, data.rubies.Value);
        Assert.NotNull(data.effects);
        Assert.NotNull(data.stars);
        Assert.Equal(0, data.Coins.Value);
        Assert.NotNull(data.Cups);
    }

    [Fact]
    public void AnUnreadableSaveStartsAfresh()
    {
        using var game = new EconomyFixture();
        // The text stops in the middle of the record, so it cannot be parsed. The load logs that
        // and carries on with new data at the current version.
        game.LoadRawSave("{\"record\":\"GameSavesData\",\"data\":{\"version\":3,\"rubies\":");
        Assert.Equal(SavesVersion.v105, GameSaves.Data.version);
        Assert.True(game.Log.Contains("Can't load saves"));
        Assert.NotNull(game.SavedText);
    }

    [Fact]
    public void ASaveRoundTripsUnderItsMembersNames()
    {
        using var game = new EconomyFixture();
        var data = GameSaves.Data;
        data.rubies.Value = 12.5;
        data.GetIsland(1).GetLocation(2).GetBuild(1).upgrade = 4;
        data.TimeOffset(90);
        GameSaves.Save();
        var text = game.SavedText!;
        // These names are part of the file format. Renaming the members behind them would stop
        // existing saves from being read back.
        Assert.Contains("\"_value\":12.5", text);
        Assert.Contains("\"timestamp\":", text);
        Assert.Contains("\"buildings\":", text);

        var back = GameSaveFormat.Read(text)!;
        Assert.Equal(12.5, back.rubies.Value);
        Assert.Equal(4, back.GetIsland(1).GetLocation(2).GetBuild(1).upgrade);
        Assert.Equal(data.TimestampBase, back.TimestampBase);
    }

    [Fact]
    public void IndexListsFindOrMakeTheirRecords()
    {
        using var game = new EconomyFixture();
        var data = GameSaves.Data;
        var island = data.GetIsland(5);
        Assert.Equal(5, island.Index);
        Assert.Same(island, data.GetIsland(5));
        // GetIsland adds a record for an unknown index, and asking again must not add a second
        // one.
        Assert.Single(data.islands.GetAll(), i => i.Index == 5);
        Assert.Equal(-1, data.GetLastOrderLocation());

        island.GetLocation(3).order = 4;
        island.unlockedLocations.Add(3);
        data.GetIsland(0).GetLocation(0).order = 9;
        // The higher order 9 belongs to a location that this test never adds to an unlocked list,
        // so the answer stays 4. With no order to find it was -1.
        Assert.Equal(4, data.GetLastOrderLocation());
    }

    /// <summary>
    /// Index 0 gives 0 even though its order is 5. For other indexes a zero order in the island
    /// means unset and gives way to the order, while a 3 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0)]
    [InlineData(2, 0, 5, 5)]
    [InlineData(2, 3, 5, 3)]
    public void TheOrderInTheIslandFallsBackToTheOrder(int index, int orderInIsland, int order, int expected) =>
        Assert.Equal(expected, new LevelData(index) { orderInIsland = orderInIsland, order = order }.GetSaveOrderInIsland());

    [Fact]
    public void MissingBuildingSlotsStartAtTheGameTimeNow()
    {
        using var game = new EconomyFixture();
        var level = GameSaves.Data.GetIsland().GetLocation();
        level.GetBuild(1);
        game.Pass(30);
        level.GetBuild(4);
        // Asking for slot 1 at time 0 fills slots 0 and 1, and asking for slot 4 at time 30 fills
        // slots 2 to 4. New slots thus start with no production from before they existed.
        Assert.Equal([0, 0, 30, 30, 30], level.AllBuilds().Select(static b => b.timeCollect));

        game.Pass(10);
        level.ResetBuildsOnDump();
        Assert.Empty(level.AllBuilds());
        Assert.Equal(40, level.timeStart);
    }

    [Fact]
    public void TheSaveWarmUpDescribesEveryRecordAndWhatItHolds()
    {
        var described = Tazmorin.Platform.Utils.SaveWarmUp.Prepare([typeof(GameSavesData).Assembly]);
        // Superset takes the required types first, so the warm-up may describe further types
        // without failing the test.
        Assert.Superset(new HashSet<Type>
        {
            typeof(GameSavesData), typeof(Game.Offers.OffersSavesData), typeof(Game.Map.MapSaves.GlobalMapSaveData),
            typeof(Game.Features.FeaturesSaves.FeaturesData), typeof(Game.Loot.LootSaves.LootSaveData),
            // Held within: a list's elements and a field's own type.
            typeof(LevelData), typeof(CurrencyDouble),
        }, described);
    }
}
