using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Tests.Economy;

/// <summary>A running stage on a hand-moved clock with a game manager, a fresh game save and islands of locations of the given slot counts.</summary>
public sealed class EconomyFixture : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 28, 12, 0, 0, TimeSpan.Zero);

    readonly Stage.EnterScope entered;

    public EconomyFixture(LocationBallance? balance = null, params int[][] islands)
    {
        Clock = new ManualClock(Start);
        Log = new MemoryLogSink();
        DataFolder = Directory.CreateTempSubdirectory("taz-economy").FullName;
        Stage = new Stage(new StageOptions { Seed = 1, WallClock = Clock, Log = Log, DataFolder = DataFolder });
        if (islands.Length == 0) islands = [[5, 5, 5, 5]];
        Manager = new GameManager
        {
            defaultBallanceConfig = new LocationBallanceConfig { Value = balance ?? new LocationBallance() },
            islandsConfigs = islands.Select(static slots => new GlobalMapConfig { LocationsConfigs = slots.Select(Location).ToArray() }).ToArray(),
            // Created (so the saves load and it answers as the game root) but not started: these tests drive the economy themselves.
            Enabled = false,
        };
        Stage.Add(new Node("Game")).AddComponent(Manager);
        entered = Stage.Enter();
        GameSaves.Reset();
    }

    public Stage Stage { get; }
    /// <summary>The game root holding the islands and the balance, as the game scene would make it.</summary>
    public GameManager Manager { get; }
    public string DataFolder { get; }
    string SaveFile => Path.Combine(DataFolder, GameSaves.Filesave);

    /// <summary>Puts a game save with this record text on the disk and loads it as a start would.</summary>
    public void LoadSave(string recordJson)
    {
        File.WriteAllText(SaveFile, $"{{\"record\":\"{nameof(GameSavesData)}\",\"data\":{recordJson}}}");
        GameSaves.LoadAndCheck();
    }

    /// <summary>Puts raw bytes where the game save lives and loads it as a start would.</summary>
    public void LoadRawSave(string fileText)
    {
        File.WriteAllText(SaveFile, fileText);
        GameSaves.LoadAndCheck();
    }

    /// <summary>The record text of the game save on the disk; none before the first save.</summary>
    public string? SavedText
    {
        get
        {
            if (!File.Exists(SaveFile)) return null;
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(SaveFile));
            return doc.RootElement.GetProperty("data").GetRawText();
        }
    }
    public ManualClock Clock { get; }
    public MemoryLogSink Log { get; }
    public GameSavesData Save => GameSaves.Data;

    static LocationConfig Location(int slots, int index) => new()
    {
        fieldTemplate = new LocationFieldLayout($"Town {index}", Enumerable.Range(0, slots).Select(static _ => new BuildPosition()).ToArray()),
    };

    public void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>A location model of the active island; its coins set when given.</summary>
    public LocationItem Location(int index, double? coins = null)
    {
        var location = new LocationItem(index);
        if (coins != null) location.Data.coins.Value = coins.Value;
        return location;
    }

    /// <summary>Marks a building as fully built now, without paying.</summary>
    public static BuildingItem Built(LocationItem location, int index, bool automated = false, int upgrade = 0)
    {
        var building = location.GetBuilds()[index];
        var data = building.Data;
        data.buildProgress = 3;
        data.isBuilded = true;
        data.isAutomate = automated;
        data.upgrade = upgrade;
        data.TimeReset();
        return building;
    }

    public void Dispose()
    {
        entered.Dispose();
        Stage.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
