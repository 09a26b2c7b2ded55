/*
 * Configures the native heap, then runs the bench for exactly its switch and one request,
 * otherwise the desktop.
 */
using Tazmorin.Desktop.Bench;
using Tazmorin.Desktop.Window;

namespace Tazmorin.Desktop;

/// <summary>The desktop program's entry point.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.Configure();
        return args is [BenchHost.Switch, var request] ? BenchHost.Run(request) : DesktopHost.Run(args);
    }
}
