using System.Text.Json;
using Tazmorin.Desktop.Hosting;
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;

namespace Tazmorin.Tests.Services;

public class LocalAnalyticsTests
{
    [Fact]
    public void EventsAreJsonLinesWithTheirTimeAndTypedParameters()
    {
        using var game = new LocalGame(LocalGame.NewFolder(), n => n.AddComponent(new AnalyticsManager()));
        // The component gets a step before events are logged. The expected stamp is a fixed
        // moment, so it must come from the game's clock, not the machine's.
        game.Step();
        game.In(() =>
        {
            AnalyticsManager.LogEvent("city_open", new() { ["city"] = 2, ["time_playing"] = 1.5f, ["name"] = "bog" });
            AnalyticsManager.LogEvent("rateus_show", null);
            return 0;
        });

        var lines = File.ReadAllLines(Path.Combine(game.Folder, LocalAnalytics.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("2026-06-01T09:00:00.016Z", first.RootElement.GetProperty("time").GetString());
        // Raw text is compared so that numbers must stay unquoted and parameters keep their order.
        Assert.Equal("""{"city":2,"time_playing":1.5,"name":"bog"}""", first.RootElement.GetProperty("params").GetRawText());
        // Null parameters leave the member out altogether.
        Assert.Equal("""{"time":"2026-06-01T09:00:00.016Z","event":"rateus_show"}""", lines[1]);
    }

    [Fact]
    public void AFullFileRollsOverAndTheOldestIsDropped()
    {
        var folder = LocalGame.NewFolder();
        // A record takes 15 bytes and a line break, so a second one would pass the limit of 20 and
        // each append after the first rolls the file. The three files kept include the current
        // one: after records 0 to 4 it holds 4, the first rolled file 3 and the second 2, while 0
        // and 1 are gone.
        var file = new JsonLinesFile(Path.Combine(folder, "log.jsonl"), maxBytes: 20, keptFiles: 3);
        for (var i = 0; i < 5; i++) file.Append(System.Text.Encoding.UTF8.GetBytes($"{{\"n\":{i},\"pad\":1}}"));

        Assert.Equal(["log.1.jsonl", "log.2.jsonl", "log.jsonl"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("{\"n\":4,\"pad\":1}\n", File.ReadAllText(file.Path));
        Assert.Equal("{\"n\":2,\"pad\":1}\n", File.ReadAllText(file.RolledPath(2)));
    }

    [Fact]
    public void AttributionConnectsAtStartAndOnEveryResume()
    {
        using var game = new LocalGame(LocalGame.NewFolder(), n => n.AddComponent(new AttributionManager()));
        // Set before the first step, so the settings are there when the manager first runs.
        game.Stage.Services.Set(ServiceSettingsFile.ReadAttribution(ContentFolder.Locate())!);
        game.Step(2);
        game.Stage.Pause();
        game.Step();
        game.Stage.Resume();
        game.Step(2);

        var lines = File.ReadAllLines(Path.Combine(game.Folder, LocalAttribution.FileName));
        // The first connection is logged as an install and the one after the resume as an open.
        Assert.Equal(["install", "open"], lines.Select(static l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()));
        Assert.Matches("^[A-Z0-9]{32}$", JsonDocument.Parse(lines[0]).RootElement.GetProperty("key").GetString());
    }

    [Fact]
    public void AttributionWithoutAProperKeyStaysOffAndSaysWhy()
    {
        // Lower-case letters and dashes break the key form matched in the test above.
        using var game = new LocalGame(LocalGame.NewFolder(), n => n.AddComponent(new AttributionManager { sdkKey = "not-a-key" }));
        game.Step(2);

        Assert.False(File.Exists(Path.Combine(game.Folder, LocalAttribution.FileName)));
        Assert.Contains(game.Sink.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Attribution is not connected"));
    }
}
