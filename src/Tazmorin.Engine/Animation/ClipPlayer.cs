using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>Plays named clips on its node, one at a time, once or looped: the plain player beside the state-machine <see cref="Animator"/>.</summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    readonly ClipPlayback playback = new();
    readonly Action<string> raise;
    string? playing;

    public ClipPlayer() => raise = name => ClipEvent?.Invoke(name);

    /// <summary>Raised with the event's name when the playing clip passes a marked moment.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>Raised with the clip's name when a clip that does not loop has played to its end.</summary>
    public event Action<string>? Ended;

    /// <summary>A clip started each time the player is enabled, if any.</summary>
    public string? PlayOnEnable { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying => playing != null;
    public string? CurrentClip => playing;

    /// <summary>Rounds of the playing clip played: 1 is its end.</summary>
    public float NormalizedTime
    {
        get => playback.NormalizedTime;
        set => playback.Seek(value * playback.Length);
    }

    public IReadOnlyCollection<string> ClipNames => clips.Keys;

    /// <summary>Adds a clip under its own name or the one given; a clip of the same name is replaced.</summary>
    public ClipPlayer AddClip(AnimationClip clip, string? name = null)
    {
        clips[name ?? clip.Name] = clip;
        return this;
    }

    public bool HasClip(string name) => clips.ContainsKey(name);
    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>Plays the named clip from its start at once, replacing what plays; <paramref name="loop"/> overrides the clip's own looping.</summary>
    public bool Play(string name, bool? loop = null)
    {
        if (!clips.TryGetValue(name, out var clip) || Node == null) return false;
        playing = name;
        playback.Start(Node, clip, loop ?? clip.Loop);
        playback.Apply();
        return true;
    }

    /// <summary>Stops where it stands; the properties keep their last values.</summary>
    public void Stop()
    {
        playing = null;
        playback.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable != null) Play(PlayOnEnable);
    }

    protected override void OnFrame()
    {
        if (playing == null) return;
        playback.Advance((Stage?.Clock.DeltaTime ?? 0) * Math.Max(0, Speed), raise);
        playback.Apply();
        if (!playback.IsAtEnd || playing == null) return;
        var ended = playing;
        Stop();
        Ended?.Invoke(ended);
    }
}
