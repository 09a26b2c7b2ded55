/*
 * Queues posted continuations on the stage, to run when its main-thread queue is drained.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Time;

/// <summary>Sends every awaited continuation back to its stage's main-thread queue.</summary>
internal sealed class StageSynchronizationContext(Stage stage) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => stage.Queue.Post(d, state);

    public override void Send(SendOrPostCallback d, object? state)
    {
        // Off the stage this only queues and returns, so d may not have run yet.
        if (Stage.CurrentOrNone == stage) d(state);
        else stage.Queue.Post(d, state);
    }

    public override SynchronizationContext CreateCopy() => this;
}
