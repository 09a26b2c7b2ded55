namespace Tazmorin.Engine.Audio;

/// <summary>Groups that sources play into, volumes exposed by name in decibels, and snapshots with timed moves between them.</summary>
public sealed class AudioMixer
{
    public const string MasterName = "Master";

    readonly List<AudioMixerGroup> groups = [];
    readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);
    readonly List<AudioMixerSnapshot> snapshots = [];
    float[] from = [];
    double transitionLength;
    double transitionTime;

    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, MasterName, null);
        groups.Add(Master);
    }

    public string Name { get; }
    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => groups;
    public IReadOnlyList<AudioMixerSnapshot> Snapshots => snapshots;
    /// <summary>The snapshot last moved to; none before the first move.</summary>
    public AudioMixerSnapshot? CurrentSnapshot { get; private set; }
    public bool IsTransitioning => transitionTime < transitionLength;

    /// <summary>Adds a group under a parent (the master when none), with its volume exposed under a name when given.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? exposedVolume = null)
    {
        if (FindGroup(name) != null) throw new ArgumentException($"The mixer '{Name}' already has a group '{name}'.", nameof(name));
        if (parent != null && parent.Mixer != this) throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        if (exposedVolume != null) Expose(exposedVolume, group);
        return group;
    }

    /// <summary>Makes a group's volume settable under a name.</summary>
    public void Expose(string parameter, AudioMixerGroup group) => exposed[parameter] = group;

    public AudioMixerGroup? FindGroup(string name) => groups.Find(g => g.Name == name);

    public AudioMixerSnapshot AddSnapshot(string name, params (string Group, float Db)[] volumes)
    {
        var map = new Dictionary<AudioMixerGroup, float>();
        foreach (var (group, db) in volumes) map[FindGroup(group) ?? throw new ArgumentException($"The mixer '{Name}' has no group '{group}'.", nameof(volumes))] = db;
        var snapshot = new AudioMixerSnapshot(this, name, map);
        snapshots.Add(snapshot);
        return snapshot;
    }

    public AudioMixerSnapshot? FindSnapshot(string name) => snapshots.Find(s => s.Name == name);

    /// <summary>Sets an exposed volume in decibels (-80 is silence); false when no volume is exposed under that name.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!exposed.TryGetValue(parameter, out var group)) return false;
        group.ExposedVolume = Math.Clamp(float.IsFinite(db) ? db : Decibels.Silence, Decibels.Silence, MaxVolume);
        return true;
    }

    public bool GetFloat(string parameter, out float db)
    {
        db = exposed.TryGetValue(parameter, out var group) ? group.ExposedVolume : 0;
        return group != null;
    }

    /// <summary>Loudest an exposed volume may be set to, in decibels.</summary>
    public const float MaxVolume = 20;

    /// <summary>Moves every group's volume from where it is to the snapshot's over the given seconds (at once for 0).</summary>
    public void TransitionTo(AudioMixerSnapshot snapshot, double seconds)
    {
        if (snapshot.Mixer != this) throw new ArgumentException("The snapshot belongs to another mixer.", nameof(snapshot));
        CurrentSnapshot = snapshot;
        if (from.Length != groups.Count) from = new float[groups.Count];
        for (var i = 0; i < groups.Count; i++) from[i] = groups[i].SnapshotVolume;
        transitionLength = Math.Max(0, seconds);
        transitionTime = 0;
        Apply();
    }

    /// <summary>Moves a running transition on by the given seconds.</summary>
    public void Advance(double seconds)
    {
        if (!IsTransitioning) return;
        transitionTime = Math.Min(transitionLength, transitionTime + seconds);
        Apply();
    }

    void Apply()
    {
        if (CurrentSnapshot == null) return;
        var k = transitionLength <= 0 ? 1 : (float)(transitionTime / transitionLength);
        for (var i = 0; i < groups.Count; i++)
        {
            var start = i < from.Length ? from[i] : 0;
            groups[i].SnapshotVolume = start + (CurrentSnapshot.VolumeOf(groups[i]) - start) * k;
        }
    }

    /// <summary>The mixer every stage starts with: music, effects and ambient under the master, each volume exposed, and a plain and a covered snapshot.</summary>
    public static AudioMixer CreateStandard()
    {
        var mixer = new AudioMixer("Main");
        mixer.Expose(StandardNames.MasterVolume, mixer.Master);
        mixer.AddGroup(StandardNames.Music, exposedVolume: StandardNames.MusicVolume);
        mixer.AddGroup(StandardNames.Effects, exposedVolume: StandardNames.EffectsVolume);
        mixer.AddGroup(StandardNames.Ambient, exposedVolume: StandardNames.AmbientVolume);
        mixer.AddSnapshot(StandardNames.DefaultSnapshot);
        mixer.AddSnapshot(StandardNames.CoveredSnapshot, (StandardNames.Ambient, CoveredAmbient), (StandardNames.Music, CoveredMusic));
        return mixer;
    }

    /// <summary>How far the ambient bed drops while a screen covers the scene, in decibels.</summary>
    const float CoveredAmbient = -12;
    const float CoveredMusic = -6;

    /// <summary>The names of the standard mixer's groups, volumes and snapshots.</summary>
    public static class StandardNames
    {
        public const string Music = "Music";
        public const string Effects = "Effects";
        public const string Ambient = "Ambient";
        public const string MasterVolume = "MasterVolume";
        public const string MusicVolume = "MusicVolume";
        public const string EffectsVolume = "EffectsVolume";
        public const string AmbientVolume = "AmbientVolume";
        public const string DefaultSnapshot = "Default";
        public const string CoveredSnapshot = "Covered";
    }
}
