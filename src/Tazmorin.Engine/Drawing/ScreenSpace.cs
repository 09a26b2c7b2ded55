using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Marks a subtree drawn in the fixed interface view (camera at the origin, 10 units high) rather than through the main camera.</summary>
public sealed class ScreenSpace : Component
{
    /// <summary>Interface pixels per world unit.</summary>
    public const float PixelsPerUnit = 192f;
    public const float Width = 1080f;
    public const float Height = 1920f;
}
