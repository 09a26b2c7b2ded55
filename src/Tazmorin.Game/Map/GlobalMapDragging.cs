using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Map;

/// <summary>Drags the island map under the finger by moving the main camera, kept within the island's bounds.</summary>
/// <remarks>Sits on the map with a hit area under everything else on it, so that taps on tiles and collectibles still reach them.</remarks>
public sealed class GlobalMapDragging : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>World units the camera may look beyond the island's bounds on each side.</summary>
    public const float EdgeSlack = 0.5f;

    /// <summary>Where the camera's centre may go, in world units (y up).</summary>
    public SKRect Bounds { get; set; } = SKRect.Empty;

    /// <summary>A drag of the map is under way.</summary>
    public bool IsDraging { get; private set; }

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
            centre.X = Math.Clamp(centre.X, Bounds.Left - EdgeSlack, Bounds.Right + EdgeSlack);
            centre.Y = Math.Clamp(centre.Y, Bounds.Top - EdgeSlack, Bounds.Bottom + EdgeSlack);
        }
        var z = camera.Node.LocalPosition.Z;
        camera.Node.LocalPosition = new Vector3(centre, z);
    }
}
