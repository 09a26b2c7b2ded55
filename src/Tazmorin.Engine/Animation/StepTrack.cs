using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>A value that jumps from key to key (a flag, an art key): each holds from its time until the next.</summary>
public sealed class StepTrack<T> : ClipTrack
{
    readonly ClipKey<T>[] keys;
    readonly Action<Node, T> setter;

    public StepTrack(string path, Action<Node, T> setter, params ClipKey<T>[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(static k => k.Time)];
        this.setter = setter;
    }

    public override float Length => keys[^1].Time;

    public override void Apply(Node target, float time) => setter(target, ValueAt(time));

    public T ValueAt(float time)
    {
        var i = 0;
        while (i + 1 < keys.Length && keys[i + 1].Time <= time) i++;
        return keys[i].Value;
    }
}
