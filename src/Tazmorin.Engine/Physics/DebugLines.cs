using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Physics;

/// <summary>A stage's debug lines: recorded only while enabled (the debug build of the game), each kept for its time, for the renderer to draw.</summary>
public sealed class DebugLines : IStageSystem
{
    readonly List<DebugLine> lines = [];

    /// <summary>Runs first in a frame, so a line recorded for no time is still there when the frame that made it is drawn.</summary>
    public int Order => -100;

    /// <summary>Whether lines are recorded at all; off unless the game runs for debugging.</summary>
    public bool Enabled { get; set; }

    public IReadOnlyList<DebugLine> Lines => lines;

    /// <summary>Records a line that lasts the given seconds, or this frame alone with none.</summary>
    public void Add(Vector3 start, Vector3 end, SKColor color, float seconds)
    {
        if (!Enabled) return;
        lines.Add(new DebugLine(start, end, color, Stage.Current.Clock.Time + Math.Max(0, seconds)));
    }

    /// <summary>At the start of a frame, drops the lines whose time is over.</summary>
    public void Update()
    {
        if (lines.Count == 0) return;
        var now = Stage.Current.Clock.Time;
        lines.RemoveAll(l => l.Until < now);
    }
}
