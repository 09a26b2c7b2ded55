using Tazmorin.Desktop.Bench;

namespace Tazmorin.Desktop;

/// <summary>The desktop program's entry point.</summary>
public static class Program
{
    public static int Main(string[] args) => args is [BenchHost.Switch, var request] ? BenchHost.Run(request) : DesktopHost.Run(args);
}
