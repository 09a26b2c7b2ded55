using SkiaSharp;
using Tazmorin.Design.Content;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;

namespace Tazmorin.Design.Location;

/// <summary>Loads the towns' ground (one file per island), checks it against the islands and the art, and gives every location its field.</summary>
public static class TownsContent
{
    public const string FilePattern = "towns{0}.json";

    public static string FileOf(int island) => string.Format(System.Globalization.CultureInfo.InvariantCulture, FilePattern, island + 1);

    /// <summary>Reads and checks every island's towns; throws with every fault found.</summary>
    public static List<List<TownEntry>> Load(string contentFolder, IReadOnlyList<Game.Map.GlobalMapConfig> islands, ArtLibrary art) => Load(contentFolder, islands, art.Has);

    /// <summary>Reads and checks every island's towns against art that the given check says exists; throws with every fault found.</summary>
    public static List<List<TownEntry>> Load(string contentFolder, IReadOnlyList<Game.Map.GlobalMapConfig> islands, Func<string, bool> artExists)
    {
        var problems = new List<ContentProblem>();
        var all = new List<List<TownEntry>>();
        for (var i = 0; i < islands.Count; i++)
        {
            var file = ConfigFile.Read<TownsFile>(contentFolder, FileOf(i), problems);
            if (file != null) Check(i, file, islands, artExists, problems);
            all.Add(file?.towns ?? []);
        }
        if (problems.Count > 0) throw new ContentException(problems);
        return all;
    }

    /// <summary>Every location has a town, every slot of the islands a place, every piece art that exists and every colour a value.</summary>
    public static void Check(int island, TownsFile file, IReadOnlyList<Game.Map.GlobalMapConfig> islands, ArtLibrary art, List<ContentProblem> problems) =>
        Check(island, file, islands, art.Has, problems);

    static void Check(int island, TownsFile file, IReadOnlyList<Game.Map.GlobalMapConfig> islands, Func<string, bool> artExists, List<ContentProblem> problems)
    {
        var name = $"{ConfigFile.Folder}/{FileOf(island)}";
        var locations = islands[island].LocationsConfigs;
        if (file.towns.Count != locations.Count)
            problems.Add(new ContentProblem(name, "$.towns", $"island {island + 1} has {locations.Count} locations but {file.towns.Count} towns"));
        for (var t = 0; t < file.towns.Count; t++)
        {
            var town = file.towns[t];
            var at = $"$.towns[{t}]";
            if (t < locations.Count && town.slots.Count != locations[t].BuildingsCount)
                problems.Add(new ContentProblem(name, at + ".slots", $"the location has {locations[t].BuildingsCount} building slots, the town places {town.slots.Count}"));
            if (!(town.scale > 0)) problems.Add(new ContentProblem(name, at + ".scale", "a town is drawn at a size above 0"));
            if (town.ground.Count != 2 || town.ground.Any(static c => !SKColor.TryParse(c, out _)))
                problems.Add(new ContentProblem(name, at + ".ground", "two colours are needed, the top's and the bottom's"));
            for (var s = 0; s < town.slots.Count; s++)
                if (!artExists(town.slots[s].building)) problems.Add(new ContentProblem(name, $"{at}.slots[{s}].building", $"no art '{town.slots[s].building}'"));
            CheckPieces(name, at + ".paths", town.paths, artExists, problems);
            CheckPieces(name, at + ".river", town.river, artExists, problems);
            CheckPieces(name, at + ".bridges", town.bridges, artExists, problems);
            CheckPieces(name, at + ".props", town.props, artExists, problems);
            Zombies.ZombiePathsCheck.Check(name, at + ".zombies", town, problems);
        }
    }

    static void CheckPieces(string name, string at, List<TownPieceEntry> pieces, Func<string, bool> artExists, List<ContentProblem> problems)
    {
        for (var p = 0; p < pieces.Count; p++)
            if (!artExists(pieces[p].art)) problems.Add(new ContentProblem(name, $"{at}[{p}].art", $"no art '{pieces[p].art}'"));
    }

    /// <summary>Loads the towns and registers the fields and the default building display; each slot's building becomes its picture.</summary>
    public static FieldTemplates Register(Stage stage, string contentFolder, IReadOnlyList<Game.Map.GlobalMapConfig> islands) =>
        Register(stage, Load(contentFolder, islands, ArtLibrary.Of(stage)), islands);

    /// <summary>Registers towns already read and checked (see <see cref="Load(string, IReadOnlyList{Game.Map.GlobalMapConfig}, Func{string, bool})"/>).</summary>
    public static FieldTemplates Register(Stage stage, List<List<TownEntry>> towns, IReadOnlyList<Game.Map.GlobalMapConfig> islands)
    {
        var templates = new FieldTemplates();
        for (var i = 0; i < towns.Count; i++)
        {
            var locations = islands[i].LocationsConfigs;
            for (var t = 0; t < towns[i].Count; t++)
            {
                var town = towns[i][t];
                var config = locations[t];
                config.fieldTemplate = new LocationFieldLayout(config.fieldTemplate?.Title ?? town.title,
                    town.slots.Select(static s => new BuildPosition(s.building)).ToArray(), town.slots[^1].building);
                templates.SetField(i, t, FieldTemplate.Of(town));
            }
        }
        stage.Services.Set(templates);
        using (stage.Enter()) GameManager.buildingTemplate = BuildingDisplayTemplate.Default;
        return templates;
    }
}
