using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Playtest;

/// <summary>The sample script beside the playtest tool plays the first minutes of a new game to its end, pictures and all.</summary>
public class ScriptTests
{
    [Fact]
    public void TheSampleScriptPlaysTheMainRoadToTheEnd()
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", "main-road.txt"));
        var pictures = Directory.CreateTempSubdirectory("taz-script").FullName;
        var output = new StringWriter();
        using (var game = new HeadlessGame())
        {
            var failed = new ScriptRunner(game, pictures, output).Run(lines);
            Assert.True(failed == 0, output.ToString());
            Assert.Empty(game.Errors);
        }
        Assert.True(File.Exists(Path.Combine(pictures, "10-back-on-map.png")), "the last picture was not taken");
        Directory.Delete(pictures, recursive: true);
    }
}
