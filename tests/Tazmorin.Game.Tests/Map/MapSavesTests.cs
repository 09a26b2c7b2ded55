/*
 * Checks the saved state of the map: loading and upgrading the file, making records on demand,
 * counting buildings, order progress and changes to the producing rules. The fixture has already
 * loaded an empty save, so a test that needs another file writes it and calls LoadAndCheck again.
 * Most calls go through the static MapSaves, which works on the active island. Time-based results
 * depend on the fixture's clock, which tests move with Pass.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;

namespace Tazmorin.Game.Tests.Map;

public class MapSavesTests
{
    /// <summary>
    /// A theme with a starting allowance of 2, passed to the fixtures whose tests need counters or
    /// produce times.
    /// </summary>
    static readonly MapBuildingConfig Mill = new() { key = "mill", startAllowed = 2, levelsInfos = [new() { product = "flour", produceSeconds = 60 }] };

    static string SaveFile(MapFixture game) => Path.Combine(game.DataFolder, MapSaves.Filesave);

    [Fact]
    public void AFileFromBeforeIslandsMovesItsTowersToTheFirstIsland()
    {
        using var game = new MapFixture();
        File.WriteAllText(SaveFile(game), """{"record":"GlobalMapSaveData","data":{"Items":[{"ItemIndex":4,"IsUnlocked":true}]}}""");
        MapSaves.LoadAndCheck();

        // The old list must be null afterwards, or the next load could move the same towers again.
        Assert.Null(MapSaves.Data!.Items);
        var tower = Assert.Single(MapSaves.Data.GetIsland(0).items!);
        Assert.True(tower is { ItemIndex: 4, IsUnlocked: true });
    }

    [Fact]
    public void AFreshSaveHasEmptyListsAndIslandsAreMadeOnFirstAsking()
    {
        using var game = new MapFixture();
        Assert.Empty(MapSaves.Data!.Items!);
        Assert.Empty(MapSaves.Data.islands!.GetAll());

        var island = MapSaves.Data.GetIsland(2);
        Assert.Equal(2, island.index);
        // Asking twice gives the same object, so changes made through one reference are not lost.
        Assert.Same(island, MapSaves.Data.GetIsland(2));
        Assert.Empty(island.usersItems!);
    }

    /// <summary>
    /// Without create the answer is null and nothing is written. The quiet flag holds back the
    /// change event but not the saving.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    public void AMissingTowerIsMadeSavedAndAnnouncedOnlyWhenAsked(bool create, bool quiet, bool saved, bool announced)
    {
        using var game = new MapFixture();
        // The file is removed first, so finding it later proves that this call wrote it.
        File.Delete(SaveFile(game));
        var changes = 0;
        MapSaves.OnChange += () => changes++;

        var tower = MapSaves.GetUnitData(7, create, quiet);

        Assert.Equal(create, tower != null);
        Assert.Equal(saved, File.Exists(SaveFile(game)));
        Assert.Equal(announced ? 1 : 0, changes);
    }

    [Fact]
    public void PlacedBuildingsAreNumberedInOrderAndAProcessKeyIsKeptOnce()
    {
        using var game = new MapFixture();
        Assert.Equal(0, MapSaves.CreateUserUnitData(new MapUnitData { ItemKey = "mill" }));
        Assert.Equal(1, MapSaves.CreateUserUnitData(new MapUnitData { ItemKey = "mill" }));

        MapSaves.GetOrCreateProccess("bake", false);
        MapSaves.GetOrCreateProccess("brew", false);
        var replacement = new MapProccessData { key = "bake", selectedIndex = 3 };
        // Replacing removes the old entry and adds the new one at the end, so the order turns from
        // bake, brew into brew, bake.
        MapSaves.AddOrReplaceProccess(replacement);

        var processes = MapSaves.Data!.GetIsland().proccesses!;
        Assert.Equal(["brew", "bake"], processes.Select(static p => p.key));
        Assert.Same(replacement, processes[^1]);
        // With true, a missing entry is reported as null and not made. On the next line the first
        // call makes it and the second, again with true, finds it.
        Assert.Null(MapSaves.GetOrCreateCycles("wood", true));
        Assert.Same(MapSaves.GetOrCreateCycles("wood", false), MapSaves.GetOrCreateCycles("wood", true));
    }

    [Fact]
    public void ThemeCountersStartFromTheThemeAndTheSubscriptionDoublesOnlyTheReadStock()
    {
        using var game = new MapFixture(1, Mill);
        var island = MapSaves.Data!.GetIsland();
        game.Save.isGainSubscribed = true;

        Assert.Equal(2, island.GetBuildsAllowed("mill"));
        // The stored multiple is 1 and the subscription turns the read value into 1 × 2 = 2. The
        // stored value has to stay at 1, or the doubling would outlast the subscription.
        Assert.Equal(2, island.GetBuildsStock("mill"));
        Assert.Equal(1, island.stockItemsMultiple!["mill"]);
        Assert.Equal(1, island.GetBuildsProducing("mill"));
    }

    [Fact]
    public void BuildingsCountTheirLevelsAndThoseUnderWayCountOneUp()
    {
        using var game = new MapFixture();
        var island = MapSaves.Data!.GetIsland();
        island.usersItems = [
            new() { ItemKey = "mill", Level = -1, ProduceStart = 10 },
            new() { ItemKey = "mill", Level = 2 },
            new() { ItemKey = "farm", Level = 9 },
            .. Enumerable.Range(0, 3).Select(static _ => new MapUnitData { ItemKey = "bank", Level = 1 }),
        ];

        Assert.Equal(2, island.GetBuildingsCount("mill", 0));
        Assert.Equal(2, island.GetProductBuildings("mill", 1));
        Assert.Equal(0, island.GetProductBuildings("mill", 4));
        Assert.Equal(2, island.GetProductProducePower("bank", 0));
        Assert.Equal(2f, island.GetProductProducePowerFloating("bank", 0));
    }

    [Theory]
    [InlineData(0, 5, 0.5f)]
    [InlineData(1, 5, 0f)]
    [InlineData(1, 1000, 1f)]
    [InlineData(2, 31, 1f)]
    [InlineData(3, 5, 0f)]
    public void QueuedOrdersProgressOneAfterAnother(int order, double secondsPassed, float expected)
    {
        using var game = new MapFixture();
        var queue = new MapProccessData
        {
            produceStart = GameSaves.GameTime,
            orders = [new() { produceTime = 10 }, new() { produceTime = 20 }, new() { produceTime = 0 }],
        };
        game.Pass(secondsPassed);
        Assert.Equal(expected, queue.GetProgressProductInOrder(order), 3);
    }

    [Fact]
    public void ChangingProducingRulesKeepsWhatWasMadeAndSkipsBuildingsWithoutATheme()
    {
        using var game = new MapFixture(1, Mill);
        var mill = new MapUnitData { ItemKey = "mill", timeCollect = GameSaves.GameTime, timeCollectedProgress = 0.25 };
        MapSaves.CreateUserUnitData(mill);
        MapSaves.CreateUserUnitData(new MapUnitData { ItemKey = "gone" });
        var timeout = new UnitItem(mill, null).GetProduceTimeout();
        game.Pass(1.5 * timeout);

        MapSaves.ChangeProducingRules(() => MapSaves.Data!.GetIsland().SetBuildsProducing("mill", 4));

        Assert.Equal(1.75, mill.timeCollectedProgress, 6);
        Assert.Equal(GameSaves.GameTime, mill.timeCollect);
        Assert.Contains(game.Log.Errors, static e => e.StartsWith("EXCEPTION ChangeProducingRules: ", StringComparison.Ordinal));
        game.Pass(timeout / 4);
        Assert.Equal(2.75, new UnitItem(mill, null).ProduceProductsProgressValue, 6);
    }
}
