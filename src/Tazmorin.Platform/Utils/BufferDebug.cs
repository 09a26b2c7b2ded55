using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Physics;

namespace Tazmorin.Platform.Utils;

/// <summary>Debug views of histories, drawn only while debug lines are on.</summary>
public static class BufferDebug
{
    public const float POINTS_UP_DIST = 0.1f;
    public const float POINTS_UP_BASE = 0.1f;
    public const float POINTS_UP_DELAY_MNF = 2f;

    /// <summary>Joins the held samples, oldest to newest, for this frame: each a tick raised by its age, so stale ones stand out.</summary>
    public static void DrawHistoryV3(Vector3HistoryBuffer history, SKColor colour)
    {
        var now = SynhStatic.Timestamp;
        Vector3? previous = null;
        for (var i = history.BufferHasCount - 1; i >= 0; i--)
        {
            var sample = history.Get(i);
            if (sample == null) continue;
            var lift = Vector3.UnitY * (POINTS_UP_BASE + POINTS_UP_DIST * Math.Max(0, now - sample.TimeEvent) * POINTS_UP_DELAY_MNF);
            DebugDraw.Line(sample.Value, sample.Value + lift, colour);
            if (previous is { } p) DebugDraw.Line(p, sample.Value, colour);
            previous = sample.Value;
        }
    }
}
