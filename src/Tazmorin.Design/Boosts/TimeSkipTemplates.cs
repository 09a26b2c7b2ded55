/*
 * Builds the scene played over the town while time is skipped, and the spark effect that goes with
 * it. The EffectView template stacks veil, clock, progress bar and time plate under one root with
 * a shared opacity. TimeSkipEffectView receives the bar, the text, the arrows and the Sparks
 * template, while TimeSkipClock receives that view together with the clock, its hands and the
 * opacity. The view therefore has to be created before the clock component.
 */
using System.Numerics;
using Tazmorin.Design.Effects;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Effects;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Design.Boosts;

/// <summary>The time skip over the town: a bat-winged alarm clock whose hands race inside a whirl of arrows, the span left under it, and sparks rising over the field.</summary>
public static class TimeSkipTemplates
{
    /// <summary>Where the clock stands: in the sky above the town's middle, clear of the title.</summary>
    const float ClockY = 260;
    static readonly Vector2 ClockSize = new(560, 440);
    const float WhirlSize = 640, WhirlDegreesPerSecond = -260;
    const float VeilAlpha = 0.35f;
    const float SparkRate = 70;

    public static Template<TimeSkipEffectView> EffectView => new("TimeSkipEffect", () =>
    {
        var root = new Node("TimeSkipEffect");
        root.EnsureRect().Stretch();
        // The opacity is on the root, so a fade takes veil, clock, bar and plate together.
        var fade = root.With(new GroupOpacity());

        // The cast drops the fraction: 255 * 0.35 = 89.25 becomes an alpha of 89.
        var veil = Ui.Box("Dim", Vector2.Zero).With(new Image { Art = "ui/veil", Color = SkiaSharp.SKColors.White.WithAlpha((byte)(255 * VeilAlpha)) });
        veil.Node.Rect!.Stretch();
        root.AddChild(veil.Node);

        var clock = Ui.Box("Clock", ClockSize);
        clock.Rect!.AnchoredPosition = new Vector2(0, ClockY);
        root.AddChild(clock);
        // Added before the face, so it turns behind it. At 640 square it shows 40 beyond the
        // clock's sides and 100 above and below, and 260 degrees a second make a full turn in
        // about 1.4 seconds.
        var whirl = Ui.Picture("boosts/whirl", new Vector2(WhirlSize)).Node;
        whirl.Name = "Arrows";
        whirl.AddComponent(new Spinner { degreesPerSecond = WhirlDegreesPerSecond });
        clock.AddChild(whirl);
        var face = Ui.Picture("boosts/clock-face", ClockSize).Node;
        clock.AddChild(face);
        // The pivot is the hand's axle as a fraction of its height: 25 of 110 from the bottom
        // here, 30 of 160 for the long one. If the art or the size changes, the fraction must
        // follow. The f suffix matters, as whole-number division would give 0.
        var shortHand = Hand("ShortHand", "boosts/clock-hand-short", new Vector2(60, 110), new Vector2(0.5f, 25 / 110f), 0.95f);
        var longHand = Hand("LongHand", "boosts/clock-hand-long", new Vector2(60, 160), new Vector2(0.5f, 30 / 160f), 1);
        face.Add(shortHand, longHand);

        var (bar, _) = SmoothBar.Make(560, "blue", height: 58);
        // 260 - 220 - 40 = 0, so the bar lies at the middle of the screen, 40 below the clock's
        // lower edge; the plate follows 90 further down.
        bar.Node.Rect!.AnchoredPosition = new Vector2(0, ClockY - ClockSize.Y / 2 - 40);
        root.AddChild(bar.Node);
        var plate = Badges.Amount("hourglass", "", 380);
        plate.Node.Rect!.AnchoredPosition = new Vector2(0, ClockY - ClockSize.Y / 2 - 130);
        plate.amountText.Node.Name = "TimeLeft";
        root.AddChild(plate.Node);

        // The event names are the view's own constants, so the sounds it asks for are found here.
        // The loop is also listed to stop on destroy, or it could outlast the effect.
        root.AddComponent(new SoundAnimationPlayer
        {
            events =
            [
                AudioHitInfo.Of(TimeSkipEffectView.ExtraTimeSoundStart, AudioMixer.StandardNames.Effects, "time_skip_start"),
                AudioHitInfo.Of(TimeSkipEffectView.ExtraTimeSoundLoop, AudioMixer.StandardNames.Effects, "time_skip_loop"),
            ],
            stopOnDestroySounds = [TimeSkipEffectView.ExtraTimeSoundLoop],
        });
        var view = root.With(new TimeSkipEffectView
        {
            extraTimeSlider = bar.Slider,
            timeSkipEffect = Sparks,
            timeText = plate.amountText,
            arrowsEffect = whirl,
        });
        root.AddComponent(new TimeSkipClock { view = view, clock = clock, longHand = longHand, shortHand = shortHand, fade = fade });
        return view;
    });

    static Node Hand(string name, string art, Vector2 size, Vector2 pivot, float scale)
    {
        var hand = Ui.Picture(art, size).Node;
        hand.Name = name;
        hand.Rect!.Pivot = pivot;
        // At zero the pivot, not the picture's middle, lies on the face's centre, so the hand
        // turns about its axle.
        hand.Rect.AnchoredPosition = Vector2.Zero;
        hand.LocalScale = new Vector3(scale, scale, 1);
        return hand;
    }

    /// <summary>Golden sparks and little clocks rising over the whole field for as long as the skip runs.</summary>
    public static Template<BaseEffect> Sparks => new("TimeSkipSparks", () =>
    {
        var node = new Node("TimeSkipSparks");
        var particles = node.With(EffectTemplates.Particles("boosts/skip-spark", 54));
        particles.Looping = false;
        // At 70 a second and a mean life of 1.1 seconds, a steady flow keeps about 77 sparks
        // alive; raising the rate or the lifetime raises that load in proportion.
        particles.EmissionRate = SparkRate;
        particles.Shape = EmitterShape.Rect;
        particles.ShapeSize = new Vector2(ScreenSpace.Width, ScreenSpace.Height * 0.7f);
        particles.StartSpeed = new FloatRange(120, 320);
        particles.ShapeDirection = 90;
        particles.ShapeAngle = 40;
        particles.StartLifetime = new FloatRange(0.8f, 1.4f);
        particles.AngularVelocity = new FloatRange(-180, 180);
        // A spark starts at a fifth of its size, swells to 1.1 at 30 percent of its life and
        // shrinks to nothing at the end, so it never vanishes at full size.
        particles.SizeOverLifetime = Engine.Animation.Curve.Points((0, 0.2f), (0.3f, 1.1f), (1, 0));
        return node.With(new BaseEffect { LiveTime = 2 });
    });
}
