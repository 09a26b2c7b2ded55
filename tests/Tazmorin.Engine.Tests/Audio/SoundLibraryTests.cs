using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;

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
            File.WriteAllText(Path.Combine(folder, "broken.json"), """{ "length": 0.1, "layers": [ { "wave": "buzz" } ] }""");
            var log = new MemoryLogSink();
            var library = new SoundLibrary(folder, log);

            var beep = library.Get("beep");
            Assert.NotNull(beep);
            Assert.Same(beep, library.Get("beep"));
            Assert.Equal(0.1, beep!.Length, 3);

            Assert.Null(library.Get("nothing"));
            Assert.Null(library.Get("nothing"));
            Assert.Null(library.Get("broken"));
            Assert.Null(library.Get("broken"));
            Assert.Single(log.Lines, l => l.Message.Contains("'nothing'"));
            Assert.Single(log.Errors, e => e.Contains("sounds/broken.json: ") && e.Contains("wave"));
            Assert.Equal(["beep", "broken"], library.FileNames);
        }
        finally { Directory.Delete(folder, true); }
    }
}
