using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Game.Widgets;

/// <summary>A text that counts a time down and tells its owner once when it reaches zero.</summary>
public sealed class TimeCountdown : Component
{
    /// <summary>Below this many seconds a countdown shows seconds and refreshes by itself.</summary>
    public const float MinUseRealtimeCooldownTime = 300;
    /// <summary>How often a countdown that shows seconds refreshes.</summary>
    public const float RealtimeRefreshSeconds = 1;

    /// <summary>Told once when a countdown on this node or below reaches zero.</summary>
    public interface IEndTimeListener
    {
        void OnTimeEnds();
    }

    public required Label timerText;
    public readonly Platform.Utils.UpdateTimeout countdownUpdate = new(RealtimeRefreshSeconds);
    double timeStarted;

    public float timeValue { get; private set; }
    public bool timeIsFinished { get; private set; }
    public bool useRealtimeCountdown { get; private set; }

    double Now => Stage?.Clock.Time ?? 0;

    public float timeLeft => (float)Math.Max(0, timeValue - (Now - timeStarted));

    public void SetValue(float value, bool? useCountdown = null)
    {
        timeStarted = Now;
        timeValue = value;
        timeIsFinished = value <= 0;
        useRealtimeCountdown = useCountdown ?? timeLeft < MinUseRealtimeCooldownTime;
        Refresh();
    }

    public void Refresh()
    {
        var left = timeLeft;
        timerText.Text = Helpers.TimeToText(left, useRealtimeCountdown);
        if (timeIsFinished || left > 0) return;
        timeIsFinished = true;
        useRealtimeCountdown = false;
        Node.GetComponentInParent<IEndTimeListener>()?.OnTimeEnds();
    }

    protected override void OnFrame()
    {
        if (useRealtimeCountdown && countdownUpdate.Check) Refresh();
    }
}
