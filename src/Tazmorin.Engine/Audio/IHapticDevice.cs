namespace Tazmorin.Engine.Audio;

/// <summary>The device's vibration motor, where it has one: short pulses that go with taps and sounds.</summary>
public interface IHapticDevice
{
    void Pulse(HapticPulse pulse);
}
