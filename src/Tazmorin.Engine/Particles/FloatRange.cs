using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Particles;

/// <summary>A value drawn anew for each particle between two ends, both included; a single number is a range of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value) { }

    public static implicit operator FloatRange(float value) => new(value);

    public float Pick(StageRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
