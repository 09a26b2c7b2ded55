using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>Turns the game's haptic requests into the device's pulses, only while the player's vibration option is on.</summary>
/// <remarks>The pulse goes to the stage's vibration device; a desktop has none, so it is accepted and dropped there.</remarks>
public sealed class HapticFeedback : Component
{
    sealed class Slot
    {
        public HapticFeedback? Instance;
    }

    /// <summary>The component, set when one is created.</summary>
    public static HapticFeedback? Instance => Stage.CurrentOrNone?.Statics.Get<Slot>().Instance;

    protected override void OnCreated() => Stage!.Statics.Get<Slot>().Instance = this;

    public void Trigger(HapticFeedbackType type)
    {
        if (!VibrationSetting.IsOn) return;
        Stage?.Services.Find<IHapticDevice>()?.Pulse(GetDevicePulse(type));
    }

    /// <summary>A heavy impact is a firm tap, a medium one a long press, anything else the light tick of a key.</summary>
    public static HapticPulse GetDevicePulse(HapticFeedbackType type) => type switch
    {
        HapticFeedbackType.ImpactHeavy => HapticPulse.KeyboardTap,
        HapticFeedbackType.ImpactMedium => HapticPulse.LongPress,
        _ => HapticPulse.VirtualKey,
    };
}
