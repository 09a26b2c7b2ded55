/*
 * Holds art read ahead by worker threads to the same pictures and error messages as art read on
 * first use. Read does one full pass over Keys with its own stage and library, and the main test
 * compares a pass with preloading to one without. Pixels reduces each raster to a line of text, so
 * whole passes compare as lists. The other tests cover the warm-up piece, the order in which keys
 * are listed, and pausing the workers.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Drawing;

public class ArtPreloadTests
{
    const string Mill = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-100 -150 200 200">
        <g stroke="#000">
        <rect x="-40" y="-100" width="80" height="100" fill="#00f"/>
        <g id="anim-spin-sails" transform="translate(0 -90)"><rect x="-50" y="-5" width="100" height="10" fill="#0f0"/></g>
        </g>
        </svg>
        """;

    /// <summary>
    /// The view box differs from the mill's, so Bounds alone tells which drawing was read.
    /// </summary>
    const string Lamp = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300" viewBox="-150 -300 300 300">
        <circle cx="20" cy="-60" r="30" fill="#fc0"/>
        </svg>
        """;

    /// <summary>
    /// Covers a whole piece, its still rest and moving part, a piece without parts, an unreadable
    /// one, a missing one and an unknown part of a good one.
    /// </summary>
    static readonly string[] Keys = ["b/mill", "b/mill#still", "b/mill#anim-spin-sails", "b/lamp", "b/broken", "b/nowhere", "b/mill#anim-none"];

    [Fact]
    public void TheWarmUpPieceReadsAndDraws() => Assert.True(ArtWarmUp.Run());

    [Fact]
    public void ArtReadAheadOnWorkersDrawsAndComplainsExactlyAsArtReadOnFirstUse()
    {
        var folder = Directory.CreateTempSubdirectory("taz-art").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "art", "b"));
            File.WriteAllText(Path.Combine(folder, "art", "b", "mill.svg"), Mill);
            File.WriteAllText(Path.Combine(folder, "art", "b", "lamp.svg"), Lamp);
            // The tags are never closed, so the XML cannot be parsed.
            File.WriteAllText(Path.Combine(folder, "art", "b", "broken.svg"), "<svg><g>");

            var (plain, plainErrors) = Read(folder, preload: false);
            var (ahead, aheadErrors) = Read(folder, preload: true);

            Assert.Equal(plainErrors, aheadErrors);
            // Two empty lists would also be equal; the count proves that the bad keys were
            // reported.
            Assert.Equal(4, aheadErrors.Count);
            Assert.Equal(plain, ahead);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void TheFoldersMetFirstComeFirst()
    {
        var folder = Directory.CreateTempSubdirectory("taz-art").FullName;
        try
        {
            // Written in neither the expected nor alphabetical order, so the result cannot simply
            // echo the order of creation.
            foreach (var key in new[] { "a/one", "map/two", "ui/three", "ui/four", "z/five" })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, "art", key))!);
                File.WriteAllText(Path.Combine(folder, "art", key + ".svg"), Lamp);
            }
            using var library = new ArtLibrary(folder);
            // Folders named in the call come first, in the order given, then the rest by name.
            // Within a folder keys are sorted, so "four" precedes "three".
            Assert.Equal(["ui/four", "ui/three", "map/two", "a/one", "z/five"], library.Keys(["ui", "map"]));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void APausedLibraryReadsNothingAheadUntilItIsResumed()
    {
        var folder = Directory.CreateTempSubdirectory("taz-art").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "art", "b"));
            var lamp = Path.Combine(folder, "art", "b", "lamp.svg");
            var mill = Path.Combine(folder, "art", "b", "mill.svg");
            File.WriteAllText(lamp, Lamp);
            // Both files start out with the lamp drawing, under the name mill too, so what is
            // found later depends on when a file was read and not on its name.
            File.WriteAllText(mill, Lamp);
            using var stage = new Stage(new StageOptions { Seed = 1 });
            // Paused from the moment it is created, before Preload can hand anything to a worker.
            using var library = new ArtLibrary(folder) { ReadingAheadPaused = true };
            using (stage.Enter())
            {
                library.Preload(["b/lamp", "b/mill"]);
                // Time enough for a worker to read both; a paused one must not have, so both files still count as they are now.
                Thread.Sleep(PauseLookMs);
                // Swaps the drawing after the preload was asked for. A library that had already
                // read the file would still give the lamp's bounds.
                File.WriteAllText(lamp, Mill);
                // The mill's view box: 200 by 200 from (-100, -150). Find reads the piece itself
                // even while reading ahead is paused.
                Assert.Equal(new SKRect(-100, -150, 100, 50), library.Find("b/lamp")!.Bounds);
                library.ReadingAheadPaused = false;
                // This file was never rewritten, so it still gives the lamp's view box.
                Assert.Equal(new SKRect(-150, -300, 150, 0), library.Find("b/mill")!.Bounds);
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// A shorter wait could let a library that ignores the pause slip through, but no length of
    /// wait makes a correct one fail.
    /// </summary>
    const int PauseLookMs = 300;

    // What each key draws (its view box, visible part and pixels at two scales) and its moving groups, with the errors logged on the way.
    static (List<string> Looks, List<string> Errors) Read(string folder, bool preload)
    {
        var log = new MemoryLogSink();
        using var stage = new Stage(new StageOptions { Seed = 1, Log = log });
        using var library = new ArtLibrary(folder);
        var looks = new List<string>();
        using (stage.Enter())
        {
            // Asked for at once and in another order, so that some pieces are read here, some waited for and some taken ready.
            if (preload) library.Preload(Keys);
            foreach (var key in Keys.Reverse())
            {
                // Null for the bad keys, which are recorded as "none" so that both passes must
                // fail on the same ones.
                var piece = library.Find(key);
                // Read ahead, a piece waits in stored form until its first raster wants the picture.
                if (piece != null) Assert.Equal(preload, piece.WaitsStored);
                // Has to follow the check of WaitsStored, since Pixels asks for a raster and so
                // ends the stored state.
                looks.Add(piece == null ? $"{key}: none" : $"{key}: {piece.Bounds} {piece.VisibleBounds} {Pixels(piece, 1)} {Pixels(piece, 0.5f)}");
                looks.Add($"{key} parts: {string.Join(", ", library.MovingParts(key))}");
            }
        }
        return (looks, [.. log.Errors]);
    }

    /// <summary>
    /// Offset and size stand beside the hash because the same pixels in another place or shape
    /// would hash alike.
    /// </summary>
    static string Pixels(ArtPiece piece, float scale)
    {
        var raster = piece.Raster(scale);
        // Cuts out the piece's own area, so that anything else in the image, or the piece's
        // position in it, does not affect the hash.
        using var own = raster.Image.Subset(raster.Area);
        using var bitmap = SKBitmap.FromImage(own);
        return $"{raster.Offset} {bitmap.Width}x{bitmap.Height} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes))}";
    }
}
