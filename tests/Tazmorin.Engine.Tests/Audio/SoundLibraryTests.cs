/*
 * Checks how SoundLibrary caches, renders ahead and reports faults, using recipes written to a
 * temporary folder or added in memory. The first test sets the rules for plain use: one clip per
 * name and one complaint per bad name. The other two hold rendering ahead and preloading to the
 * same results, comparing their samples with those of a plain library or of Synthesiser itself.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Tests.Audio;

public class SoundLibraryTests
{
    [Fact]
    public void ASoundIsRenderedOnceAndAMissingOrFaultyOneIsLoggedOnce()
    {
        var folder = Directory.CreateTempSubdirectory("sounds").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "beep.json"), """{ "length": 0.1, "layers": [ { "frequency": 880 } ] }""");
            // Well-formed JSON with an unknown wave name, so it is the reading of the recipe that
            // fails.
            File.WriteAllText(Path.Combine(folder, "broken.json"), """{ "length": 0.1, "layers": [ { "wave": "buzz" } ] }""");
            var log = new MemoryLogSink();
            var library = new SoundLibrary(folder, log);

            var beep = library.Get("beep");
            Assert.NotNull(beep);
            Assert.Same(beep, library.Get("beep"));
            Assert.Equal(0.1, beep!.Length, 3);

            // Each bad name is asked for twice, so the single log entries below prove that a
            // failure is remembered like a clip.
            Assert.Null(library.Get("nothing"));
            Assert.Null(library.Get("nothing"));
            Assert.Null(library.Get("broken"));
            Assert.Null(library.Get("broken"));
            Assert.Single(log.Lines, l => l.Message.Contains("'nothing'"));
            Assert.Single(log.Errors, e => e.Contains("sounds/broken.json: ") && e.Contains("wave"));
            // A recipe that does not render is still listed, as its file exists; 'nothing' has no
            // file and is absent.
            Assert.Equal(["beep", "broken"], library.FileNames);
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void SoundsRenderedAheadOnAnotherThreadPlayAndComplainAsSoundsRenderedOnFirstPlay()
    {
        var folder = Directory.CreateTempSubdirectory("sounds").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "bed.json"), """{ "length": 3, "loop": true, "layers": [ { "wave": "saw", "lowPass": 800 } ] }""");
            File.WriteAllText(Path.Combine(folder, "beep.json"), """{ "length": 0.1, "layers": [ { "frequency": 880 } ] }""");
            File.WriteAllText(Path.Combine(folder, "broken.json"), """{ "length": 0.1, "layers": [ { "wave": "buzz" } ] }""");
            string[] names = ["bed", "beep", "broken", "nothing"];
            var plainLog = new MemoryLogSink();
            var plain = new SoundLibrary(folder, plainLog);
            var aheadLog = new MemoryLogSink();
            var ahead = new SoundLibrary(folder, aheadLog);

            ahead.RenderAhead(names);
            // Asks in the reverse of the order given to RenderAhead. Both libraries should then
            // complain about 'nothing' before 'broken', which shows that messages follow the
            // requests and not the rendering.
            foreach (var name in names.Reverse())
                Assert.Equal(plain.Get(name)?.Decode(), ahead.Get(name)?.Decode());
            // The comparison in the loop also passes when both sides are null, as for 'broken' and
            // 'nothing', so this proves that the bed did render.
            Assert.NotNull(ahead.Get("bed"));
            Assert.Same(ahead.Get("bed"), ahead.Get("bed"));
            Assert.Equal(plainLog.Lines.Select(static l => l.Message), aheadLog.Lines.Select(static l => l.Message));
            Assert.Equal(2, aheadLog.Lines.Count);
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void APreloadMakesALongBedAcrossFramesAndGivesTheSameSamples()
    {
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        // Eight seconds of three filtered saw voices is enough work that it should not fit into a
        // frame or two.
        var bed = new SoundRecipe { Length = 8, Loop = true, Layers = [new SoundLayer { Wave = Waveform.Saw, Unison = new SoundUnison { Voices = 3 }, LowPass = 800 }] };
        var library = SoundLibrary.Of(stage);
        library.Add("bed", bed);
        Task preload;
        using (stage.Enter()) preload = library.PreloadAsync(["bed", "missing"]);
        var frames = 0;
        // The preload advances as the stage steps, and the limit of 100 frames makes a stuck one
        // fail instead of hanging the run.
        while (!preload.IsCompleted && frames < 100) { stage.Step(1 / 60.0); frames++; }
        Assert.True(preload.IsCompletedSuccessfully);
        // Fewer than 3 frames would mean the work was not spread out; 100 would mean the limit was
        // reached.
        Assert.InRange(frames, 3, 99);
        // A name without a recipe counts as loaded once it has been tried.
        Assert.True(library.IsLoaded("bed") && library.IsLoaded("missing"));
        Assert.Equal(Synthesiser.Render("bed", bed).Decode(), library.Get("bed")!.Decode());
    }
}
