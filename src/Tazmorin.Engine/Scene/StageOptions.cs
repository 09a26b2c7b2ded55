using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Scene;

/// <summary>What a stage is made with: where its files live, its clock, its seed and its services.</summary>
public sealed record StageOptions
{
    /// <summary>The folder for saves and preferences; none keeps everything in memory.</summary>
    public string? DataFolder { get; init; }
    public TimeProvider? WallClock { get; init; }
    public int? Seed { get; init; }
    public ILogSink? Log { get; init; }
    public ServiceRegistry? Services { get; init; }
    /// <summary>The folder of the game's content (art, sounds, config, texts).</summary>
    public string? ContentFolder { get; init; }
}
