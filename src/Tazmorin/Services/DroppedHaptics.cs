using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Desktops have no vibration motor: pulses are accepted and dropped.</summary>
public sealed class DroppedHaptics : IHaptics
{
    public void Perform(HapticKind kind) { }
}
