namespace Tazmorin.Platform.UI.Indicators;

/// <summary>A task-bound busy flag for an operation without a result.</summary>
public class ProccessTaskIndicator(Func<Task> getter) : ProccessTaskIndicator<bool, bool>(async _ =>
{
    await getter();
    return false;
})
{
    public async Task Run(bool discardActive = false) => await Run(false, discardActive);
}
