namespace Tazmorin.Engine.Audio;

/// <summary>A route of the mixer that sources play into; its volume multiplies with its parents' up to the master.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>The volume that the snapshots move, in decibels.</summary>
    public float SnapshotVolume { get; internal set; }
    /// <summary>The volume set through the group's exposed parameter, in decibels, added to the snapshot's.</summary>
    public float ExposedVolume { get; internal set; }

    /// <summary>The factor this group and its parents apply to what plays into it.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= Decibels.ToGain(g.SnapshotVolume + g.ExposedVolume);
            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
