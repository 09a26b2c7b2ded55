namespace Tazmorin.Engine.Audio;

/// <summary>One voice of a sound recipe: an oscillator with its notes, envelope, pitch movement, colouring and echo.</summary>
public sealed record SoundLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    /// <summary>Starting pitch in hertz of the layer's single note (when it has no note list); for noise, the rate at which new values are drawn (0: every sample).</summary>
    public double Frequency { get; init; } = 440;
    /// <summary>Pitch reached at the end of the held time; none keeps the pitch.</summary>
    public double? FrequencyEnd { get; init; }
    /// <summary>True sweeps evenly in pitch (exponential in hertz), false evenly in hertz.</summary>
    public bool SweepInPitch { get; init; } = true;
    /// <summary>The part of each cycle a square wave stays high.</summary>
    public double Duty { get; init; } = 0.5;
    /// <summary>Start of the single note, in seconds.</summary>
    public double Start { get; init; }
    /// <summary>Held time of the single note; none holds it to the end of the sound, less the release.</summary>
    public double? Duration { get; init; }
    public IReadOnlyList<SoundNote>? Notes { get; init; }
    public double Gain { get; init; } = 0.5;
    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public double Pan { get; init; }
    public SoundEnvelope Envelope { get; init; } = new();
    public SoundVibrato? Vibrato { get; init; }
    public SoundUnison? Unison { get; init; }
    /// <summary>Cut-off in hertz above which the layer is softened.</summary>
    public double? LowPass { get; init; }
    /// <summary>Cut-off in hertz below which the layer is thinned.</summary>
    public double? HighPass { get; init; }
    public SoundBitCrush? BitCrush { get; init; }
    public SoundEcho? Echo { get; init; }
    /// <summary>Seed of the noise, so a sound renders the same every time.</summary>
    public int Seed { get; init; } = 1;
}
