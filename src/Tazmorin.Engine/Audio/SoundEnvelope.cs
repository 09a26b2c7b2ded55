namespace Tazmorin.Engine.Audio;

/// <summary>How a note's loudness rises, settles and dies: seconds of attack, decay and release, and the sustain level between.</summary>
public sealed record SoundEnvelope
{
    public double Attack { get; init; } = 0.005;
    public double Decay { get; init; }
    public double Sustain { get; init; } = 1;
    public double Release { get; init; } = 0.05;

    /// <summary>The level at a time after note-on, for a note held for the given seconds.</summary>
    public double Level(double t, double held)
    {
        if (t < 0) return 0;
        if (t < held) return Held(t);
        var fromRelease = t - held;
        if (fromRelease >= Release) return 0;
        return Held(held) * (1 - fromRelease / Release);
    }

    double Held(double t)
    {
        if (t < Attack) return t / Attack;
        var sinceAttack = t - Attack;
        if (sinceAttack < Decay) return 1 - (1 - Sustain) * (sinceAttack / Decay);
        return Sustain;
    }
}
