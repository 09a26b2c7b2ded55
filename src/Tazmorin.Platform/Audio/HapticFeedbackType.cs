namespace Tazmorin.Platform.Audio;

/// <summary>The haptic pulses the game asks for.</summary>
public enum HapticFeedbackType { ImpactLight = 0, ImpactMedium = 1, ImpactHeavy = 2, Success = 3, Warning = 4, Failure = 5 }
