using Tazmorin.Engine.Audio;

namespace Tazmorin.Platform.Audio;

/// <summary>A fixed sound description made at run time; nothing in it is drawn at random.</summary>
public sealed class AudioHitCustom : IAudioHit
{
    public AudioHitCustom(AudioClip? clip, float volume, float pitch, AudioMixerGroup? group, AudioHit.Extras? extra)
    {
        Clip = clip;
        Volume = volume;
        Pitch = pitch;
        Group = group;
        Extra = extra;
    }

    /// <summary>Freezes another description, reading each of its members once.</summary>
    public AudioHitCustom(IAudioHit other) : this(other.Clip, other.Volume, other.Pitch, other.Group, other.Extra) { }

    public AudioClip? Clip { get; }
    public float Volume { get; }
    public float Pitch { get; }
    public AudioMixerGroup? Group { get; }
    public AudioHit.Extras? Extra { get; }
}
