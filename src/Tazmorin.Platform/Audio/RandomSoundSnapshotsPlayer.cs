/*
 * Moves audio mixers between snapshots, on named events or, with triggerOnStart, as the component
 * is enabled and disabled. Enabling draws an option index that disabling reuses, so the option
 * left is the one entered. Start and Stop both go through the static PushSnapshot, which logs the
 * move and records it per mixer for the players of this kind.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Audio;

/// <summary>Like <see cref="SoundSnapshotsPlayer"/>, but the option that follows enabling is drawn at random, and each move is logged.</summary>
public sealed class RandomSoundSnapshotsPlayer : Component
{
    public Option[] options = [];
    public bool triggerOnStart;
    int _currentSelection;

    sealed class Family
    {
        public readonly SnapshotPushes Pushes = new();
    }

    /// <summary>The snapshot each mixer was last moved to by players of this kind, apart from the plain players'.</summary>
    public static IReadOnlyDictionary<AudioMixer, AudioMixerSnapshot> _lastSnapshots => StageStatics.Current<Family>().Pushes.Last;

    public int CurrentSelection => _currentSelection;

    public sealed class Option : SnapshotOption
    {
        public void Start(float time = -1) => previos = PushSnapshot(snapshot, time < 0 ? enterTime : time, false);

        /// <summary>
        /// With refundPreviosSnapshot, the target is what Start stored in previos. If that is null,
        /// as when the mixer had no recorded move before Start, nothing is pushed and the mixer
        /// stays where it is.
        /// </summary>
        public void Stop(float time = -1) => PushSnapshot(refundPreviosSnapshot ? previos : snapshotOnExit, time < 0 ? exitTime : time, true);

        static AudioMixerSnapshot? PushSnapshot(AudioMixerSnapshot? snapshot, float time, bool isRefund)
        {
            if (snapshot == null) return null;
            var pushes = StageStatics.Current<Family>().Pushes;
            // Read before the push below, which overwrites this entry.
            pushes.Last.TryGetValue(snapshot.Mixer, out var before);
            Log.Info($"PUSH SNAPSHOT{(isRefund ? "(Refund)" : "")}: {snapshot.Name}  (prev: {before?.Name ?? ""})");
            return pushes.PushSnapshot(snapshot, time);
        }
    }

    public void AudioEventSnapshotStart(string key) => GetOption(key)?.Start();

    public void AudioEventSnapshotStop(string key) => GetOption(key)?.Stop();

    public Option? GetOption(string? key)
    {
        // An empty key means the first option, not the one drawn at random.
        if (string.IsNullOrEmpty(key)) return options.Length > 0 ? options[0] : null;
        foreach (var o in options) if (o.Name == key) return o;
        return null;
    }

    protected override void OnEnabled()
    {
        // Drawn even with triggerOnStart off, so CurrentSelection can change on any enabling.
        _currentSelection = Stage!.Random.Range(0, options.Length);
        if (triggerOnStart && options.Length > 0) options[_currentSelection].Start(options[_currentSelection].enterTime);
    }

    protected override void OnDisabled()
    {
        if (triggerOnStart && options.Length > 0) options[_currentSelection].Stop(options[_currentSelection].exitTime);
    }
}
