using SkiaSharp;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>How far two pictures of the same size differ, read as the player's eye would: by pixels that visibly change.</summary>
static class PictureDifference
{
    /// <summary>A channel may differ by this much before the pixel counts as changed: rounding in blending, not a change.</summary>
    public const int ChannelTolerance = 2;

    /// <summary>The pixels in which any channel differs by more than <see cref="ChannelTolerance"/>.</summary>
    public static int DifferingPixels(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
                if (Differs(a.GetPixel(x, y), b.GetPixel(x, y))) count++;
        return count;
    }

    static bool Differs(SKColor p, SKColor q) =>
        Math.Abs(p.Red - q.Red) > ChannelTolerance || Math.Abs(p.Green - q.Green) > ChannelTolerance
        || Math.Abs(p.Blue - q.Blue) > ChannelTolerance || Math.Abs(p.Alpha - q.Alpha) > ChannelTolerance;
}
