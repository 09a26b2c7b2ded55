namespace Tazmorin.Desktop.Window;

/// <summary>How the window runs: paced and fed by the player (the game), or uncapped at a fixed size with input given in code (the benchmark).</summary>
public sealed record WindowSettings
{
    /// <summary>No vertical sync and no sleep between frames: every frame starts as soon as the last is shown.</summary>
    public bool Uncapped { get; init; }
    /// <summary>Feeds the mouse and keys to the stage; off when the input is given in code.</summary>
    public bool TakesInput { get; init; } = true;
    /// <summary>A fixed window size in pixels; none fits the window to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }
    /// <summary>The window's title, which also finds it among the desktop's windows.</summary>
    public string Title { get; init; } = "Tazmorin";
}
