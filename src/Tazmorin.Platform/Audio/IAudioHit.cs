using Tazmorin.Engine.Audio;

namespace Tazmorin.Platform.Audio;

/// <summary>A description of a sound to play: clip, volume, pitch, mixer group and extras.</summary>
/// <remarks>A read of <see cref="Clip"/>, <see cref="Volume"/> or <see cref="Pitch"/> may draw a new random value; read each once per play.</remarks>
public interface IAudioHit
{
    AudioClip? Clip { get; }
    float Volume { get; }
    float Pitch { get; }
    AudioMixerGroup? Group { get; }
    AudioHit.Extras? Extra { get; }
}
