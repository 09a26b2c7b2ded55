/*
 * Checks the state switches that show one group of scene nodes per key. Switch wires three keys to
 * four nodes and records each raised key in heard, so a test can compare both what is visible
 * (Shown) and which notifications came, in order. The remaining tests cover repeated requests,
 * unknown keys, nested requests from a handler and a switch with no entries. xUnit builds a new
 * instance per test, so stage, nodes and heard start fresh.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Platform.Tests.UI;

public sealed class UIStatesTests : IDisposable
{
    readonly Stage stage = new(new StageOptions { Seed = 1 });
    readonly Node locked = new("Locked"), available = new("Available"), frame = new("Frame"), progress = new("Progress");
    readonly List<string> heard = [];

    UIStatesBoolWithProccess Switch()
    {
        // Shown reads only each node's own flag, yet the nodes join the stage first so they live
        // in a real scene and are disposed with it.
        foreach (var n in new[] { locked, available, frame, progress }) stage.Add(n);
        var states = new UIStatesBoolWithProccess();
        // The frame node belongs to both OFF and ON, and OFF also lists a null, which the switch
        // has to tolerate.
        states.State(BoolWithProccess.OFF, locked, frame, null).State(BoolWithProccess.ON, available, frame).State(BoolWithProccess.PROCCESS, progress);
        states.OnStateChanged += k => heard.Add($"{k}");
        return states;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The order is locked, available, frame, progress; the expected arrays below depend on it.
    /// </summary>
    bool[] Shown => [locked.ActiveSelf, available.ActiveSelf, frame.ActiveSelf, progress.ActiveSelf];

    [Fact]
    public void TheFirstRequestSwitchesAndASharedObjectShowsInBothOfItsStates()
    {
        var states = Switch();

        states.SetState(BoolWithProccess.OFF);
        Assert.Equal([true, false, true, false], Shown);
        states.SetState(BoolWithProccess.ON);
        Assert.Equal([false, true, true, false], Shown);
        states.SetState(BoolWithProccess.PROCCESS);

        Assert.Equal([false, false, false, true], Shown);
        Assert.Equal(["OFF", "ON", "PROCCESS"], heard);
    }

    [Fact]
    public void AskingForTheShownStateDoesNothingUnlessImmediate()
    {
        var states = Switch();
        var calls = 0;
        states.SetState(BoolWithProccess.ON);
        // Hiding the node by hand acts as a probe: it would become visible again if the next
        // request reapplied the state.
        available.SetActive(false);

        states.SetState(BoolWithProccess.ON, () => calls++);
        Assert.False(available.ActiveSelf);
        Assert.Equal(0, calls);

        states.SetStateImmediately(BoolWithProccess.ON, () => calls++);
        Assert.True(available.ActiveSelf);
        Assert.Equal(1, calls);
        Assert.Equal(["ON", "ON"], heard);
    }

    [Fact]
    public void AKeyWithoutEntryShowsTheFirstEntryEachTimeButIsRemembered()
    {
        var states = new UIStatesString().State("a", locked).State("b", available);
        stage.Add(locked);
        stage.Add(available);
        states.OnStateChanged += k => heard.Add(k!);

        // No entry matches, so the first entry "a" is shown and reported, while Value keeps "zzz".
        // The shown key and the requested key differ, so the second identical request is not
        // skipped and "a" is heard twice.
        states.SetState("zzz");
        states.SetState("zzz");

        Assert.Equal(["a", "a"], heard);
        Assert.Equal("zzz", states.Value);
        Assert.True(locked.ActiveSelf);
        Assert.False(available.ActiveSelf);
    }

    [Fact]
    public void ARequestFromAHandlerWinsAndTheOuterCallbackRunsAfterIt()
    {
        var states = Switch();
        // This handler is subscribed after the recording one from Switch, so "ON" is noted before
        // the nested request raises "PROCCESS". The outer callback comes last, when the nested
        // state is already in place.
        states.OnStateChanged += k =>
        {
            if (k == BoolWithProccess.ON) states.SetState(BoolWithProccess.PROCCESS);
        };

        states.SetState(BoolWithProccess.ON, () => heard.Add("callback"));

        Assert.Equal(["ON", "PROCCESS", "callback"], heard);
        Assert.Equal([false, false, false, true], Shown);
        Assert.Equal(BoolWithProccess.PROCCESS, states.Value);
    }

    [Fact]
    public void ASwitchWithoutEntriesOnlyRemembersTheKey()
    {
        var states = new UIStatesBool();
        states.OnStateChanged += _ => heard.Add("changed");
        states.SetState(true);
        Assert.True(states.Value);
        Assert.Empty(heard);
    }
}
