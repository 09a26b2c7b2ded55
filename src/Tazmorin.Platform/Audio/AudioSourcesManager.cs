using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Platform.Audio;

/// <summary>Plays the game's sounds on one layer of pooled sources, with rising pitch for quick repeats and the pulses that go with them.</summary>
public static class AudioSourcesManager
{
    /// <summary>Pitch at the start of a streak, and how far it may climb, for a hit that has no spread of its own.</summary>
    const float StreakBase = 0.8f, StreakSpan = 0.5f;
    /// <summary>Streak level at which the climb is complete.</summary>
    const int StreakLength = 100;

    /// <summary>The rising pitch of one hit's quick repeats.</summary>
    public sealed class Streak(IAudioHit key)
    {
        public IAudioHit Key { get; } = key;
        public float Timestamp { get; set; }
        public int Level { get; set; }
    }

    sealed class State
    {
        public readonly AudioLayer Layer = new("default");
        public readonly Dictionary<IAudioHit, Streak> Streaks = new(ReferenceEqualityComparer.Instance);
    }

    static State Current => StageStatics.Current<State>();

    /// <summary>The layer every sound plays on.</summary>
    public static AudioLayer DefayltLayer => Current.Layer;
    public static IReadOnlyDictionary<IAudioHit, Streak> PitchStreaks => Current.Streaks;

    public static IDisposable? Play(IAudioHit hit, bool loop = false)
    {
        if (hit.Extra is { } extra)
        {
            if (extra.PitchLink > 0) return PlayAutoPitched(hit);
            if (extra.Haptic != AudioHit.Extras.HapticType.None && HapticFeedback.Instance is { } haptic) haptic.Trigger(Convert(extra.Haptic));
        }
        return DefayltLayer.Play(hit, loop);
    }

    public static IDisposable? PlayByKey(IReadOnlyList<AudioHitInfo>? entries, string? key, bool loop)
    {
        var entry = GetByKey(entries, key);
        return entry == null ? null : Play(entry, loop);
    }

    /// <summary>The entry of that name (the first for an empty key); none, with a warning, when there is none.</summary>
    public static AudioHitInfo? GetByKey(IReadOnlyList<AudioHitInfo>? entries, string? key)
    {
        if (entries is { Count: > 0 })
        {
            if (string.IsNullOrEmpty(key)) return entries[0];
            foreach (var e in entries) if (string.Equals(e.Name, key, StringComparison.Ordinal)) return e;
        }
        Log.Warning($"Can't found Sound by key: \"{key}\"!");
        return null;
    }

    /// <summary>Plays the hit once after a wait on the frame clock; there is no handle to stop it by.</summary>
    public static void PlayWithDelay(IAudioHit hit, float seconds) => PlayLater(hit, (int)(seconds * 1000)).Forget();

    static async Task PlayLater(IAudioHit hit, int milliseconds)
    {
        await Waits.Delay(milliseconds);
        Play(hit, false);
    }

    public static IDisposable? PlayWithPitch(IAudioHit hit, float addPitch, float delay)
    {
        var custom = new AudioHitCustom(hit.Clip, hit.Volume, hit.Pitch + addPitch, hit.Group, hit.Extra);
        if (delay > 0)
        {
            PlayWithDelay(custom, delay);
            return null;
        }
        return Play(custom, false);
    }

    /// <summary>Plays the hit once, a little higher each time it comes again within its pitch link.</summary>
    public static IDisposable? PlayAutoPitched(IAudioHit? hit)
    {
        if (hit is AudioHitInfo info) hit = info.Hit;
        if (hit == null) return null;
        var (a, b) = hit is AudioHit own ? (own.pitch - own.randomPitch, 2 * own.randomPitch) : (StreakBase, StreakSpan);
        if (hit.Extra is not { PitchLink: > 0 } extra) return null;
        var now = (float)Stage.Current.Clock.Time;
        var streaks = Current.Streaks;
        if (!streaks.TryGetValue(hit, out var streak)) streaks[hit] = streak = new Streak(hit);
        streak.Level = now - streak.Timestamp < extra.PitchLink ? streak.Level + 1 : 0;
        streak.Timestamp = now;
        var custom = new AudioHitCustom(hit.Clip, hit.Volume, a + b * LevelFunc(streak.Level), hit.Group, extra.WithoutPitch());
        return Play(custom, false);
    }

    /// <summary>The streak's climb at a level: 0 at first, half at 10, nearly all by 50, all at 100.</summary>
    public static float LevelFunc(int level) => level >= StreakLength ? 1 : 1 - MathF.Pow(2, -10f * level / StreakLength);

    public static HapticFeedbackType Convert(AudioHit.Extras.HapticType haptic) => (HapticFeedbackType)((int)haptic - 1);
}
