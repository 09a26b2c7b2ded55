using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Platform.Tests.Utils;

/// <summary>A stage on a fresh data folder with a wall clock that tests move, entered for the test's lifetime.</summary>
sealed class TestGame : IDisposable
{
    readonly Stage.EnterScope scope;

    public TestGame(bool withFolder = true)
    {
        Folder = Path.Combine(Path.GetTempPath(), "tazmorin-tests", Guid.NewGuid().ToString("N"));
        if (withFolder) Directory.CreateDirectory(Folder);
        Stage = new Stage(new StageOptions { DataFolder = withFolder ? Folder : null, WallClock = Clock, Seed = 7, Log = LogLines });
        scope = Stage.Enter();
    }

    public string Folder { get; }
    public ManualClock Clock { get; } = new(new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public MemoryLogSink LogLines { get; } = new();
    public Stage Stage { get; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Runs frames of the given length, the wall clock moving with them.</summary>
    public void Run(double seconds, double frame = 1 / 60.0)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            Clock.Advance(TimeSpan.FromSeconds(frame));
            Stage.Step(frame);
        }
    }

    public void Dispose()
    {
        scope.Dispose();
        Stage.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
