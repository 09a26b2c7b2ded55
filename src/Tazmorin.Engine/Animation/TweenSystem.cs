using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Animation;

/// <summary>Runs a stage's tweens once a frame, after the frame hooks; reach it with <c>stage.System&lt;TweenSystem&gt;()</c>.</summary>
public sealed class TweenSystem : IStageSystem
{
    readonly List<Tween> running = [];
    FrameClock? clock;

    public int Order => 0;

    /// <summary>The tweens still running or waiting out their delay.</summary>
    public int Count => running.Count;

    internal FrameClock Clock => clock ??= Stage.Current.Clock;

    /// <summary>The tween system of the stage that runs on this thread, made on first use.</summary>
    public static TweenSystem Current => Stage.Current.System<TweenSystem>();

    /// <summary>Starts running a tween from this moment of the frame clock.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        if (tween.System != null || tween.Parent != null) return tween;
        tween.System = this;
        tween.LastTicks = Clock.Ticks;
        running.Add(tween);
        return tween;
    }

    public void Update()
    {
        var now = Clock.Ticks;
        var kept = 0;
        // Tweens added while this loop runs are appended and looked at in the same pass, with no time passed yet.
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            var alive = tween.Parent == null && Step(tween, now);
            if (alive) running[kept++] = tween;
            else if (tween.Parent == null) tween.System = null;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>One tween's frame; a tween whose setter fails is logged and killed, and the others run on.</summary>
    static bool Step(Tween tween, long now)
    {
        var ticks = now - tween.LastTicks;
        tween.LastTicks = now;
        try { return tween.Advance(ticks); }
        catch (Exception e)
        {
            Stage.Current.ReportError($"Exception in {tween}", e);
            tween.Kill();
            return false;
        }
    }

    /// <summary>Kills every tween bound to the node; with <paramref name="complete"/> they jump to their ends first.</summary>
    public int KillTweensOf(Node node, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.Target != node || !tween.IsActive) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public void KillAll(bool complete = false)
    {
        for (var i = 0; i < running.Count; i++) running[i].Kill(complete);
    }
}
