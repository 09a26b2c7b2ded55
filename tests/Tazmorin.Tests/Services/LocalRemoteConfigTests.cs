/*
 * Checks how a configuration file in the game's folder becomes live values across first installs,
 * bad files and restarts. Each test prepares the folder, steps a LocalGame a few frames, then
 * compares the holder's values with two signals: Ready, which comes even when the fetch fails, and
 * Actual, which needs a fetch that succeeded. Restarts are played by disposing one game and
 * opening another on the same folder.
 */
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Tests.Services;

public class LocalRemoteConfigTests
{
    const double Tenth = 0.1;

    [Fact]
    public void AFirstInstallWithoutAFileStartsOnTheDefaultsWithBothSignals()
    {
        using var game = new LocalGame(LocalGame.NewFolder());
        game.Step(2);

        Assert.True(game.Ready);
        Assert.True(game.Actual);
        // These are the defaults given in the holder's option list, not the bare field values,
        // which would be 0, 0 and false.
        Assert.Equal((1.0, 5L, true), (game.Config.Gain, game.Config.Count, game.Config.Flag));
        Assert.Null(game.Config.Inter);
        // A missing file counts as a successful, empty fetch, so an empty object is stored as the
        // active set.
        Assert.Equal("{}", File.ReadAllText(Path.Combine(game.Folder, LocalRemoteConfig.ActiveFileName)));
        Assert.Empty(game.Sink.Errors);
    }

    [Fact]
    public async Task AMalformedFileIsAFailedFetchAndTheLongWaitEndsAfterItsTimeOut()
    {
        var folder = LocalGame.NewFolder();
        // The object is cut off after its comma, so even the readable gain of 2 must not be
        // applied.
        File.WriteAllText(Path.Combine(folder, LocalRemoteConfig.FileName), """{ "gain_modifier": 2, """);
        using var game = new LocalGame(folder);
        // The wait begins before the first step, so its five seconds cover the whole run below.
        var actual = game.In(() => BaseRemoteServicesManager.WaitConfigActual(5));

        // 49 steps of 0.1 s make 4.9 s, just short of the timeout; the fiftieth step reaches 5 s
        // and ends the wait with false.
        game.Step(49, Tenth);
        Assert.True(game.Ready);
        Assert.False(actual.IsCompleted);
        game.Step(1, Tenth);
        Assert.False(await actual);

        Assert.Equal(1.0, game.Config.Gain);
        Assert.Contains(game.Sink.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("remote-config.json is malformed"));
        Assert.Empty(game.Sink.Errors);
    }

    [Fact]
    public void ActivatedValuesAreKeptForTheNextStartUntilTheFileIsGone()
    {
        var folder = LocalGame.NewFolder();
        using (var first = new LocalGame(folder))
        {
            first.WriteRemote("""{ "gain_modifier": 2.5, "inter_config": { "timeDelay": 90 } }""");
            first.Step(2);
            Assert.Equal(2.5, first.Config.Gain);
            Assert.Equal(90, first.Config.Inter!.timeDelay);
            // The JSON leaves out steps, yet the array arrives empty rather than null.
            Assert.Empty(first.Config.Inter.steps!);
            // Written after activation and never stepped here, so only the next game meets the
            // broken file.
            first.WriteRemote("not json at all");
        }

        using (var offline = new LocalGame(folder))
        {
            offline.Step(2);
            Assert.True(offline.Ready);
            Assert.False(offline.Actual);
            // The fetch fails, so the 2.5 comes from the set activated by the previous game and
            // not from the default of 1.
            Assert.Equal(2.5, offline.Config.Gain);
            // Deleting the file differs from breaking it: the next fetch succeeds with nothing in
            // it, which clears the kept values.
            File.Delete(Path.Combine(folder, LocalRemoteConfig.FileName));
        }

        using var emptied = new LocalGame(folder);
        emptied.Step(2);
        Assert.True(emptied.Actual);
        Assert.Equal(1.0, emptied.Config.Gain);
        Assert.Null(emptied.Config.Inter);
    }

    [Fact]
    public void AValueOfTheWrongTypeIsLoggedByItsKeyAndItsDefaultKept()
    {
        var folder = LocalGame.NewFolder();
        File.WriteAllText(Path.Combine(folder, LocalRemoteConfig.FileName),
            """{ "gain_modifier": "double", "upgrade_by_ruby_count": 10.0, "double_absence_chooser": 0, "inter_config": [1, 2] }""");
        using var game = new LocalGame(folder);
        game.Step(2);

        // Wrong types do not fail the fetch; each value is judged separately, so the good one
        // still applies.
        Assert.True(game.Actual);
        // 10.0 is accepted as the whole number 10, while the number 0 is not taken as false, so
        // the flag keeps its default of true.
        Assert.Equal((1.0, 10L, true), (game.Config.Gain, game.Config.Count, game.Config.Flag));
        Assert.Null(game.Config.Inter);
        var warnings = game.Sink.Lines.Where(static l => l.Level == LogLevel.Warning).Select(static l => l.Message).ToList();
        Assert.Contains(warnings, w => w.Contains("'gain_modifier' is a text"));
        Assert.Contains(warnings, w => w.Contains("'double_absence_chooser' is a number"));
        Assert.Contains(warnings, w => w.Contains("'inter_config' is not a valid Pacing"));
        Assert.Empty(game.Sink.Errors);
    }
}
