using System.Numerics;

namespace Tazmorin.Engine.Widgets;

/// <summary>An axis-aligned rectangle by corner and size; the size may be negative until it is normalised.</summary>
public readonly record struct Rectangle(float X, float Y, float Width, float Height)
{
    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public static Rectangle FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The same area with its minimum and maximum in order on each axis.</summary>
    public Rectangle Normalized() => new(Math.Min(XMin, XMax), Math.Min(YMin, YMax), Math.Abs(Width), Math.Abs(Height));

    /// <summary>Whether the two share some area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rectangle other)
    {
        var a = Normalized();
        var b = other.Normalized();
        return b.XMax > a.XMin && b.XMin < a.XMax && b.YMax > a.YMin && b.YMin < a.YMax;
    }

    public bool Contains(Vector2 point)
    {
        var a = Normalized();
        return point.X >= a.XMin && point.X <= a.XMax && point.Y >= a.YMin && point.Y <= a.YMax;
    }
}
