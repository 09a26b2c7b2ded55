namespace Tazmorin.Engine.Audio;

/// <summary>A rendered sound: mono or interleaved stereo float samples at the engine's one sample rate.</summary>
public sealed class AudioClip
{
    /// <summary>The one sample rate of every clip, of the mixer and of the device stream.</summary>
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples, int channels, bool loopable = false, float pitchLink = 0)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (samples.Length % channels != 0) throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        Loopable = loopable;
        PitchLink = pitchLink;
    }

    public string Name { get; }
    /// <summary>The samples; stereo clips interleave left and right.</summary>
    public float[] Samples { get; }
    public int Channels { get; }
    /// <summary>Rendered to repeat seamlessly: its end runs on into its start.</summary>
    public bool Loopable { get; }
    /// <summary>Seconds within which repeated plays of this sound climb in pitch; 0 when they do not.</summary>
    public float PitchLink { get; }

    public int FrameCount => Samples.Length / Channels;
    public double Length => FrameCount / (double)SampleRate;

    /// <summary>The sample of a frame, for one channel (mono clips answer the same for both).</summary>
    public float Sample(int frame, int channel) => Samples[frame * Channels + (Channels == 2 ? channel : 0)];

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 2 ? "stereo" : "mono")})";
}
