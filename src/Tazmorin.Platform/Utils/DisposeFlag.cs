namespace Tazmorin.Platform.Utils;

/// <summary>A handle that only remembers that it was disposed.</summary>
public class DisposeFlag : IDisposable
{
    public bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }
}
