namespace Tazmorin.Platform.Utils;

/// <summary>A handle that runs its action on the first disposal only.</summary>
public class SimpleDisposable(Action? onDispose) : IDisposable
{
    public bool IsActive { get; private set; } = true;
    public Action? OnDispose = onDispose;

    public virtual void Dispose()
    {
        if (!IsActive) return;
        IsActive = false;
        OnDispose?.Invoke();
        GC.SuppressFinalize(this);
    }
}
