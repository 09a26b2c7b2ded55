namespace Tazmorin.Engine.Particles;

/// <summary>Where new particles appear and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>At the emitter, in any direction.</summary>
    Point,
    /// <summary>Inside a circle (or on its edge), outward from the centre.</summary>
    Circle,
    /// <summary>Across a line as wide as the radius, within the spread angle around the direction.</summary>
    Cone,
    /// <summary>Inside a rectangle, along the direction.</summary>
    Rect,
}
