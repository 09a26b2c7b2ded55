namespace Tazmorin.Engine.Audio;

/// <summary>The kinds of pulse a device's vibration motor gives: the light tick of a key, a firmer tap, and a long press.</summary>
public enum HapticPulse { VirtualKey = 0, KeyboardTap = 1, LongPress = 2 }
