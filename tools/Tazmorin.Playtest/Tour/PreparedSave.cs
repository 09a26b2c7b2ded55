using Tazmorin.Desktop.Hosting;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Playtest.Tour;

/// <summary>A data folder made by code: the preferences and saves a player would have at some point of the game.</summary>
public sealed record PreparedSave(string Name, Action<Stage>? Write)
{
    /// <summary>Writes the save into the folder with the wall clock at the given moment; a save that writes nothing leaves the folder empty.</summary>
    public void WriteTo(string folder, DateTimeOffset now)
    {
        Directory.CreateDirectory(folder);
        if (Write == null) return;
        var log = new MemoryLogSink();
        var stage = new Stage(new StageOptions { DataFolder = folder, ContentFolder = ContentFolder.Locate(), WallClock = new ManualClock(now), Seed = 1, Log = log });
        using (stage.Enter())
        {
            Write(stage);
            stage.Preferences.Save();
        }
        stage.Dispose();
        if (log.Errors.Any()) throw new InvalidOperationException($"The prepared save '{Name}' could not be written: {log.Errors.First()}");
    }

    public override string ToString() => Name;
}
