using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Something that can be pointed at, as the last frame drew it.</summary>
public interface IHitShape
{
    /// <summary>Whether a point in the node's drawing space (y down) lies inside.</summary>
    bool Contains(SKPoint local);
    /// <summary>Whether it takes pointers now (a disabled button still blocks, for instance, but says so here).</summary>
    bool BlocksPointer => true;
}

/// <summary>A hit target recorded while drawing: its node, shape, the matrix from device pixels to its space, and the clip it was drawn in.</summary>
public readonly record struct HitEntry(Node Node, IHitShape Shape, SKMatrix DeviceToLocal, SKRect DeviceClip)
{
    public bool Contains(SKPoint device) => DeviceClip.Contains(device) && Shape.Contains(DeviceToLocal.MapPoint(device));
}
