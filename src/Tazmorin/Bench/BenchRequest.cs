using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tazmorin.Desktop.Bench;

/// <summary>What one benchmark window measures: a scene reached by a route from a prepared data folder (or nothing, for the empty window).</summary>
public sealed record BenchRequest
{
    public const int DefaultFrames = 600;
    public const double DefaultSettleSeconds = 2;

    public required string Scene { get; init; }
    /// <summary>The prepared data folder the game starts on; none opens the empty window, which draws only the backdrop.</summary>
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    /// <summary>The input that leads from the start to the scene, replayed at the same frame-clock times.</summary>
    public IReadOnlyList<BenchInput> Route { get; init; } = [];
    /// <summary>Input given while the frames are measured, at frame-clock seconds from the first measured frame; none measures the scene at rest.</summary>
    public IReadOnlyList<BenchInput> During { get; init; } = [];
    /// <summary>The frame-clock time by which the scene was on screen when the route was recorded.</summary>
    public double ReadyAt { get; init; }
    /// <summary>A node or component type name that proves the scene is on screen (see <see cref="ScenePresence"/>); none for the empty window.</summary>
    public string? Shows { get; init; }
    /// <summary>How long the scene rests after its route before the measured frames.</summary>
    public double SettleSeconds { get; init; } = DefaultSettleSeconds;
    public int Frames { get; init; } = DefaultFrames;
    /// <summary>The shortest the measure lasts, however many frames that takes: long enough for a screen to finish opening.</summary>
    public double MeasureSeconds { get; init; }
    /// <summary>After the measure, plays on for eight hours of the game's clock, moved in large steps, sampling the resident memory.</summary>
    public bool Hours { get; init; }
    /// <summary>After that, minimises the window and measures the processor time it takes while it sleeps.</summary>
    public bool Minimise { get; init; }
    /// <summary>A point of the 540 x 960 window and the node that must take a tap there for the scene to count as ready (the map after the boot scene).</summary>
    public BenchInput? ReadyTap { get; init; }
    public string? ReadyNode { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>Where the window writes its <see cref="BenchResult"/>.</summary>
    public required string ResultFile { get; init; }

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static BenchRequest Read(string path) => JsonSerializer.Deserialize<BenchRequest>(File.ReadAllBytes(path), Json)
        ?? throw new InvalidDataException($"{path} holds no bench request");

    public void Write(string path) => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, Json));
}
