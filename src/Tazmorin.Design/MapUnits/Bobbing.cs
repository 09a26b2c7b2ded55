using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.MapUnits;

/// <summary>Floats a badge gently up and down around where it was placed, so a waiting reward catches the eye.</summary>
public sealed class Bobbing : Component
{
    public const float DefaultHeight = 10;
    public const float DefaultSeconds = 1.4f;

    public float Height = DefaultHeight;
    public float Seconds = DefaultSeconds;
    Vector2 rest;
    bool placed;

    protected override void OnFrame()
    {
        var rect = Node.Rect;
        if (rect == null) return;
        if (!placed)
        {
            rest = rect.AnchoredPosition;
            placed = true;
        }
        var phase = (float)(Stage!.Clock.Time / Seconds * Math.Tau);
        rect.AnchoredPosition = rest + new Vector2(0, MathF.Sin(phase) * Height);
    }
}
