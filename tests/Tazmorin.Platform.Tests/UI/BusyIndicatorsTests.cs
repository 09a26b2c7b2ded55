/*
 * Checks the busy flags that wrap running operations: a plain indicator, task indicators that
 * share or discard a running operation, and a holder that combines several. Operations are
 * TaskCompletionSources finished by hand, so each test decides when work ends and then calls Frame
 * to let the awaiting code resume. The changes gathered from ActiveObserved show that only real
 * transitions are reported.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI.Indicators;

namespace Tazmorin.Platform.Tests.UI;

/// <summary>Runs on a stage, as the game does: awaited continuations resume when a frame drains them.</summary>
public sealed class BusyIndicatorsTests : IDisposable
{
    readonly Stage stage = new(new StageOptions { Seed = 1 });
    readonly Stage.EnterScope scope;

    /// <summary>
    /// The stage stays entered for the whole test, so continuations are queued on it. Dispose
    /// leaves the scope before it destroys the stage.
    /// </summary>
    public BusyIndicatorsTests() => scope = stage.Enter();

    public void Dispose()
    {
        scope.Dispose();
        stage.Dispose();
    }

    void Frame() => stage.Step(1 / 60.0);

    /// <summary>
    /// Subscribing does not report the current value, so the list starts empty even for an
    /// indicator that is already active.
    /// </summary>
    static List<bool> Listen(ProccessIndicator indicator)
    {
        var heard = new List<bool>();
        indicator.ActiveObserved.OnChange += heard.Add;
        return heard;
    }

    [Fact]
    public void AScopeReleasesItsIndicatorAndTheFlagIsNoCounter()
    {
        var upgrading = new ProccessIndicator(true);
        var heard = Listen(upgrading);

        upgrading.Dispose();
        upgrading.Dispose();
        using (upgrading.Activate())
        {
            // A second activation changes nothing and is not counted, so the single release at the
            // end of the using block clears the flag. The repeated Dispose above is silent in the
            // same way.
            upgrading.Activate();
            Assert.True(upgrading.Active);
        }

        Assert.False(upgrading.Active);
        Assert.Equal([false, true, false], heard);
    }

    [Fact]
    public async Task CallersArrivingWhileAnOperationRunsShareIt()
    {
        var started = 0;
        var pending = new TaskCompletionSource<int>();
        var loading = new ProccessTaskIndicator<int>(() =>
        {
            started++;
            return pending.Task;
        });
        var heard = Listen(loading);

        var first = loading.Run();
        var second = loading.Run();
        var waiting = loading.Wait();
        Assert.True(loading.Active);
        pending.SetResult(7);
        // Setting the result alone does not finish the runs; their continuations wait for this
        // frame.
        Frame();

        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
        Assert.Equal((7, 7), (await first, await second));
        Assert.True(waiting.IsCompletedSuccessfully);
        Assert.Equal(1, started);
        Assert.Equal([true, false], heard);
        Assert.True(loading.Wait().IsCompletedSuccessfully);
    }

    [Fact]
    public async Task ADiscardingRunStartsAfreshAndTheOldRunEndsWithoutReleasingTheNew()
    {
        var operations = new List<TaskCompletionSource<string>>();
        var loading = new ProccessTaskIndicator<string, string>(arg =>
        {
            var op = new TaskCompletionSource<string>();
            operations.Add(op);
            // Running synchronously makes the combined text ready as soon as SetResult returns, so
            // one Frame is enough afterwards.
            return op.Task.ContinueWith(t => arg + t.Result, TaskContinuationOptions.ExecuteSynchronously);
        });

        var old = loading.Run("old ");
        var fresh = loading.Run("new ", discardActive: true);
        // The discarded operation finishes first. Its caller still gets "old done", but the flag
        // now belongs to the newer run and must stay set until that one ends.
        operations[0].SetResult("done");
        Frame();

        Assert.True(old.IsCompletedSuccessfully);
        Assert.Equal("old done", await old);
        Assert.True(loading.Active);
        Assert.False(fresh.IsCompleted);
        operations[1].SetResult("done");
        Frame();
        Assert.True(fresh.IsCompletedSuccessfully);
        Assert.Equal("new done", await fresh);
        Assert.False(loading.Active);
    }

    [Fact]
    public void AFailingOperationFailsEveryWaiterAndReleasesTheFlag()
    {
        var pending = new TaskCompletionSource();
        var saving = new ProccessTaskIndicator(() => pending.Task);
        var first = saving.Run();
        var joined = saving.Run();

        pending.SetException(new IOException("disk full"));
        Frame();

        // A task wraps its failure in an AggregateException, so the thrown type is found in
        // InnerException.
        Assert.IsType<IOException>(first.Exception!.InnerException);
        Assert.True(joined.IsFaulted);
        Assert.False(saving.Active);

        // This factory throws before there is any task. Run must turn that into a faulted task,
        // not throw at the caller, and must still release the flag.
        var throwing = new ProccessTaskIndicator<int>(() => throw new InvalidOperationException("no factory"));
        Assert.True(throwing.Run().IsFaulted);
        Assert.False(throwing.Active);
    }

    [Fact]
    public void AHolderIsBusyWhileAnyHeldIndicatorIs()
    {
        var one = new ProccessIndicator();
        var two = new ProccessIndicator();
        var holder = new ProccessesHolderIndicator(one, two);
        var heard = new List<bool>();
        holder.ActiveObserved.OnChange += heard.Add;
        Assert.False(holder.Active);

        one.Activate();
        two.Activate();
        Assert.Equal(2, holder.Count);
        one.Dispose();
        Assert.True(holder.Active);
        two.Dispose();

        // The count went 0, 1, 2, 1, 0, but listeners hear only the steps away from zero and back
        // to it.
        Assert.Equal([true, false], heard);
        Assert.False(holder.Active);
    }

    [Fact]
    public void AHolderCountsIndicatorsThatAreAlreadyBusy()
    {
        // The indicator became busy before the holder could listen to it, so the constructor has
        // to count it. The scope from ActivateProccess then adds one of its own and takes only
        // that one back.
        var holder = new ProccessesHolderIndicator(new ProccessIndicator(true));
        Assert.Equal(1, holder.Count);
        Assert.True(holder.Active);

        using (holder.ActivateProccess()) Assert.Equal(2, holder.Count);
        Assert.Equal(1, holder.Count);
    }
}
