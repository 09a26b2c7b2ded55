using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Monkey;

namespace Tazmorin.Tests.Robustness;

/// <summary>Every data file the game reads, damaged every way a disk or a hand can: the game starts and plays, and the damaged file is kept beside under a new name, with a log line.</summary>
public class DamagedFileTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    /// <summary>Random steps played over the damaged start, enough to open a few screens that read the file.</summary>
    const int StepsAfterStart = 20;

    static readonly string[] Files =
    [
        "data_GameSavesData.dat", "data_LootSaveData.dat", "data_GlobalMapSaveData.dat", "data_FeaturesData.dat",
        "prefs.json", "notifications.json", "remote-config.active.json",
    ];

    /// <summary>Files of remote values, each of any type, read key by key: only a file that is not a JSON object is damaged as a whole.</summary>
    static readonly string[] ValuesOfAnyType = ["remote-config.active.json"];

    static bool ByteDamage(string damage) => damage is "emptied" or "cut short" or "garbage";

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in Files)
            foreach (var damage in Damage.Kinds) cases.Add(file, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsOverADamagedFileAndKeepsItBeside(string file, string damage)
    {
        var folder = played.Copy();
        var path = Path.Combine(folder, file);
        Assert.True(File.Exists(path), $"the played game left no {file}");
        var good = File.ReadAllBytes(path);
        var bad = Damage.Apply(damage, good, isSave: file.EndsWith(".dat", StringComparison.Ordinal));
        File.WriteAllBytes(path, bad);

        using var game = new HeadlessGame(folder, 5, PlayedFolder.ClosedAt);
        var faults = new MonkeyRun(5, StepsAfterStart).PlayOn(game);

        Assert.Empty(faults);
        var beside = Directory.GetFiles(folder, file + ".damaged-*");
        // A record whose nested records come back empty loads as an older file would, repaired in place.
        if (damage == "null records" && beside.Length == 0) return;
        if (bad.AsSpan().SequenceEqual(good) || ValuesOfAnyType.Contains(file) && !ByteDamage(damage)) return;
        var kept = Assert.Single(beside);
        Assert.Equal(bad, File.ReadAllBytes(kept));
        Assert.Contains(game.Log.Lines, l => l.Message.Contains(Path.GetFileName(kept), StringComparison.Ordinal));
    }
}
