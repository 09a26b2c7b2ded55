/*
 * Reads the island maps' layout file, checks it against the economy's islands and turns it into
 * the MapContent that the game uses. Register calls Load and puts the result into the stage's
 * services; Load reads, runs Check, and builds only when no problem was collected. Faults gather
 * in one shared list, so a single exception reports them together. Check and Build both convert an
 * island through Layout, so the rules judge the same cells that the game receives.
 */
using Tazmorin.Design.Content;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Map;

/// <summary>Loads the island maps' layout and proves it playable: every location comes into reach, and the boat into sight, as the player goes.</summary>
public static class LocationTilesContent
{
    public const string LayoutFile = "map-islands.json";
    /// <summary>
    /// These are the art name endings that Check looks for; Layout spells the same three when it
    /// fills MapLocationImage, so the two must change together.
    /// </summary>
    static readonly string[] MarkerStates = ["open", "finished", "locked"];

    /// <summary>Loads the layout against the loaded economy and gives it to the stage; throws with every fault found.</summary>
    public static MapContent Register(Stage stage, string contentFolder, IReadOnlyList<Game.Map.GlobalMapConfig> islands)
    {
        // Load throws on a faulty layout, so nothing is set in the services unless the checks have
        // passed.
        var content = Load(contentFolder, islands);
        stage.Services.Set(content);
        return content;
    }

    public static MapContent Load(string contentFolder, IReadOnlyList<Game.Map.GlobalMapConfig> islands)
    {
        var problems = new List<ContentProblem>();
        var file = ConfigFile.Read<LocationTilesFile>(contentFolder, LayoutFile, problems);
        // A file that could not be read has nothing to check. Build below relies on a null file
        // having left a problem in the list, because the throw is what keeps it from null.
        if (file != null) Check(file, islands, problems, art => File.Exists(Path.Combine(contentFolder, "art", art + ".svg")));
        if (problems.Count > 0) throw new ContentException(problems);
        return Build(file!);
    }

    /// <summary>The rules over the whole layout; the art check answers whether an art key exists.</summary>
    public static void Check(LocationTilesFile file, IReadOnlyList<Game.Map.GlobalMapConfig> islands, List<ContentProblem> problems, Func<string, bool> artExists)
    {
        var name = $"{ConfigFile.Folder}/{LayoutFile}";
        void Fault(string path, string message) => problems.Add(new ContentProblem(name, path, message));
        var expected = islands.Count;
        // A wrong count is reported without stopping: with 3 maps for 4 islands, the loop below
        // still checks islands 0 to 2.
        if (file.islands.Count != expected) Fault("$.islands", $"{file.islands.Count} island maps are given for {expected} islands of {EconomyContent.IslandsFile}");
        for (var i = 0; i < Math.Min(file.islands.Count, expected); i++)
        {
            var at = $"$.islands[{i}]";
            var entry = file.islands[i];
            var layout = Layout(entry);
            // Building slots per location, in the economy's order; tile number l in the layout
            // belongs to location number l here.
            var slots = islands[i].LocationsConfigs.Select(static l => l.BuildingsCount).ToArray();
            foreach (var state in MarkerStates)
            {
                if (!artExists(Marker(entry.markers, state))) Fault(at + ".markers", $"no art {Marker(entry.markers, state)}");
            }
            if (entry.locations.Count != slots.Length)
            {
                Fault(at + ".locations", $"{entry.locations.Count} tiles are given for {slots.Length} locations of {EconomyContent.IslandsFile}");
                // CheckReach uses one index for both tiles and slots, so unequal counts would run
                // past an end or pair the wrong ones. The remaining islands are still checked.
                continue;
            }
            CheckCells(layout, at, Fault);
            CheckReach(layout, slots, at, Fault);
        }
    }

    static void CheckCells(IslandMapLayout layout, string at, Action<string, string> fault)
    {
        // Maps a cell to the first tile found on it. That tile keeps the entry, so if tiles 1, 4
        // and 6 share a cell, the faults for 4 and 6 both name tile 1.
        var seen = new Dictionary<Vector3Int, int>();
        for (var l = 0; l < layout.Locations.Count; l++)
        {
            var cell = layout.Locations[l];
            if (!layout.HasGround(cell)) fault($"{at}.locations[{l}]", "the tile lies off the island's ground");
            if (seen.TryGetValue(cell, out var other)) fault($"{at}.locations[{l}]", $"the tile stands on the cell of tile {other}");
            else seen[cell] = l;
        }
    }

    /// <summary>Each tile must lie in the zones of the tiles before it once those are finished, and the boat within sight of them all.</summary>
    static void CheckReach(IslandMapLayout layout, int[] slots, string at, Action<string, string> fault)
    {
        // Starts at 1 because the first location has no earlier one whose zone could cover it.
        for (var l = 1; l < slots.Length; l++)
        {
            // The best case for tile l: only the tiles before it count, each at the finished level
            // for its slots. For l = 3 that means the zones of tiles 0, 1 and 2, so the order of
            // tiles in the file matters.
            var before = MapInfluence.Of(layout, Enumerable.Range(0, l).Select(p => (p, LocationZone.FinishedLevel(slots[p]))));
            if (!before.IsInfluenced(layout.Locations[l]))
                fault($"{at}.locations[{l}]", $"the tile stays out of reach: the zones of the {l} locations before it do not cover it even once they are finished");
        }
        // The boat is judged once, with the finished zones of the whole island, and by sight
        // within a squared distance instead of by influence.
        var all = MapInfluence.Of(layout, Enumerable.Range(0, slots.Length).Select(p => (p, LocationZone.FinishedLevel(slots[p]))));
        if (!all.IsVisible(layout.Boat, LocationZone.BoatVisibleDistanceSqr))
            fault(at + ".boat", "the boat never comes into sight, even with every location finished");
    }

    /// <summary>
    /// For example, markers "isle1" and state "open" give "map/isle1-location-open".
    /// </summary>
    static string Marker(string markers, string state) => $"map/{markers}-location-{state}";

    static IslandMapLayout Layout(LocationTilesIsland entry) => new()
    {
        GroundMin = new Vector3Int(entry.ground.x, entry.ground.y),
        GroundSize = new Vector3Int(entry.ground.width, entry.ground.height),
        Locations = entry.locations.Select(static c => new Vector3Int(c.x, c.y)).ToArray(),
        Boat = new Vector3Int(entry.boat.x, entry.boat.y),
        LevelZoneBase = entry.levelZoneBase,
        Images = new MapLocationImage(Marker(entry.markers, "open"), Marker(entry.markers, "finished"), Marker(entry.markers, "locked")),
    };

    static MapContent Build(LocationTilesFile file) => new() { islands = file.islands.Select(Layout).ToArray() };
}
