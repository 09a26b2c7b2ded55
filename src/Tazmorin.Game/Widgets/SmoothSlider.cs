using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Widgets;

/// <summary>Eases the slider on its node toward a target value, and tells its owner once when the shown value has come close.</summary>
public sealed class SmoothSlider : Component
{
    /// <summary>Within this distance of the target the finish action runs (the easing goes on).</summary>
    public const float DiffWide = 0.07f;
    /// <summary>Within this distance of the target the easing stops.</summary>
    public const float Diff = 0.01f;
    public const float DefaultSpeed = 5;

    /// <summary>Speed factor of the easing.</summary>
    public float Power = 1;
    float sliderCacheValue;
    Slider? sliderCache;

    /// <summary>Runs once when the shown value comes within <see cref="DiffWide"/> of the target.</summary>
    public Action? onFinishAnimation;

    /// <summary>The target the shown value eases toward.</summary>
    public float Value { get; set; }

    /// <summary>The slider on the same node, found on first use.</summary>
    public Slider? Slider => sliderCache ??= Node?.GetComponent<Slider>();

    /// <summary>The shown value; setting it jumps there at once.</summary>
    public float ValueUnsmooth
    {
        get => sliderCacheValue;
        set
        {
            Value = value;
            sliderCacheValue = value;
            if (Slider is { } slider) slider.Value = value;
        }
    }

    protected override void OnCreated()
    {
        if (Slider is { } slider) sliderCacheValue = slider.Value;
    }

    /// <summary>Jumps to <paramref name="from"/>, eases to <paramref name="to"/>, and runs the callback after the given seconds.</summary>
    public void SetAnimValue(float from, float to, Action? callbackEnd = null, float endTimeout = 0)
    {
        ValueUnsmooth = from;
        Value = to;
        if (callbackEnd != null && Slider != null) After(callbackEnd, endTimeout).Forget();
    }

    static async Task After(Action callback, float seconds)
    {
        await Waits.Delay(CurrencyCredit.Milliseconds(seconds));
        callback();
    }

    public bool IsFinishAnimation(bool wide) => Math.Abs(Value - sliderCacheValue) <= (wide ? DiffWide : Diff);

    protected override void OnFrame()
    {
        var d = Math.Abs(Value - sliderCacheValue);
        if (d <= Diff) return;
        if (d <= DiffWide && onFinishAnimation is { } finish)
        {
            onFinishAnimation = null;
            finish();
        }
        sliderCacheValue += (Value - sliderCacheValue) * Math.Clamp(Stage!.Clock.DeltaTime * DefaultSpeed * Power, 0, 1);
        if (Slider is { } slider) slider.Value = sliderCacheValue;
    }
}
