using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Map;

/// <summary>Drags the island map under the finger by moving the main camera, kept within the island's bounds.</summary>
/// <remarks>Sits on the map with a hit area under everything else on it, so that taps on tiles and collectibles still reach them.</remarks>
public sealed class GlobalMapDragging : Input.FieldDraggingBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>World units of sea the view may show beyond the island's outer cells on each side.</summary>
    public const float EdgeSlack = 0.9f;

    /// <summary>The centres of the island's outer cells, in world units (y up); the view keeps within them and its slack.</summary>
    public SKRect Bounds { get; set; } = SKRect.Empty;

    public void OnBeginDrag(PointerEventData data) => IsDraging = true;

    public void OnDrag(PointerEventData data)
    {
        var camera = Camera.Main(Stage!);
        if (camera == null) return;
        var centre = camera.Center - data.Delta / camera.PixelsPerUnit;
        MoveCamera(camera, centre);
    }

    public void OnEndDrag(PointerEventData data) => IsDraging = false;

    /// <summary>Centres the camera on a world point, as near as the bounds allow.</summary>
    public void FocusOn(Vector2 world)
    {
        var camera = Camera.Main(Stage!);
        if (camera != null) MoveCamera(camera, world);
    }

    void MoveCamera(Camera camera, Vector2 centre)
    {
        if (!Bounds.IsEmpty)
        {
            // The view's edges, not its centre, stay by the island, so the island fills the screen wherever it is looked at.
            var half = new Vector2(ScreenSpace.Width, ScreenSpace.Height) / camera.PixelsPerUnit / 2;
            centre.X = Keep(centre.X, Bounds.Left - EdgeSlack + half.X, Bounds.Right + EdgeSlack - half.X);
            centre.Y = Keep(centre.Y, Bounds.Top - EdgeSlack + half.Y, Bounds.Bottom + EdgeSlack - half.Y);
        }
        var z = camera.Node.LocalPosition.Z;
        camera.Node.LocalPosition = new Vector3(centre, z);
    }

    /// <summary>A value kept between two limits; when the island is narrower than the view, its middle.</summary>
    static float Keep(float value, float min, float max) => min > max ? (min + max) / 2 : Math.Clamp(value, min, max);
}
