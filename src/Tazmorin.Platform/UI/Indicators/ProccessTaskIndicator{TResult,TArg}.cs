namespace Tazmorin.Platform.UI.Indicators;

/// <summary>A busy flag bound to an operation made by a factory: busy while it runs, and callers arriving meanwhile share the running one.</summary>
public class ProccessTaskIndicator<TResult, TArg>(Func<TArg, Task<TResult>> getter) : ProccessIndicator(false)
{
    readonly Func<TArg, Task<TResult>> getterFunction = getter;
    Task<TResult>? task;

    /// <summary>Joins the running operation, or starts a new one; with <paramref name="discardActive"/> the running one is left to its waiters first.</summary>
    public async Task<TResult> Run(TArg argument, bool discardActive = false)
    {
        if (discardActive) Dispose();
        if (task != null) return await task;

        Task<TResult>? mine = null;
        Activate();
        try
        {
            mine = getterFunction(argument);
            task = mine;
            return await mine;
        }
        finally
        {
            // A run that was discarded and ends late must not release the newer run that replaced it.
            if (mine == null || ReferenceEquals(task, mine)) Dispose();
        }
    }

    /// <summary>Waits for the running operation, if any; its failure is passed on.</summary>
    public async Task Wait()
    {
        if (task != null) await task;
    }

    /// <summary>Forgets the running operation (it goes on for those already waiting) and clears the flag.</summary>
    public override void Dispose()
    {
        task = null;
        base.Dispose();
    }
}
