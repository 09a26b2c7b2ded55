using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>Moves mixers between snapshots on named events; with auto start, its first option follows enabling and disabling.</summary>
public sealed class SoundSnapshotsPlayer : Component
{
    public Option[] options = [];
    public bool autoStartOnEnable;

    sealed class Family
    {
        public readonly SnapshotPushes Pushes = new();
    }

    /// <summary>The snapshot each mixer was last moved to by players of this kind.</summary>
    public static IReadOnlyDictionary<AudioMixer, AudioMixerSnapshot> lastSnapshots => StageStatics.Current<Family>().Pushes.Last;

    public sealed class Option : SnapshotOption
    {
        /// <summary>Enters the snapshot; a time below 0 means the option's enter time.</summary>
        public void Start(float time = -1) => previos = Push(snapshot, time < 0 ? enterTime : time);

        /// <summary>Leaves for the previous snapshot or the exit snapshot; a time below 0 means the option's exit time.</summary>
        public void Stop(float time = -1) => Push(refundPreviosSnapshot ? previos : snapshotOnExit, time < 0 ? exitTime : time);

        static AudioMixerSnapshot? Push(AudioMixerSnapshot? snapshot, float time) => StageStatics.Current<Family>().Pushes.PushSnapshot(snapshot, time);
    }

    public void AudioEventSnapshotStart(string key) => GetOption(key)?.Start();

    public void AudioEventSnapshotStop(string key) => GetOption(key)?.Stop();

    /// <summary>The first option for an empty key, else the first of that name; none when there is none.</summary>
    public Option? GetOption(string? key)
    {
        if (string.IsNullOrEmpty(key)) return options.Length > 0 ? options[0] : null;
        foreach (var o in options) if (o.Name == key) return o;
        return null;
    }

    protected override void OnEnabled()
    {
        if (autoStartOnEnable && options.Length > 0) options[0].Start(options[0].enterTime);
    }

    protected override void OnDisabled()
    {
        if (autoStartOnEnable && options.Length > 0) options[0].Stop(options[0].exitTime);
    }
}
