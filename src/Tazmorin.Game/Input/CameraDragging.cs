/*
 * Moves and scales a pane by touch, one step per frame. While fingers are down, OnFrame calls Zoom
 * for two or more and then Pan, both measuring against anchors kept from earlier frames. With none
 * down it eases the pane toward the pose read at creation. Zoom runs first because it pivots on
 * the centre the previous Pan stored.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Input;

/// <summary>Lets one finger push a pane about and two pinch it; when every finger is lifted the pane eases back to its resting pose.</summary>
public class CameraDragging : Component
{
    public Node? pane;
    public float backScaleSpeed = 1;
    public float backPositionSpeed = 1;

    Vector3 initPosition;
    float initScale = 1;
    Camera? cam;
    float? startScaleDistance;
    float startScale = 1;
    Vector3? lastCenterPosition;
    int lastTouchesCount;
    float lastZoomDistance;

    PointerRouter Router => PointerRouter.For(Stage!);

    protected override void OnCreated()
    {
        cam = Camera.Main(Stage!);
        if (pane == null) return;
        initPosition = pane.LocalPosition;
        initScale = pane.LocalScale.X;
    }

    /// <summary>
    /// Without touch support a held primary button counts as one finger, so it pans but never
    /// pinches.
    /// </summary>
    public int GetTouchesCount() => Router.TouchSupported ? Router.TouchCount : Router.IsPrimaryDown ? 1 : 0;

    public Vector2 GetCenterPosition() => Router.PointerPosition;

    public bool IsFirstTouch() => Router.PrimaryPressedThisFrame;

    protected override void OnFrame()
    {
        if (pane == null) return;
        var n = GetTouchesCount();
        if (n < 1)
        {
            var dt = Stage!.Clock.DeltaTime;
            // Clamped to 1 so that a long frame lands on the resting position instead of
            // overshooting it.
            var k = Math.Clamp(dt * backPositionSpeed, 0, 1);
            pane.LocalPosition += (initPosition - pane.LocalPosition) * k;
            var s = pane.LocalScale.X;
            s += (initScale - s) * Math.Clamp(dt * backScaleSpeed, 0, 1);
            pane.LocalScale = new Vector3(s, s, s);
        }
        else
        {
            if (n != lastTouchesCount)
            {
                // A new finger count shifts the centre and spread, so its first frame only records
                // fresh anchors and the pane does not jump.
                lastCenterPosition = null;
                startScaleDistance = null;
                startScale = pane.LocalScale.X;
            }
            if (n >= 2) Zoom(Vector2.Distance(Router.GetTouchPosition(0), Router.GetTouchPosition(1)));
            Pan(Router.PointerPosition);
        }
        lastTouchesCount = n;
    }

    public void Zoom(float distance)
    {
        if (pane == null) return;
        if (startScaleDistance == null)
        {
            startScaleDistance = distance;
            lastZoomDistance = distance;
            return;
        }
        if (distance == lastZoomDistance) return;
        if (lastCenterPosition is { } last)
        {
            // Keeps the point under the last centre still: with centre x 1, pane x 3 and spread
            // 100 to 200, the pane moves by 2 to 5 while its scale doubles.
            var v = WorldPosition(pane) - last;
            pane.LocalPosition += v * (distance / lastZoomDistance - 1);
        }
        var scale = startScale * distance / startScaleDistance.Value;
        pane.LocalScale = new Vector3(scale, scale, scale);
        lastZoomDistance = distance;
    }

    public void Pan(Vector2 screenPosition)
    {
        if (pane == null) return;
        // With no camera, screen units serve as world units.
        var w = cam?.ScreenToWorld(screenPosition) ?? new Vector3(screenPosition, 0);
        if (lastCenterPosition is { } last) pane.LocalPosition += new Vector3(w.X - last.X, w.Y - last.Y, 0);
        lastCenterPosition = w;
    }

    // The pane is moved in its parent's space, which is the world's for a pane at the root of the scene.
    static Vector3 WorldPosition(Node node) => node.LocalPosition;
}
