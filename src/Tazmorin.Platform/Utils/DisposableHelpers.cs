namespace Tazmorin.Platform.Utils;

/// <summary>Joins handles into one that disposes them all, first to last.</summary>
public static class DisposableHelpers
{
    public static IDisposable Append(IDisposable? first, IDisposable? second) => Append(first, [second]);

    public static IDisposable Append(IDisposable? first, IEnumerable<IDisposable?> list) => new SimpleDisposable(() =>
    {
        first?.Dispose();
        foreach (var d in list) d?.Dispose();
    });
}
