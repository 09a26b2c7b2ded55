using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Time;

/// <summary>Starting routines that nobody awaits: their failures are logged instead of lost.</summary>
public static class RoutineExtensions
{
    /// <summary>Lets the task run on; an exception it ends with is logged on the current stage.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task, Stage.CurrentOrNone);
            return;
        }
        var stage = Stage.CurrentOrNone;
        task.ContinueWith(t => Report(t, stage), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    static void Report(Task task, Stage? stage)
    {
        if (!task.IsFaulted || task.Exception == null) return;
        var error = task.Exception.InnerException ?? task.Exception;
        if (stage == null) return;
        if (Stage.CurrentOrNone == stage) stage.ReportError("Exception in a routine", error);
        else stage.Queue.Post(() => stage.ReportError("Exception in a routine", error));
    }
}
