using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>A designer's sound: candidate clips, volume and pitch with their random spread, an output group and optional extras.</summary>
public sealed class AudioHit : IAudioHit
{
    public const float DefaultSpread = 0.1f;

    /// <summary>Whether the start values were applied.</summary>
    public bool _init;
    public AudioMixerGroup? group;
    /// <summary>The candidate clips; empty slots are allowed.</summary>
    public AudioClip?[] audio = [null];
    /// <summary>Names of sounds of the stage's library, rendered on first use and added to <see cref="audio"/>.</summary>
    public string[] sounds = [];
    /// <summary>Name of a group of the stage's mixer, used when <see cref="group"/> is not set.</summary>
    public string? groupName;
    public float volume = 1;
    public float pitch = 1;
    public float randomVolume = DefaultSpread;
    public float randomPitch = DefaultSpread;
    public Extras? extra;
    AudioClip[]? _actualClips;

    /// <summary>A hit over sounds of the library, into a named mixer group; a sound that asks for it climbs in pitch when repeated quickly.</summary>
    public static AudioHit Of(string groupName, params string[] sounds) => new() { _init = true, sounds = sounds, groupName = groupName };

    /// <summary>The usable clips, found on first use and kept from then on.</summary>
    public AudioClip[] ActualClips => _actualClips ??= FindClips();

    public bool HasClips => ActualClips.Length > 0;

    public AudioClip? Clip
    {
        get
        {
            var clips = ActualClips;
            return clips.Length == 0 ? null : clips[clips.Length == 1 ? 0 : Stage.Current.Random.Range(0, clips.Length)];
        }
    }

    public float Volume => volume * (1 + Spread(randomVolume) / 2);
    public float Pitch => pitch * (1 + Spread(randomPitch) / 2);
    public AudioMixerGroup? Group => group ?? (groupName == null ? null : AudioSystem.Of(Stage.Current).Mixer.FindGroup(groupName));
    public Extras? Extra => extra ?? PitchLinkOfSounds();

    /// <summary>The values a new hit starts with.</summary>
    public void InitStartValues()
    {
        audio = [null];
        volume = 1;
        pitch = 1;
        randomVolume = DefaultSpread;
        randomPitch = DefaultSpread;
    }

    /// <summary>Runs once a hit has been read from designer data: a hit not yet set up takes the start values.</summary>
    public void OnAfterRead()
    {
        if (_init) return;
        InitStartValues();
        _init = true;
    }

    static float Spread(float range) => range == 0 ? 0 : Stage.Current.Random.Range(-range, range);

    AudioClip[] FindClips()
    {
        var found = new List<AudioClip>();
        foreach (var clip in audio) if (clip != null) found.Add(clip);
        if (sounds.Length > 0)
        {
            var library = SoundLibrary.Current;
            foreach (var name in sounds) if (library.Get(name) is { } clip) found.Add(clip);
        }
        return [.. found];
    }

    Extras? linkedExtras;

    Extras? PitchLinkOfSounds()
    {
        if (sounds.Length == 0) return null;
        if (linkedExtras != null) return linkedExtras;
        var link = 0f;
        foreach (var clip in ActualClips) link = Math.Max(link, clip.PitchLink);
        return link > 0 ? linkedExtras = new Extras(link, Extras.HapticType.None) : null;
    }

    /// <summary>What may go with a sound: a rising pitch for quick repeats, and a haptic pulse.</summary>
    public sealed class Extras(float pitchLink, Extras.HapticType haptic)
    {
        /// <summary>Plays of the same hit less than this many seconds apart climb in pitch; 0 or less never.</summary>
        public float PitchLink { get; } = pitchLink;
        public HapticType Haptic { get; } = haptic;

        public Extras WithoutPitch() => new(0, Haptic);

        /// <summary>The pulse that goes with a sound; each but None is the <see cref="HapticFeedbackType"/> one below it.</summary>
        public enum HapticType { None = 0, ImpactLight = 1, ImpactMedium = 2, ImpactHeavy = 3, Success = 4, Warning = 5, Failure = 6 }
    }
}
