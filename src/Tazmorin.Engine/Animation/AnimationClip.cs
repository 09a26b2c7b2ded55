using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>A named animation: tracks of properties keyed over time, a length, looping or not, and named events at moments (the end among them).</summary>
/// <remarks>A clip is data, shared by every animator that plays it; built once, for example in a template.</remarks>
public sealed class AnimationClip(string name, bool loop = false, float? length = null)
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEventMark> events = [];
    float? length = length;

    public string Name { get; } = name;
    public bool Loop { get; set; } = loop;

    /// <summary>Seconds: as given, else the time of the last key or event.</summary>
    public float Length
    {
        get
        {
            if (length is { } fixedLength) return fixedLength;
            var end = 0f;
            foreach (var t in tracks) end = Math.Max(end, t.Length);
            foreach (var e in events) if (!e.AtEnd) end = Math.Max(end, e.Time);
            return end;
        }
        set => length = Math.Max(0, value);
    }

    public IReadOnlyList<ClipTrack> Tracks => tracks;
    public IReadOnlyList<ClipEventMark> Events => events;

    public AnimationClip Track(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>A number keyed by a curve over seconds.</summary>
    public AnimationClip Float(string path, Action<Node, float> setter, Curve curve) => Track(new CurveTrack(path, setter, curve));

    public AnimationClip Float(string path, Action<Node, float> setter, params ClipKey<float>[] keys) => Track(new KeyedTrack<float>(path, setter, Blends.Float, keys));

    public AnimationClip Vector(string path, Action<Node, Vector3> setter, params ClipKey<Vector3>[] keys) => Track(new KeyedTrack<Vector3>(path, setter, Blends.Vector3, keys));

    public AnimationClip Vector(string path, Action<Node, Vector2> setter, params ClipKey<Vector2>[] keys) => Track(new KeyedTrack<Vector2>(path, setter, Blends.Vector2, keys));

    public AnimationClip Color(string path, Action<Node, SKColor> setter, params ClipKey<SKColor>[] keys) => Track(new KeyedTrack<SKColor>(path, setter, Blends.Color, keys));

    public AnimationClip Flag(string path, Action<Node, bool> setter, params ClipKey<bool>[] keys) => Track(new StepTrack<bool>(path, setter, keys));

    /// <summary>Switches the node's art piece by key at each key's time.</summary>
    public AnimationClip Art(string path, params ClipKey<string?>[] keys) => Track(new StepTrack<string?>(path, ClipProperties.Art, keys));

    public AnimationClip Position(string path, params ClipKey<Vector3>[] keys) => Vector(path, ClipProperties.Position, keys);
    public AnimationClip Scale(string path, params ClipKey<Vector3>[] keys) => Vector(path, ClipProperties.Scale, keys);
    public AnimationClip Rotation(string path, params ClipKey<float>[] keys) => Float(path, ClipProperties.Rotation, keys);
    public AnimationClip Opacity(string path, params ClipKey<float>[] keys) => Float(path, ClipProperties.Opacity, keys);
    public AnimationClip Active(string path, params ClipKey<bool>[] keys) => Flag(path, ClipProperties.Active, keys);

    /// <summary>Raises the named event when playback passes the time.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        events.Add(new ClipEventMark(Math.Max(0, time), eventName));
        return this;
    }

    /// <summary>Raises the named event when the clip reaches its end (each round, when it loops).</summary>
    public AnimationClip EndEvent(string eventName)
    {
        events.Add(new ClipEventMark(0, eventName, AtEnd: true));
        return this;
    }

    public override string ToString() => $"Clip '{Name}' ({Length:0.###}s{(Loop ? ", looping" : "")})";
}
