namespace Tazmorin.Engine.Animation;

/// <summary>One key of a <see cref="Curve"/>: a value at a time, with the slopes it leaves and enters with.</summary>
/// <param name="InTangent">Slope (value per unit of time) arriving at this key.</param>
/// <param name="OutTangent">Slope leaving this key.</param>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);
