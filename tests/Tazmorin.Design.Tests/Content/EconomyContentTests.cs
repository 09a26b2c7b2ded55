/*
 * Tests the loading of the economy from balance.json and islands.json: the shipped values, the
 * exact wording and order of reported faults, and the defaults for absent keys. Tests that need
 * broken files on disk spoil a temporary copy of the config and delete it in a finally block; the
 * others parse JSON in memory and collect problems in a list. Load throws one ContentException
 * holding the problems of both files.
 */
using Tazmorin.Design.Content;
using Tazmorin.Game.Economy;

namespace Tazmorin.Design.Tests.Content;

public class EconomyContentTests
{
    /// <summary>
    /// Pins the shipped balance, so a deliberate change to these numbers has to be made here too.
    /// The lists are building slots per location, for three islands of 4, 5 and 6 locations.
    /// </summary>
    [Fact]
    public void TheGamesEconomyLoads()
    {
        var config = EconomyContent.Load(GameContent.Folder);
        var slots = config.islandsConfigs.Select(static i => i.LocationsConfigs.Select(static l => l.BuildingsCount)).ToArray();
        Assert.Equal([[5, 6, 6, 7], [6, 7, 7, 8, 8], [7, 7, 8, 8, 9, 9]], slots);
        Assert.Equal(16, config.defaultBallanceConfig.Value.revenueBase);
        Assert.Equal(0.35, config.defaultBallanceConfig.Value.extraPriceRevenuePerLocation);
        Assert.All(config.islandsConfigs.SelectMany(static i => i.LocationsConfigs), static l => Assert.False(string.IsNullOrEmpty(l.fieldTemplate!.Title)));
    }

    [Fact]
    public void EveryFaultIsNamedByFileAndPlace()
    {
        // A copy, so that the game's real config is never written to.
        var folder = GameContent.Copy();
        try
        {
            File.WriteAllText(Path.Combine(folder, "config", "balance.json"), """{ "revenueBase": "lots", "revenuX": 5, "extraLevelToFinish": 2.5 }""");
            File.WriteAllText(Path.Combine(folder, "config", "islands.json"),
                """{ "islands": [ { "locations": [ { "title": "A", "slots": 0 }, { "slots": 3, "colour": "red" } ] }, { "locations": {} } ] }""");

            var problems = Assert.Throws<ContentException>(() => EconomyContent.Load(folder)).Problems.Select(static p => p.ToString()).ToList();

            // The whole list is compared, so order matters: balance before islands, and within a
            // location the unknown key before the missing one. The first location's 0 slots is not
            // listed, as only faults of shape are reported here; the next test covers such values.
            Assert.Equal(
            [
                "config/balance.json: $.revenueBase: expected a number, found the text \"lots\"",
                "config/balance.json: $.revenuX: unknown key",
                "config/balance.json: $.extraLevelToFinish: expected a whole number, found the number 2.5",
                "config/islands.json: $.islands[0].locations[1].colour: unknown key",
                "config/islands.json: $.islands[0].locations[1].title: missing key",
                "config/islands.json: $.islands[1].locations: expected a list, found an object",
            ], problems);
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void RulesBeyondTheShapeAreCheckedToo()
    {
        var problems = new List<ContentProblem>();
        // The shape is valid and only the values are wrong. The title is a single space, which
        // counts as no title. The cups come last in the JSON but first in the problems.
        var file = ConfigFile.Parse<IslandsFile>("""{ "islands": [ { "locations": [ { "title": " ", "slots": 0 } ] }, { "locations": [] } ], "cups": { "coinToCupPow": 0 } }""", "config/islands.json", problems)!;
        EconomyContent.CheckIslands(file, problems);
        Assert.Equal(
        [
            "config/islands.json: $.cups.coinToCupPow: the cup curve needs a power above 0",
            "config/islands.json: $.islands[0].locations[0].title: a location needs a title",
            "config/islands.json: $.islands[0].locations[0].slots: a location needs at least one building slot",
            "config/islands.json: $.islands[1].locations: an island needs at least one location",
        ], problems.Select(static p => p.ToString()));
    }

    [Fact]
    public void AMalformedOrMissingFileIsNamed()
    {
        var folder = GameContent.Copy();
        try
        {
            File.WriteAllText(Path.Combine(folder, "config", "balance.json"), "{\n  \"revenueBase\": 16,\n  \"timeBase\" 3\n}");
            File.Delete(Path.Combine(folder, "config", "islands.json"));
            var problems = Assert.Throws<ContentException>(() => EconomyContent.Load(folder)).Problems;
            Assert.Equal("config/balance.json", problems[0].File);
            Assert.Equal("line 3, column 14", problems[0].Path);
            Assert.StartsWith("malformed JSON", problems[0].Message);
            // The missing file is still reported after the malformed one, so one fault does not
            // hide the other.
            Assert.Equal(new ContentProblem("config/islands.json", "$", "file is missing"), problems[1]);
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void KeysTheFileLeavesOutKeepTheRecordsDefaults()
    {
        var problems = new List<ContentProblem>();
        var balance = ConfigFile.Parse<LocationBallance>("""{ "revenueBase": 3 }""", "config/balance.json", problems)!;
        Assert.Empty(problems);
        Assert.Equal(3, balance.revenueBase);
        // Compared with a fresh record rather than a number, so the test still holds when the
        // default changes.
        Assert.Equal(new LocationBallance().timeBase, balance.timeBase);
    }
}
