namespace Tazmorin.Engine.Services;

public enum HapticKind { Light, Medium, Heavy, Selection, Success, Warning, Failure }

/// <summary>The device's vibration motor; desktops accept and drop the pulses.</summary>
public interface IHaptics
{
    void Perform(HapticKind kind);
}
