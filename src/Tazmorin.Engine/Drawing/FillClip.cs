using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>The part of a rectangle that a fill amount shows: a rectangle for straight fills, a wedge for radial ones (kept until something changes).</summary>
internal sealed class FillClip : IDisposable
{
    readonly SKPathBuilder builder = new();
    SKPath? path;
    SKRect lastRect;
    float lastAmount = -1;
    FillOrigin lastOrigin;
    bool lastClockwise;

    /// <summary>The shown part of a straight fill, in the drawing space (y down).</summary>
    public static SKRect Straight(SKRect rect, FillMethod method, FillOrigin origin, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        if (method == FillMethod.Horizontal)
        {
            var w = rect.Width * amount;
            return origin == FillOrigin.Right ? new SKRect(rect.Right - w, rect.Top, rect.Right, rect.Bottom) : new SKRect(rect.Left, rect.Top, rect.Left + w, rect.Bottom);
        }
        var h = rect.Height * amount;
        return origin == FillOrigin.Top ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + h) : new SKRect(rect.Left, rect.Bottom - h, rect.Right, rect.Bottom);
    }

    /// <summary>The wedge of a radial fill: from the origin side of the centre, clockwise or not, a share of a full turn.</summary>
    public SKPath Radial(SKRect rect, FillOrigin origin, float amount, bool clockwise)
    {
        amount = Math.Clamp(amount, 0, 1);
        if (path != null && rect == lastRect && amount == lastAmount && origin == lastOrigin && clockwise == lastClockwise) return path;
        lastRect = rect;
        lastAmount = amount;
        lastOrigin = origin;
        lastClockwise = clockwise;
        builder.Reset();
        path?.Dispose();
        if (amount >= 1)
        {
            builder.AddRect(rect, SKPathDirection.Clockwise);
            return path = builder.Detach();
        }
        // Skia's angles turn clockwise on screen because y points down; 90 degrees is straight down.
        var start = origin switch { FillOrigin.Bottom => 90f, FillOrigin.Left => 180f, FillOrigin.Top => 270f, _ => 0f };
        var radius = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height);
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var circle = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        builder.MoveTo(centre);
        if (amount > 0) builder.ArcTo(circle, start, (clockwise ? 1 : -1) * 360 * amount, false);
        builder.Close();
        return path = builder.Detach();
    }

    public void Dispose()
    {
        path?.Dispose();
        builder.Dispose();
    }
}
