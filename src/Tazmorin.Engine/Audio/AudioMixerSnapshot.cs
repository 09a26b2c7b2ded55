namespace Tazmorin.Engine.Audio;

/// <summary>A named setting of the mixer's group volumes that the mixer can move to over time.</summary>
public sealed class AudioMixerSnapshot
{
    readonly Dictionary<AudioMixerGroup, float> volumes;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, Dictionary<AudioMixerGroup, float> volumes)
    {
        Mixer = mixer;
        Name = name;
        this.volumes = volumes;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>The volume this snapshot gives a group, in decibels; groups it does not name stay at 0 dB.</summary>
    public float VolumeOf(AudioMixerGroup group) => volumes.TryGetValue(group, out var db) ? db : 0;

    public void TransitionTo(double seconds) => Mixer.TransitionTo(this, seconds);

    public override string ToString() => Name;
}
