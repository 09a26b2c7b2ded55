/*
 * Keys are sorted once at construction; Apply then asks ValueAt for the eased blend of the two
 * keys around the time and hands it to the setter.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>A blended value (a position, a colour) keyed over time, each segment with the ease of its first key.</summary>
public sealed class KeyedTrack<T> : ClipTrack
{
    readonly ClipKey<T>[] keys;
    readonly Action<Node, T> setter;
    readonly Blend<T> blend;

    public KeyedTrack(string path, Action<Node, T> setter, Blend<T> blend, params ClipKey<T>[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(static k => k.Time)];
        this.setter = setter;
        this.blend = blend;
    }

    public override float Length => keys[^1].Time;

    public override void Apply(Node target, float time) => setter(target, ValueAt(time));

    public T ValueAt(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // The end checks above guarantee a later key, so i + 1 stays in range.
        var i = 0;
        while (keys[i + 1].Time <= time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        var span = b.Time - a.Time;
        // Keys at 1 s and 3 s asked at 1.5 s give progress 0.25, which the earlier key's ease
        // shapes.
        return span <= 0 ? b.Value : blend(a.Value, b.Value, a.Ease.Apply((time - a.Time) / span));
    }
}
