/*
 * Sets up the stage that inventory tests run on, and converts between LootItem lists and a short
 * text notation. The constructor enters the stage and stays in it until Dispose, so the static
 * LootSaves works on this fixture's data folder for the whole test. Save needs LootSaves.Data to
 * be filled first, for example by LootSaves.Reset or Load.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Tests.Loot;

/// <summary>A running stage on its own data folder with a fresh inventory save and, when given, a loot manager holding a catalogue.</summary>
public sealed class LootFixture : IDisposable
{
    readonly Stage.EnterScope entered;

    public LootFixture(LootConfig? catalogue = null, string? dataFolder = null)
    {
        // A folder passed in stays the caller's and is not deleted, which lets a second fixture
        // reopen the first one's save.
        OwnsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("taz-loot").FullName;
        Log = new MemoryLogSink();
        Stage = new Stage(new StageOptions { Seed = 1, Log = Log, DataFolder = DataFolder });
        entered = Stage.Enter();
        if (catalogue == null) return;
        var node = new Node("Loot");
        node.With(new LootManager { Config = catalogue });
        Stage.Add(node);
    }

    public Stage Stage { get; }
    public string DataFolder { get; }
    public MemoryLogSink Log { get; }
    bool OwnsFolder { get; }

    public LootSaves.LootSaveData Save => LootSaves.Data!;

    public string SaveFile => Path.Combine(DataFolder, LootSaves.Filesave);

    /// <summary>Storage written as "wood0:2 wood1:1": name, level and count of each entry in order.</summary>
    public static List<LootItem> Items(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static entry =>
        {
            // A name cannot contain digits, as the first digit starts the level: "wood1:0.5" is
            // wood, level 1, count 0.5. An entry that does not match leaves empty groups, and
            // int.Parse throws on them.
            var match = Regex.Match(entry, @"^(\D+)(\d+):(.+)$");
            return new LootItem
            {
                ItemName = match.Groups[1].Value,
                Level = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture),
                Count = double.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture),
            };
        })];

    public static string Describe(IEnumerable<LootItem> items) =>
        string.Join(" ", items.Select(static item => $"{item.ItemName}{item.Level}:{item.Count.ToString(CultureInfo.InvariantCulture)}"));

    public void Dispose()
    {
        entered.Dispose();
        Stage.Dispose();
        if (!OwnsFolder) return;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
