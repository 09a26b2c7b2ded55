/*
 * Turns the balance and islands files into the EconomyAssets the game holds. Read does the work:
 * ConfigFile checks each file's shape, CheckIslands adds the rules on values, and Build makes the
 * game's objects from what survived. Load wraps Read for callers who accept no faults at all,
 * while Read itself always returns assets, so its callers must look at the problem list to learn
 * whether they are complete.
 */
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Content;

/// <summary>Loads the economy's content (the balance and the islands) and checks it as a whole.</summary>
public static class EconomyContent
{
    public const string BalanceFile = "balance.json";
    public const string IslandsFile = "islands.json";

    /// <summary>Loads the content; throws with every fault found.</summary>
    public static EconomyAssets Load(string contentFolder)
    {
        var problems = new List<ContentProblem>();
        var assets = Read(contentFolder, problems);
        // Thrown only after both files are read, so one exception carries the faults of the
        // balance and of the islands together.
        if (problems.Count > 0) throw new ContentException(problems);
        return assets;
    }

    /// <summary>Loads what can be used and adds every fault to the list: a faulty balance gives the record's defaults, faulty islands give none.</summary>
    public static EconomyAssets Read(string contentFolder, List<ContentProblem> problems)
    {
        var balance = ConfigFile.Read<LocationBallance>(contentFolder, BalanceFile, problems) ?? new LocationBallance();
        var islands = ConfigFile.Read<IslandsFile>(contentFolder, IslandsFile, problems);
        // Counted after both reads, so that only faults from CheckIslands drop the islands here. A
        // faulty balance, or faults the caller's list already held, leaves good islands in use.
        var islandsBefore = problems.Count;
        if (islands != null) CheckIslands(islands, problems);
        if (problems.Count > islandsBefore) islands = null;
        return Build(balance, islands);
    }

    /// <summary>Rules the shape alone cannot tell: every island has locations, every location a title and slots, and the cup curve grows.</summary>
    public static void CheckIslands(IslandsFile file, List<ContentProblem> problems)
    {
        var name = $"{ConfigFile.Folder}/{IslandsFile}";
        if (file.islands.Count == 0) problems.Add(new ContentProblem(name, "$.islands", "no island is given"));
        if (file.cups.coinToCupMnf <= 0) problems.Add(new ContentProblem(name, "$.cups.coinToCupMnf", "the cup curve needs a factor above 0"));
        if (file.cups.coinToCupPow <= 0) problems.Add(new ContentProblem(name, "$.cups.coinToCupPow", "the cup curve needs a power above 0"));
        if (file.cups.firstLevelPrice <= 0) problems.Add(new ContentProblem(name, "$.cups.firstLevelPrice", "the first level needs a price above 0"));
        for (var i = 0; i < file.islands.Count; i++)
        {
            var locations = file.islands[i].locations;
            if (locations.Count == 0) problems.Add(new ContentProblem(name, $"$.islands[{i}].locations", "an island needs at least one location"));
            for (var l = 0; l < locations.Count; l++)
            {
                // Indexes count from 0, so the second location of the first island is reported at
                // "$.islands[0].locations[1]".
                var at = $"$.islands[{i}].locations[{l}]";
                if (string.IsNullOrWhiteSpace(locations[l].title)) problems.Add(new ContentProblem(name, at + ".title", "a location needs a title"));
                if (locations[l].slots < 1) problems.Add(new ContentProblem(name, at + ".slots", "a location needs at least one building slot"));
            }
        }
    }

    /// <summary>
    /// Expects islands that passed CheckIslands, or null, which gives an empty list of islands.
    /// </summary>
    static EconomyAssets Build(LocationBallance balance, IslandsFile? file) => new(
        new LocationBallanceConfig { Value = balance },
        file == null ? [] : file.islands.Select((island, index) =>
        {
            // Every location gets the same cup curve and first price, as the file holds them once.
            // A slot count of 3 becomes three separate BuildPosition objects.
            LocationConfig[] locations = [.. island.locations.Select(location => new LocationConfig
            {
                TotalCoinToValueMnf = file.cups.coinToCupMnf,
                TotalCoinToValuePow = file.cups.coinToCupPow,
                UpgradeItemPriceBase = file.cups.firstLevelPrice,
                fieldTemplate = new LocationFieldLayout(location.title, Enumerable.Range(0, location.slots).Select(static _ => new BuildPosition()).ToArray()),
                SelectorImage = location.selectorImage,
            })];
            // The island's place in the file is passed on to choose its template, so reordering
            // islands also changes the index each one is looked up with.
            return new GlobalMapConfig { LocationsConfigs = locations, mapTemplate = Map.IslandTemplates.ForIsland(index, locations) };
        }).ToArray());
}
