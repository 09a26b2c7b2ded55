using Tazmorin.Engine.Audio;

namespace Tazmorin.Platform.Audio;

/// <summary>The snapshot each mixer was last moved to by one family of snapshot players.</summary>
internal sealed class SnapshotPushes
{
    public readonly Dictionary<AudioMixer, AudioMixerSnapshot> Last = [];

    /// <summary>Moves the snapshot's mixer to it over the given seconds; answers the mixer's snapshot before, none when there is no snapshot.</summary>
    public AudioMixerSnapshot? PushSnapshot(AudioMixerSnapshot? snapshot, float time)
    {
        if (snapshot == null) return null;
        Last.TryGetValue(snapshot.Mixer, out var previous);
        snapshot.Mixer.TransitionTo(snapshot, time);
        Last[snapshot.Mixer] = snapshot;
        return previous;
    }
}
