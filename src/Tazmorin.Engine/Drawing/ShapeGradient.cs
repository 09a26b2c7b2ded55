/*
 * Describes a gradient independently of size and turns it into a Skia shader fitted to a given
 * rectangle, which the caller must dispose.
 */
using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>A gradient fill of a <see cref="Shape"/>: colours spread top to bottom, left to right, or out from the centre.</summary>
public sealed record ShapeGradient(SKColor[] Colors, ShapeGradient.Direction Way = ShapeGradient.Direction.Vertical, float[]? Positions = null)
{
    public enum Direction
    {
        Vertical,
        Horizontal,
        Radial,
    }

    public static ShapeGradient TopToBottom(SKColor top, SKColor bottom) => new([top, bottom]);

    /// <summary>
    /// Null positions space the colours evenly. The radial radius is half the longer side: on 200
    /// by 100 it is 100, so the corners, about 112 away, clamp to the last colour.
    /// </summary>
    internal SKShader CreateShader(SKRect rect) => Way switch
    {
        Direction.Horizontal => SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.MidY), new SKPoint(rect.Right, rect.MidY), Colors, Positions, SKShaderTileMode.Clamp),
        Direction.Radial => SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), Math.Max(rect.Width, rect.Height) / 2, Colors, Positions, SKShaderTileMode.Clamp),
        _ => SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), Colors, Positions, SKShaderTileMode.Clamp),
    };
}
