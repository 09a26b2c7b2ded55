namespace Tazmorin.Engine.Audio;

/// <summary>One running waveform: a phase that advances with the frequency, with softened edges so high notes do not fold back as hiss.</summary>
internal struct Oscillator(Waveform wave, double duty, double phase, int seed, int rate)
{
    NoiseSource noise = new(seed);
    float held = new NoiseSource(seed).Next();

    /// <summary>The next sample, after advancing by one sample at the given frequency.</summary>
    public float Next(double frequency)
    {
        var step = frequency / rate;
        if (wave == Waveform.Noise)
        {
            if (frequency <= 0) return noise.Next();
            phase += step;
            if (phase >= 1) { phase -= Math.Floor(phase); held = noise.Next(); }
            return held;
        }
        var t = phase;
        phase += step;
        if (phase >= 1) phase -= Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * t),
            Waveform.Saw => (float)(2 * t - 1 - Blep(t, step)),
            // Less the wave's mean, so a narrow pulse carries no offset that would thump as it starts and stops.
            Waveform.Square => (float)((t < duty ? 1 : -1) - (2 * duty - 1) + Blep(t, step) - Blep((t - duty + 1) % 1, step)),
            _ => (float)(1 - 4 * Math.Abs(t - 0.5)),
        };
    }

    static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
