using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Hosting;

/// <summary>The program as the game sees it: its identifier, frame-rate target and a way to ask to quit.</summary>
public sealed class DesktopApplication : IApplication
{
    public const int DefaultFrameRate = 60;

    public string Identifier => "com.tazmorin.game";
    public string Version => typeof(DesktopApplication).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    public int TargetFrameRate { get; set; } = DefaultFrameRate;
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
