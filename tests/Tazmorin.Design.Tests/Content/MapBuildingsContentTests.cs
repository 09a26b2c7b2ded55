/*
 * Checks the map building themes in two ways. One test walks the recipes of the early buildings on
 * a running stage, with a fresh save, and looks up who makes each product. The others rewrite the
 * themes' config file as text in a temporary copy of the content, load it through
 * GameManagerContent and expect a problem at an exact path. Those copies need the art folder
 * linked in before the load.
 */
using Tazmorin.Design.Content;
using Tazmorin.Design.Core;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;

namespace Tazmorin.Design.Tests.Content;

/// <summary>The building themes as a new player meets them: something hands out the first products, and every product asked for is made somewhere.</summary>
public class MapBuildingsContentTests
{
    /// <summary>Buildings of a theme and levels a player reaches in the first islands.</summary>
    const int Numbers = 3;
    /// <summary>
    /// Levels count from zero, so 3 covers levels 0, 1 and 2.
    /// </summary>
    const int Levels = 3;

    /// <summary>
    /// Puts a LootManager with the loaded loot config on the stage before registering the themes.
    /// The caller owns the returned stage and must dispose it.
    /// </summary>
    static (Stage Stage, GameManagerAssets Assets) Running()
    {
        var assets = GameManagerContent.Load(GameContent.Folder);
        var data = Directory.CreateTempSubdirectory("taz-themes").FullName;
        var stage = new Stage(new StageOptions { Seed = 1, WallClock = new ManualClock(new DateTimeOffset(2026, 5, 4, 8, 0, 0, TimeSpan.Zero)), DataFolder = data });
        stage.Add(new Node("Game")).AddComponent(new LootManager { Config = assets.Loot!.Config });
        MapBuildingsContent.Register(stage, assets.MapBuildings);
        return (stage, assets);
    }

    [Fact]
    public void TheStarterCrateBuildsTheFirstBuildingAndEveryRecipeAsksOnlyForMadeProducts()
    {
        var (stage, assets) = Running();
        using var _ = stage;
        using (stage.Enter())
        {
            // The reset comes first so that MapSaves works from a new player's save and not from
            // one left by another test.
            GameSaves.Reset();
            MapSaves.LoadAndCheck();
            var themes = assets.MapBuildings.Themes;
            Assert.True(themes.Count >= 4);
            // At least four themes in exactly three groups means that some group holds more than
            // one theme.
            Assert.Equal(3, themes.Select(static t => t.group).Distinct().Count());

            var first = themes[0].GetReceiptByProccessKey(UnitItem.KeyProccessBuilding, 0, 0);
            // Without this check an empty recipe would let the loop below pass without testing
            // anything.
            Assert.NotEmpty(first.Requirements);
            // Counts are summed because a product may stand in several rows: a need of 5 is met by
            // rows of 3 and 2, and a missing product sums to 0.
            foreach (var need in first.Requirements)
                Assert.True(assets.MapBuildings.StarterSupplies.Where(s => s.ItemName == need.ItemName).Sum(static s => s.Count) >= need.Count, $"the crate lacks {need.ItemName}");

            // Each theme gives 3 numbers × 3 levels × 2 processes, so 18 recipes are checked, and
            // the failure message names the one at fault.
            foreach (var theme in themes)
                for (var number = 0; number < Numbers; number++)
                    for (var level = 0; level < Levels; level++)
                        foreach (var key in new[] { UnitItem.KeyProccessBuilding, UnitItem.KeyProccessUpgrading })
                            foreach (var need in theme.GetReceiptByProccessKey(key, number, level).Requirements)
                                Assert.True(LootManager.GetBuildingByProduct(need.ItemName) != null, $"{theme.key} {key} {number}/{level} asks for {need.ItemName}, which no theme makes");
        }
    }

    [Fact]
    public void ACycleThatShrinksWhatItSellsIsNamed()
    {
        var folder = GameContent.Copy();
        try
        {
            var file = Path.Combine(folder, "config", MapBuildingsContent.FileName);
            var text = File.ReadAllText(file);
            var speed = text.IndexOf("\"MultipleProduceBuilds\"", StringComparison.Ordinal);
            // The search starts at the effect's name, so it finds the first value after it. The
            // cut ends before the next comma, which stays in the text, so the value must not be
            // the last property of its object.
            var value = text.IndexOf("\"effectValueBase\"", speed, StringComparison.Ordinal);
            var end = text.IndexOf(',', value);
            File.WriteAllText(file, text[..value] + "\"effectValueBase\": 0.25" + text[end..]);
            Directory.CreateSymbolicLink(Path.Combine(folder, "art"), Path.Combine(GameContent.Folder, "art"));
            var assets = GameManagerContent.Load(folder);
            Assert.Contains(assets.Problems, p => p.Path.EndsWith(".effectValueBase", StringComparison.Ordinal) && p.Message.Contains("takes away", StringComparison.Ordinal));
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>
    /// The first row has a valid count but a product no theme makes, the second a count of zero, so
    /// the reported path shows which field was refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "ItemName": "ruby", "Count": 5 }""", "$.starterSupplies[0].ItemName")]
    [InlineData("""{ "ItemName": "population", "Count": 0 }""", "$.starterSupplies[0].Count")]
    public void ACrateOfWhatNoThemeMakesIsNamed(string supply, string path)
    {
        var folder = GameContent.Copy();
        try
        {
            var file = Path.Combine(folder, "config", MapBuildingsContent.FileName);
            var text = File.ReadAllText(file);
            var start = text.IndexOf("\"starterSupplies\"", StringComparison.Ordinal);
            // The cut runs to the first closing bracket after the key and keeps it to close the
            // new list, so no row of the list may hold a bracket of its own. The new supply is the
            // only row, hence index 0 in the paths.
            var end = text.IndexOf(']', start);
            File.WriteAllText(file, text[..start] + $"\"starterSupplies\": [ {supply} " + text[end..]);
            Directory.CreateSymbolicLink(Path.Combine(folder, "art"), Path.Combine(GameContent.Folder, "art"));
            var assets = GameManagerContent.Load(folder);
            Assert.Contains(assets.Problems, p => p.Path == path);
            // One bad supply row withholds all the themes, not only the crate.
            Assert.Empty(assets.MapBuildings.Themes);
        }
        finally { Directory.Delete(folder, true); }
    }
}
