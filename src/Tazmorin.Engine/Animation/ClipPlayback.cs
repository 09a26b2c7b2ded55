using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Animation;

/// <summary>One clip playing on one node: its time, the nodes its tracks drive, and the events passed as it advances.</summary>
/// <remarks>Time is counted in whole microseconds like the frame clock, so an end is reached on the very frame it is due.</remarks>
internal sealed class ClipPlayback
{
    /// <summary>At most this many whole rounds of a looping clip raise their events in one frame, however long the frame.</summary>
    const int MaxRoundsPerFrame = 4;
    /// <summary>A looping clip's time is folded back to its first round after this many rounds.</summary>
    const int WrapAfterRounds = 1000;

    readonly Dictionary<AnimationClip, Node?[]> bound = [];
    Node?[] targets = [];
    long time;
    long lastApplied = -1;
    // True until the first advance from the start, which also raises the events at time 0.
    bool fresh;

    public AnimationClip? Clip { get; private set; }
    public bool Loop { get; private set; }

    /// <summary>Seconds since the clip started; past the length for a looping clip, held at the length for one that does not loop.</summary>
    public float Time => time / (float)FrameClock.TicksPerSecond;
    public float Length => Clip?.Length ?? 0;
    long LengthTicks => ToTicks(Length);
    public bool Loops => Loop && LengthTicks > 0;
    public bool IsAtEnd => Clip != null && !Loops && time >= LengthTicks;
    public float NormalizedTime => LengthTicks > 0 ? (float)(time / (double)LengthTicks) : 1;

    static long ToTicks(float seconds) => (long)Math.Round(seconds * (double)FrameClock.TicksPerSecond);

    public void Start(Node root, AnimationClip? clip, bool loop, float at = 0)
    {
        Clip = clip;
        Loop = loop;
        time = Math.Max(0, ToTicks(at));
        fresh = true;
        lastApplied = -1;
        targets = clip == null ? [] : Bind(root, clip);
    }

    public void Clear() => Clip = null;

    /// <summary>Moves to a time without raising the events in between.</summary>
    public void Seek(float seconds)
    {
        var ticks = Math.Max(0, ToTicks(seconds));
        time = Loops ? ticks : Math.Min(ticks, LengthTicks);
        fresh = false;
    }

    Node?[] Bind(Node root, AnimationClip clip)
    {
        if (bound.TryGetValue(clip, out var known)) return known;
        var made = new Node?[clip.Tracks.Count];
        for (var i = 0; i < made.Length; i++) made[i] = clip.Tracks[i].Resolve(root);
        bound[clip] = made;
        return made;
    }

    /// <summary>Moves on by the given seconds, raising every event passed (those at the start too, on the first advance).</summary>
    public void Advance(float seconds, Action<string> raise)
    {
        if (Clip == null) return;
        var length = LengthTicks;
        var from = fresh ? -1 : time;
        fresh = false;
        var to = time + Math.Max(0, ToTicks(seconds));
        if (!Loops)
        {
            time = Math.Min(length, to);
            RaiseBetween(from, time, raise);
            return;
        }

        var lastRound = to / length;
        var firstRound = Math.Max(Math.Max(from, 0) / length, lastRound - MaxRoundsPerFrame);
        for (var round = firstRound; round <= lastRound; round++)
        {
            var roundStart = round * length;
            RaiseBetween(from - roundStart, to - roundStart, raise);
        }
        // Folded back now and then so that the time never grows without bound on a long run.
        time = to >= length * WrapAfterRounds ? to % length : to;
    }

    void RaiseBetween(long from, long to, Action<string> raise)
    {
        var clip = Clip!;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var at = ToTicks(events[i].TimeIn(clip));
            if (at > from && at <= to) raise(events[i].Name);
        }
    }

    /// <summary>Sets every track's property to its value now; skipped when nothing moved since the last time.</summary>
    public void Apply()
    {
        if (Clip == null) return;
        var local = Loops ? time % LengthTicks : time;
        if (local == lastApplied) return;
        lastApplied = local;
        var seconds = local / (float)FrameClock.TicksPerSecond;
        var tracks = Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = targets[i];
            if (target is { IsDestroyed: false }) tracks[i].Apply(target, seconds);
        }
    }
}
