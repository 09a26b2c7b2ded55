using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Effects;

/// <summary>The zoom between the global map and a location: a picture of the screen as it was, zoomed in or out over the change of screens.</summary>
/// <remarks>The picture is taken when the zoom is asked for, before the screens change, so it hides the change.</remarks>
public sealed class LocationGlobalEffect : Component
{
    public const string ANIM_TRIGGET_to_location = "to_location";
    public const string ANIM_TRIGGET_to_global = "to_global";

    /// <summary>Scale the picture grows to when zooming into a location, and starts from when zooming out.</summary>
    public const float ToLocationScale = 4, ToGlobalStartScale = 3;

    /// <summary>Pixels of the captured picture: half the interface, which the zoom's speed hides.</summary>
    public const int PictureWidth = 540, PictureHeight = 960;

    /// <summary>The plane showing the captured picture, zoomed by the effect.</summary>
    public Node? globalPlane;
    public float toLocationTime = 0.2f;
    public float toGlobalTime = 0.4f;

    /// <summary>The camera the picture is taken through; the stage's main camera when none is given.</summary>
    public Camera? cameraToRender;

    SKImage? picture;

    public void Show(bool toLocation, Vector3? position = null)
    {
        if (globalPlane == null) return;
        NodeSpace.SetWorldPosition(globalPlane, Vector3.Zero);
        TakePicture();
        Node.SetActive(true);
        GetComponent<Animator>()?.SetTrigger(toLocation ? ANIM_TRIGGET_to_location : ANIM_TRIGGET_to_global);

        if (toLocation)
        {
            if (position is not { } point)
            {
                Log.Warning("A zoom into a location needs the location's position; the picture only fades.");
                point = Vector3.Zero;
            }
            var p0 = NodeSpace.WorldToLocal(Node, NodeSpace.WorldPosition(globalPlane));
            var p1 = NodeSpace.WorldToLocal(Node, point);
            globalPlane.LocalScale = Vector3.One;
            Tweens.Sequence()
                .Append(globalPlane.TweenScale(ToLocationScale, toLocationTime))
                .Join(globalPlane.TweenAnchoredPosition((p0 - p1) * ToLocationScale, toLocationTime))
                .SetEase(Ease.InCubic)
                .BindTo(Node)
                .OnComplete(OnEndAnimationEvent);
        }
        else
        {
            globalPlane.LocalScale = new Vector3(ToGlobalStartScale);
            Tweens.Sequence()
                .Append(globalPlane.TweenScale(1, toGlobalTime))
                .SetEase(Ease.OutSine)
                .BindTo(Node)
                .OnComplete(OnEndAnimationEvent);
        }
    }

    /// <summary>Hides the effect and lets its picture go; run when a zoom completes.</summary>
    public void OnEndAnimationEvent()
    {
        Node.SetActive(false);
        if (globalPlane?.GetComponent<Image>() is { } image && ReferenceEquals(image.Bitmap, picture)) image.Bitmap = null;
        picture?.Dispose();
        picture = null;
    }

    void TakePicture()
    {
        var image = globalPlane!.GetComponent<Image>();
        if (image == null || Stage == null) return;
        var wasActive = Node.ActiveSelf;
        Node.SetActive(false);
        var taken = Capture.RenderForScreen(Stage, PictureWidth, PictureHeight, cameraToRender);
        Node.SetActive(wasActive);
        image.Bitmap = taken;
        picture?.Dispose();
        picture = taken;
    }

    protected override void OnDestroyed() => picture?.Dispose();
}
