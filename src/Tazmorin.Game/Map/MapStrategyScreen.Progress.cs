using Tazmorin.Engine.Animation;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Map;

public partial class MapStrategyScreen
{
    /// <summary>How long the bar eases to a new value.</summary>
    public const float ProgressEaseSeconds = 0.6f;
    /// <summary>When the bar's end is announced (the claim button shows), after the easing starts.</summary>
    public const float ProgressEndSeconds = 0.75f;

    /// <summary>Shows the bar's value, 0 to 1 (the template binds it to its bar).</summary>
    public Action<float>? showProgress;

    float progressFrom;
    float progressTo;
    double progressStart = double.NaN;

    /// <summary>The bar's value as shown, 0 to 1.</summary>
    public float ProgressShown { get; private set; }

    /// <summary>Eases the map-level bar from what the player saw last to where it stands now, and shows the claim button once it is full.</summary>
    public void RefreshProgress(bool immidiatly)
    {
        var target = GetMapTarget();
        var current = GetMapCurrentValue();
        var from = lastSeenProgressValue.Value;
        var to = GetMapProgress(current, target);
        lastSeenProgressValue.Value = to;
        progressFrom = from;
        progressTo = to;
        progressStart = Stage!.Clock.Time;
        SetProgressShown(from);
        if (progressText != null)
            progressText.Text = DoubleExt.ToString(Math.Min(current, target), false) + " <size=80%>/ " + DoubleExt.ToString(target, false) + "</size>";
        progressDone?.SetState(from >= 1);
        _ = immidiatly;
    }

    /// <summary>Sets the bar at once, without easing, and makes that its target.</summary>
    public void SetProgressUnsmooth(float value)
    {
        progressStart = double.NaN;
        progressTo = value;
        SetProgressShown(value);
    }

    void AnimateProgress()
    {
        if (double.IsNaN(progressStart)) return;
        var t = (float)(Stage!.Clock.Time - progressStart);
        SetProgressShown(progressFrom + (progressTo - progressFrom) * Ease.OutCubic.Apply(Math.Min(1, t / ProgressEaseSeconds)));
        if (t < ProgressEndSeconds) return;
        progressStart = double.NaN;
        progressDone?.SetState(progressTo >= 1);
    }

    void SetProgressShown(float value)
    {
        ProgressShown = Math.Clamp(value, 0, 1);
        showProgress?.Invoke(ProgressShown);
    }
}
