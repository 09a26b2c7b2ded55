namespace Tazmorin.Engine.Audio;

/// <summary>A rendered sound: mono or interleaved stereo samples, kept as 16-bit PCM at the engine's sample rate or a fraction of it.</summary>
/// <remarks>
/// Sounds are rendered in floats and stored at half the size: the long ambient beds run to tens of seconds of stereo,
/// and 16 bits hold far more than the ear can tell apart at the levels the mixer plays them. A bed with nothing high in it
/// is kept at a quarter of the rate, which holds everything below a quarter of its rate in hertz.
/// </remarks>
public sealed class AudioClip
{
    /// <summary>The sample rate of the mixer and of the device stream, and of every clip not kept at a fraction of it.</summary>
    public const int SampleRate = 44100;
    /// <summary>The rates a clip may be kept at: the engine's, its half and its quarter.</summary>
    public static readonly IReadOnlyList<int> Rates = [SampleRate, SampleRate / 2, SampleRate / 4];
    /// <summary>The stored value of a full-scale sample.</summary>
    public const float FullScale = short.MaxValue;
    /// <summary>What one step of a stored sample is worth as a float.</summary>
    public const float FromPcm = 1 / FullScale;

    readonly short[] pcm;

    /// <summary>Takes the rendered samples, each within [-1, 1] (beyond that they are clipped).</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels, bool loopable = false, float pitchLink = 0, int rate = SampleRate)
        : this(name, Checked(samples, channels), channels, loopable, pitchLink, rate)
    {
        for (var i = 0; i < samples.Length; i++) pcm[i] = Encode(samples[i]);
    }

    /// <summary>Takes a stereo sound rendered as two channels of the same length, interleaving them as it stores them.</summary>
    public AudioClip(string name, ReadOnlySpan<float> left, ReadOnlySpan<float> right, bool loopable = false, float pitchLink = 0, int rate = SampleRate)
        : this(name, left.Length == right.Length ? left.Length * 2 : throw new ArgumentException("The channels differ in length.", nameof(right)), 2, loopable, pitchLink, rate)
    {
        for (var i = 0; i < left.Length; i++)
        {
            pcm[2 * i] = Encode(left[i]);
            pcm[2 * i + 1] = Encode(right[i]);
        }
    }

    AudioClip(string name, int sampleCount, int channels, bool loopable, float pitchLink, int rate)
    {
        if (!Rates.Contains(rate)) throw new ArgumentOutOfRangeException(nameof(rate), rate, "A clip is kept at the engine's rate, its half or its quarter.");
        Rate = rate;
        Name = name;
        pcm = new short[sampleCount];
        Channels = channels;
        Loopable = loopable;
        PitchLink = pitchLink;
    }

    static int Checked(ReadOnlySpan<float> samples, int channels)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (samples.Length % channels != 0) throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        return samples.Length;
    }

    public string Name { get; }
    /// <summary>The stored samples; stereo clips interleave left and right.</summary>
    public ReadOnlySpan<short> Pcm => pcm;
    public int Channels { get; }
    /// <summary>Rendered to repeat seamlessly: its end runs on into its start.</summary>
    public bool Loopable { get; }
    /// <summary>Seconds within which repeated plays of this sound climb in pitch; 0 when they do not.</summary>
    public float PitchLink { get; }

    /// <summary>Frames a second the clip is kept at.</summary>
    public int Rate { get; }
    public int FrameCount => pcm.Length / Channels;
    public double Length => FrameCount / (double)Rate;

    /// <summary>The sample of a frame, for one channel (mono clips answer the same for both).</summary>
    public float Sample(int frame, int channel) => pcm[frame * Channels + (Channels == 2 ? channel : 0)] * FromPcm;

    /// <summary>A fresh copy of every sample as floats, interleaved as stored.</summary>
    public float[] Decode()
    {
        var samples = new float[pcm.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = pcm[i] * FromPcm;
        return samples;
    }

    static short Encode(float sample) => float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 2 ? "stereo" : "mono")})";
}
