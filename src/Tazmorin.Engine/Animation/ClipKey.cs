namespace Tazmorin.Engine.Animation;

/// <summary>One key of a clip track: a value at a time in seconds, and the ease of the way to the next key.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.Linear);
