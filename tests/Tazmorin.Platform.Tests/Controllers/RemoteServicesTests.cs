/*
 * Checks the start of the remote services from dependency check to activated values, along with
 * the waits and callbacks tied to it. Config passes through two signals: ready once the defaults
 * have been read, and actual once fetched values are active. A FetchGate holds the start between
 * the two, while a null Remote keeps it from reaching the second. Steps are needed after each
 * change because the async work resumes in frames.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Platform.Tests.Controllers;

public class RemoteServicesTests
{
    const double Tenth = 0.1;

    [Fact]
    public void TheDefaultsAreReadFirstAndTheFetchedValuesOnceActivated()
    {
        using var game = new RemoteFixture(b =>
        {
            b.Remote = new() { ["gain"] = 3.0, ["name"] = "spring" };
            b.FetchGate = new TaskCompletionSource();
        });
        game.Step(2);

        Assert.True(game.Ready);
        Assert.False(game.Actual);
        Assert.Equal(1.5, game.Config.Gain);
        Assert.True(game.Config.IsInitialised);
        Assert.Equal(["gain", "count", "flag", "name", "shape"], game.Backend.Defaults.Keys);
        Assert.Equal([1.5, 5L, true, "", ""], game.Backend.Defaults.Values);
        Assert.True(game.Sink.Contains("InitializeRemoteConfig Defaults: gain = \"1.5\""));

        // Opening the gate only lets the fetch go on; the activation and second refresh need the
        // frames that follow.
        game.Backend.FetchGate!.SetResult();
        game.Step(2);

        Assert.True(game.Actual);
        // Remote holds only gain and name, so count and flag still come from the defaults.
        Assert.Equal((3.0, "spring", 5L, true), (game.Config.Gain, game.Config.Name, game.Config.Count, game.Config.Flag));
        Assert.Equal(2, game.Config.Refreshes);
    }

    [Fact]
    public async Task AFailedFetchLeavesConfigActualUnsetAndItsWaitsEndByTheirTimeOuts()
    {
        using var game = new RemoteFixture(b => b.Remote = null);
        // The argument is a time-out in seconds, where 0 means no limit.
        var (ready, actual, unlimited) = game.In(() => (
            BaseRemoteServicesManager.WaitConfigReady(0),
            BaseRemoteServicesManager.WaitConfigActual(5),
            BaseRemoteServicesManager.WaitConfigActual(0)));
        Assert.False(ready.IsCompleted);

        // 49 steps of 0.1 s stop at 4.9 s, just short of the limit of 5; the fiftieth step ends
        // the wait with false. The unlimited wait is still open 60 s later.
        game.Step(49, Tenth);
        Assert.True(await ready);
        Assert.False(actual.IsCompleted);

        game.Step(1, Tenth);
        Assert.True(actual.IsCompleted);
        Assert.False(await actual);

        game.Step(600, Tenth);
        Assert.False(unlimited.IsCompleted);
        Assert.Equal(1, game.Config.Refreshes);
        Assert.Empty(game.Sink.Errors);
    }

    [Fact]
    public void RunIfConfigUpdatedRunsOnceForEachSignalStillPending()
    {
        using var game = new RemoteFixture(b => b.FetchGate = new TaskCompletionSource());
        var runs = new List<string>();
        game.In(() =>
        {
            // The two flags choose the ready and the actual signal. With both set, the action runs
            // once at each, so "both" appears twice in the final list and "ready" once.
            BaseRemoteServicesManager.RunIfConfigUpdated(() => runs.Add("both"), true, true);
            BaseRemoteServicesManager.RunIfConfigUpdated(() => runs.Add("ready"), true, false);
            return 0;
        });
        game.Step(2);
        Assert.Equal(["both", "ready"], runs);

        game.In(() =>
        {
            // Ready has already passed and is not replayed, so this action runs for the actual
            // signal alone. The one registered after both signals never runs.
            BaseRemoteServicesManager.RunIfConfigUpdated(() => runs.Add("late"), true, true);
            return 0;
        });
        game.Backend.FetchGate!.SetResult();
        game.Step(2);
        Assert.Equal(["both", "ready", "both", "late"], runs);

        game.In(() =>
        {
            BaseRemoteServicesManager.RunIfConfigUpdated(() => runs.Add("after"), true, true);
            return 0;
        });
        game.Step(2);
        Assert.Equal(4, runs.Count);
    }

    [Fact]
    public void BackendsThatCannotStartEndTheGame()
    {
        using var game = new RemoteFixture(b => b.Status = RemoteServicesStatus.Missing);
        game.Step(3);

        // Three frames have passed and the count is still one, so the quit is not repeated on each
        // frame.
        Assert.Equal(1, game.Application.Quits);
        Assert.Contains(game.Sink.Errors, e => e.Contains("Could not resolve all remote services dependencies: Missing"));
        Assert.False(game.Ready);
        Assert.False(game.Config.IsInitialised);
    }

    [Fact]
    public void AValueOfTheWrongTypeIsLoggedByKeyAndTheDefaultKept()
    {
        // The backend throws for gain, as it holds a string where a double is asked for. That must
        // cost only this option: count still becomes 7 and the config still turns actual.
        using var game = new RemoteFixture(b => b.Remote = new() { ["gain"] = "lots", ["count"] = 7L });
        game.Step(3);

        Assert.True(game.Actual);
        Assert.Equal(1.5, game.Config.Gain);
        Assert.Equal(7, game.Config.Count);
        Assert.Contains(game.Sink.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("'gain'"));
        Assert.True(game.Sink.Contains("Config: \"gain\".Refresh() = 1.5"));
    }

    [Fact]
    public void AJsonValueWithoutItsListsGetsEmptyOnesAndBrokenJsonGivesNone()
    {
        // Both steps and the nested counts are absent from the JSON, so the filling of missing
        // lists has to reach into list elements as well.
        using var game = new RemoteFixture(b => b.Remote = new() { ["shape"] = """{ "size": 3, "parts": [ { "name": "a" } ] }""" });
        game.Step(3);

        var form = game.Config.Form!;
        Assert.Equal(3, form.size);
        Assert.Empty(form.steps!);
        Assert.Empty(form.parts![0].counts!);

        // The text breaks off after the colon. The failure leaves Form null with a warning, and
        // the start still completes.
        using var broken = new RemoteFixture(b => b.Remote = new() { ["shape"] = """{ "size": """ });
        broken.Step(3);
        Assert.True(broken.Actual);
        Assert.Null(broken.Config.Form);
        Assert.Contains(broken.Sink.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("'shape' is not a valid Shape"));
    }
}
