using Tazmorin.Playtest.Tour;

namespace Tazmorin.Playtest.Monkey;

/// <summary>Where a monkey run begins: a prepared save, on the classic island map or on the map of production buildings.</summary>
public sealed record MonkeyStart(PreparedSave Save, bool NewMap)
{
    /// <summary>Every start a run of several seeds goes through in turn: a new install and late saves, in both map modes.</summary>
    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new(PreparedSaves.FreshInstall, NewMap: false),
        new(PreparedSaves.Late, NewMap: true),
        new(PreparedSaves.LateTutorialDone, NewMap: false),
        new(PreparedSaves.FreshInstall, NewMap: true),
        new(PreparedSaves.FirstBuildingReady, NewMap: false),
        new(PlacingSaves.Built, NewMap: true),
        new(PreparedSaves.LateCrowd, NewMap: false),
        new(PreparedSaves.LateTutorialDone, NewMap: true),
    ];

    public static MonkeyStart ForSeed(int seed) => All[(int)((uint)seed % (uint)All.Count)];

    const string NewMapConfig = """{ "game_type": "new_global_map" }""";

    /// <summary>Lays the save into the folder and, for the new map, the remote value that turns it on.</summary>
    public void WriteTo(string folder, DateTimeOffset now)
    {
        Save.WriteTo(folder, now);
        var config = Path.Combine(folder, "remote-config.json");
        if (NewMap) File.WriteAllText(config, NewMapConfig);
        else if (File.Exists(config)) File.Delete(config);
    }

    public override string ToString() => $"{Save.Name}, {(NewMap ? "production map" : "classic map")}";
}
