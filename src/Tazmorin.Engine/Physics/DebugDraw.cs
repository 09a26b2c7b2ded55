using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Physics;

/// <summary>Debug lines of the stage that runs on this thread; nothing is kept unless debugging is on.</summary>
public static class DebugDraw
{
    public static void Line(Vector3 start, Vector3 end, SKColor color, float seconds = 0)
    {
        var stage = Stage.CurrentOrNone;
        stage?.GetSystem<DebugLines>()?.Add(start, end, color, seconds);
    }
}
