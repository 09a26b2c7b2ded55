using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Boosts;

/// <summary>The running time skip: it winds the game clock on over a few seconds, with its clock, bar, particles and sounds.</summary>
/// <remarks>
/// At most one runs; while it does, offers, hints and building taps hold off (<see cref="IsActive"/>).
/// The span still to skip is kept in the game save as owed, so a skip cut short by quitting or by a crash is paid in full, once.
/// </remarks>
public sealed class TimeSkipEffectView : Component
{
    public const float MinBoostTime = 1.8f, MaxBoostTime = 14, EffectEnd = 0.4f, BasePower = 500;
    public const string ExtraTimeSoundStart = "ExtraTimeStart", ExtraTimeSoundLoop = "ExtraTimeLoop";
    /// <summary>Milliseconds before the particles, before the clock starts, and after it stops until the view goes.</summary>
    public const int StartDelayMs = 100, WindUpMs = 500, WindDownMs = 500;
    /// <summary>Seconds the last particles are given to fade after the emitter stops.</summary>
    const float ParticleFadeSeconds = 1.5f;

    sealed class Shown
    {
        public TimeSkipEffectView? View;
    }

    public Slider? extraTimeSlider;
    public Template<BaseEffect>? timeSkipEffect;
    public Label? timeText;
    public Node? arrowsEffect;

    SoundAnimationPlayer? soundPlayer;

    /// <summary>The running or last effect view.</summary>
    public static TimeSkipEffectView? activeView
    {
        get => Stage.CurrentOrNone?.Statics.Get<Shown>().View;
        private set => Stage.Current.Statics.Get<Shown>().View = value;
    }

    /// <summary>The span to skip, in seconds; appended time makes it longer.</summary>
    public float Time { get; private set; }

    /// <summary>Game seconds skipped per real second.</summary>
    public float Power { get; private set; }

    /// <summary>Game seconds skipped so far.</summary>
    public float Skipped { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Seconds between two refreshes of the texts; the texts change with each frame's step now, so nothing waits on it.</summary>
    public const float TextRefreshSeconds = 0.06f;

    public UpdateTimeout textResfeshTimeout = new(TextRefreshSeconds);

    /// <summary>True while a time skip runs.</summary>
    public static bool IsActive => activeView is { } view && view.Exists() && !view.IsComplete;

    /// <summary>A new effect view from the overlay's template (a bare one without it) under the screens, which becomes the running one.</summary>
    public static TimeSkipEffectView CreateView()
    {
        var parent = SimpleNavigation.Instance?.content ?? Stage.Current.Root;
        var template = BasicLayer.Instance?.timeSkipEffectView;
        var view = template != null ? template.Instantiate(parent) : new Node("TimeSkip").With(new TimeSkipEffectView());
        if (view.Node.Parent == null) view.Node.SetParent(parent);
        activeView = view;
        return view;
    }

    /// <summary>Skips the time and completes when the skip is over; quitting meanwhile pays the rest at once.</summary>
    public async Task SkipTime(float time)
    {
        var stage = Stage!;
        using var owed = stage.Owe($"time skip {time} s");
        arrowsEffect?.SetActive(false);
        var speedUpLeft = PremiumIndicatorView.LeftSpeedUpTime();
        soundPlayer = GetComponent<SoundAnimationPlayer>();
        if (timeText != null) timeText.Text = "";

        AppendTime(time, true);
        Log.Info($"Time is: {Time / BasePower}, as result: {Time / Power}");
        if (extraTimeSlider != null) extraTimeSlider.Value = 0;
        await Waits.Delay(StartDelayMs);
        ShowParticles(Time / Power - EffectEnd);
        await Waits.Delay(WindUpMs);

        soundPlayer?.AudioEvent(ExtraTimeSoundStart);
        soundPlayer?.AudioEventLoop(ExtraTimeSoundLoop);
        arrowsEffect?.SetActive(true);
        TimeSkipButtonView.RefreshAll();

        while (Skipped < Time)
        {
            if (!stage.IsQuitting) await Waits.NextFrame();
            var delta = stage.IsQuitting ? Time - Skipped : Math.Min(stage.Clock.DeltaTime * Power, Time - Skipped);
            Skipped += delta;
            GameSaves.SkipOwedTime(delta);
            if (extraTimeSlider != null) extraTimeSlider.Value = Skipped / Time;
            if (timeText != null) timeText.Text = Helpers.TimeToTextSingle(Time - Skipped, Helpers.TimeToTextSingleFormat.Middle);
        }

        IsComplete = true;
        GameSaves.Save();
        soundPlayer?.AudioEventStop(ExtraTimeSoundLoop);
        arrowsEffect?.SetActive(false);
        TimeSkipButtonView.RefreshAll();
        if (speedUpLeft > 0) PremiumIndicatorView.SpeedUpForTime(speedUpLeft, false);

        await Waits.Delay(WindDownMs);
        if (!soundPlayer.Exists()) return;
        Node.Destroy();
        if (!stage.IsQuitting && SimpleNavigation.Instance?.lastScreen is MainScreen screen) screen.CheckToDoublePopup(true);
    }

    /// <summary>Makes the skip longer (or starts its span from zero); the absence limit is lifted by the span for every building that produces.</summary>
    public void AppendTime(float time, bool fromZero)
    {
        Time = (fromZero ? 0 : Time) + time;
        Power = Time / Math.Clamp(Time / BasePower, MinBoostTime, MaxBoostTime);
        GameSaves.OweTimeSkip(time, Time);
        if (timeText != null) timeText.Text = Helpers.TimeToTextSingle(Time, Helpers.TimeToTextSingleFormat.Middle);
    }

    void ShowParticles(float duration)
    {
        if (timeSkipEffect == null) return;
        var parent = SimpleNavigation.Instance?.content ?? Stage!.Root;
        var effect = timeSkipEffect.Instantiate(parent);
        duration = Math.Max(EffectEnd, duration);
        effect.SetOverrideDuration(duration);
        effect.LiveTime = Math.Max(effect.LiveTime, duration + ParticleFadeSeconds);
        effect.Show(NodeSpace.WorldPosition(effect.Node), false, true);
    }
}
