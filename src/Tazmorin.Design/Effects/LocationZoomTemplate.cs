using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;

namespace Tazmorin.Design.Effects;

/// <summary>The zoom between the island map and a town: the picture of the screen as it was, over the new screen, zoomed and faded away.</summary>
public static class LocationZoomTemplate
{
    const string Idle = "Idle";
    /// <summary>Seconds of the fade, matching the zoom's own durations.</summary>
    const float ToLocationFade = 0.2f, ToGlobalFade = 0.4f;

    public static Template<LocationGlobalEffect> Zoom => new("LocationZoom", () =>
    {
        var root = new Node("LocationZoom");
        root.EnsureRect().Stretch();
        var plane = new Node("Plane");
        plane.EnsureRect().Stretch();
        plane.With(new Image());
        root.AddChild(plane);
        root.With(new GroupOpacity());
        root.With(new Animator { Controller = Fades() });
        return root.With(new LocationGlobalEffect { globalPlane = plane });
    });

    // Either zoom fades the old picture out while it moves, so the new screen shows through.
    static AnimatorController Fades()
    {
        var controller = new AnimatorController().State(Idle);
        foreach (var (trigger, seconds) in new[] { (LocationGlobalEffect.ANIM_TRIGGET_to_location, ToLocationFade), (LocationGlobalEffect.ANIM_TRIGGET_to_global, ToGlobalFade) })
        {
            var clip = new AnimationClip(trigger).Float("", ClipProperties.Opacity,
                new ClipKey<float>(0, 1, Ease.InQuad), new ClipKey<float>(seconds, 0));
            controller.State(trigger, clip)
                .Transition(AnimatorController.AnyState, trigger, trigger: trigger)
                .Transition(trigger, Idle, exitTime: 1);
        }
        return controller;
    }
}
