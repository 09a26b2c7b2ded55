using System.Text.Json.Nodes;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Overlay;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Robustness;

/// <summary>The power goes at every point of a save: the next start reads every file whole, sets nothing aside, and loses at most the play since the last periodic save.</summary>
public class InterruptedSaveTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    /// <summary>Writes cut at each of their two points; each costs a start of the game.</summary>
    const int CutWrites = 12;
    static readonly TimeSpan Played = TimeSpan.FromSeconds(40);
    /// <summary>Play a cut may lose: one period of the periodic save, and the frame it falls in.</summary>
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(BasicLayer.SaveSeconds + 1);

    sealed record Cut(string Folder, string File, SafeFile.Step Step, DateTimeOffset At);

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            try { File.Copy(file, Path.Combine(to, Path.GetFileName(file))); }
            catch (IOException) { } // the temporary file being written is open; it is laid down by hand below
        }
    }

    [Fact]
    public void ACutAtAnyPointOfASaveLeavesWholeFilesAndLosesAtMostOneSavePeriod()
    {
        var folder = played.Copy();
        var cuts = new List<Cut>();
        var game = new HeadlessGame(folder, 11, PlayedFolder.ClosedAt);
        using (SafeFile.FailWritesIn(folder, (path, step) =>
        {
            if (cuts.Count >= CutWrites * 2) return;
            var snapshot = Path.Combine(Path.GetTempPath(), $"taz-cut-{Guid.NewGuid():N}");
            CopyFolder(folder, snapshot);
            // A write cut while the bytes go down leaves a temporary file with part of them.
            if (step == SafeFile.Step.Writing) File.WriteAllBytes(Path.Combine(snapshot, Path.GetFileName(SafeFile.TempPathOf(path))), "{\"record\":\"Ga"u8.ToArray());
            cuts.Add(new Cut(snapshot, Path.GetFileName(path), step, game.Clock.GetUtcNow()));
        }))
        {
            for (var t = TimeSpan.Zero; t < Played && cuts.Count < CutWrites * 2; t += TimeSpan.FromSeconds(1))
            {
                game.Run(TimeSpan.FromSeconds(1));
                if (ScreenReader.Tappables(game.Stage).FirstOrDefault() is { Kind: not null } tap) game.Tap(tap.Position);
            }
        }
        game.Dispose();
        Assert.True(cuts.Count >= CutWrites, $"only {cuts.Count} cuts were made");
        Assert.Contains(cuts, static c => c.File == "data_GameSavesData.dat" && c.Step == SafeFile.Step.Replacing);

        try
        {
            foreach (var cut in cuts)
            {
                var where = $"cut {cut.Step} of {cut.File}";
                using (var next = new HeadlessGame(cut.Folder, 12, cut.At + TimeSpan.FromMinutes(1)))
                {
                    next.Run(TimeSpan.FromSeconds(1));
                    Assert.True(next.Errors.Count == 0, $"{where}: {next.Errors.FirstOrDefault()}");
                    Assert.Empty(Directory.GetFiles(cut.Folder, "*.damaged-*"));
                }
                // Play lost is play of this run that the save on disk does not hold.
                var saved = SavedAt(cut.Folder);
                var lost = cut.At - (saved > PlayedFolder.ClosedAt ? saved : PlayedFolder.ClosedAt);
                Assert.True(lost <= MostLost, $"{where}: {lost.TotalSeconds:0.0} s of play lost");
            }
        }
        finally
        {
            foreach (var cut in cuts) Directory.Delete(cut.Folder, recursive: true);
        }
    }

    /// <summary>The moment the game save on disk was written: the last reading of the game clock it keeps.</summary>
    static DateTimeOffset SavedAt(string folder)
    {
        var root = JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, "data_GameSavesData.dat")))!;
        return new DateTimeOffset(root["data"]!["clockMark"]!.GetValue<long>(), TimeSpan.Zero);
    }
}
