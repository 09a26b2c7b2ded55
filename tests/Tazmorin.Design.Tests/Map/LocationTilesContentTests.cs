/*
 * Checks the layout that puts each island's location tiles and boat on the map. The game's own
 * layout must load, and broken ones, made by replacing text in it or by giving one island alone,
 * go to LocationTilesContent.Check, which fills a list of problems with their JSON paths. Its last
 * argument tells whether an art exists.
 */
using Tazmorin.Design.Content;
using Tazmorin.Design.Map;
using Tazmorin.Design.Tests.Content;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Economy;

namespace Tazmorin.Design.Tests.Map;

public class LocationTilesContentTests
{
    static readonly IReadOnlyList<Game.Map.GlobalMapConfig> Economy = EconomyContent.Load(GameContent.Folder).islandsConfigs;

    [Fact]
    public void EveryIslandOfTheGameCanBePlayedToItsBoat()
    {
        var content = LocationTilesContent.Load(GameContent.Folder, Economy);
        Assert.Equal(Economy.Count, content.islands.Count);
        // The image names are built from the island's markers name.
        Assert.Equal("map/isle2-location-locked", content.islands[1].Images.locked);
        Assert.Equal(new Vector3Int(0, 0), content.islands[0].Locations[1]);
    }

    /// <summary>
    /// The ground starts at -6 and is 13 wide, so it covers cells -6 to 6 both ways.
    /// </summary>
    const string Island = """
        { "markers": "isle1", "ground": { "x": -6, "y": -6, "width": 13, "height": 13 },
          "locations": [{ "x": -2, "y": -2 }, { "x": 0, "y": 0 }, { "x": 1, "y": 3 }, { "x": 4, "y": 2 }], "boat": { "x": 1, "y": -4 } }
        """;

    static readonly string GameLayout = File.ReadAllText(Path.Combine(GameContent.Folder, "config", LocationTilesContent.LayoutFile));

    /// <summary>
    /// Each row gives the text to find, its replacement, the path to be blamed and part of the
    /// message. The searched text must match the layout file to the space.
    /// </summary>
    [Theory]
    [InlineData("{ \"x\": 4, \"y\": 2 }]", "{ \"x\": 6, \"y\": 6 }]", "$.islands[0].locations[3]", "out of reach")]
    [InlineData("\"boat\": { \"x\": 1, \"y\": -4 }", "\"boat\": { \"x\": 14, \"y\": -4 }", "$.islands[0].boat", "never comes into sight")]
    [InlineData("{ \"x\": 1, \"y\": 3 }, ", "", "$.islands[0].locations", "3 tiles are given for 4 locations")]
    [InlineData("{ \"x\": 1, \"y\": 3 }", "{ \"x\": 0, \"y\": 0 }", "$.islands[0].locations[2]", "on the cell of tile 1")]
    [InlineData("{ \"x\": -2, \"y\": -2 }", "{ \"x\": -7, \"y\": -2 }", "$.islands[0].locations[0]", "off the island's ground")]
    [InlineData("\"isle1\"", "\"isle9\"", "$.islands[0].markers", "no art map/isle9-location-open")]
    public void AFaultNamesItsIslandAndPlace(string from, string to, string path, string message)
    {
        var problems = new List<ContentProblem>();
        // Replace returns the text unchanged when nothing matches, so this makes an outdated row
        // fail clearly. It also replaces every match, hence the last check looks for one fitting
        // problem and allows others.
        Assert.Contains(from, GameLayout, StringComparison.Ordinal);
        var file = ConfigFile.Parse<LocationTilesFile>(GameLayout.Replace(from, to), "config/map-islands.json", problems)!;
        LocationTilesContent.Check(file, Economy, problems, static art => File.Exists(Path.Combine(GameContent.Folder, "art", art + ".svg")));

        Assert.Contains(problems, p => p.File == "config/map-islands.json" && p.Path == path && p.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void TheLayoutMustGiveEveryIsland()
    {
        var problems = new List<ContentProblem>();
        var file = ConfigFile.Parse<LocationTilesFile>($$"""{ "islands": [{{Island}}] }""", "config/map-islands.json", problems)!;
        // Every art is said to exist, so the missing islands must be the only problem.
        LocationTilesContent.Check(file, Economy, problems, static _ => true);
        Assert.Equal("$.islands", Assert.Single(problems).Path);
    }
}
