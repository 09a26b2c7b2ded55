using Tazmorin.Engine.Audio;

namespace Tazmorin.Platform.Audio;

/// <summary>One named mixer move of a snapshot player: the snapshot to enter and how to leave it, with their times.</summary>
public class SnapshotOption
{
    public const float DefaultTime = 1;

    public string Name = "";
    public AudioMixerSnapshot? snapshot;
    public float enterTime = DefaultTime;
    public AudioMixerSnapshot? snapshotOnExit;
    /// <summary>Leaving goes back to the snapshot that was on before entering, instead of <see cref="snapshotOnExit"/>.</summary>
    public bool refundPreviosSnapshot;
    public float exitTime = DefaultTime;
    /// <summary>The mixer's snapshot before this option was entered (run time).</summary>
    public AudioMixerSnapshot? previos;
}
