namespace Tazmorin.Platform.UI.Indicators;

/// <summary>A task-bound busy flag whose operation takes no argument.</summary>
public class ProccessTaskIndicator<T>(Func<Task<T>> getter) : ProccessTaskIndicator<T, bool>(async _ => await getter())
{
    public Task<T> Run(bool discardActive = false) => Run(false, discardActive);
}
