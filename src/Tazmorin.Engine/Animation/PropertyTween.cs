namespace Tazmorin.Engine.Animation;

/// <summary>A tween of one value reached through a getter and a setter.</summary>
public sealed class PropertyTween<T> : Tween
{
    readonly Func<T>? getter;
    readonly Action<T> setter;
    readonly Blend<T> blend;
    readonly bool hasFrom;
    T from;

    /// <param name="getter">Reads the start value when the tween begins; none when <paramref name="from"/> is given.</param>
    public PropertyTween(Func<T>? getter, Action<T> setter, T to, float duration, Blend<T> blend, Optional<T> from = default)
    {
        this.getter = getter;
        this.setter = setter;
        this.blend = blend;
        To = to;
        Duration = duration;
        hasFrom = from.HasValue;
        this.from = from.HasValue ? from.Value : default!;
        if (!hasFrom && getter == null) throw new ArgumentException("A tween needs a getter or a start value.", nameof(getter));
    }

    public T To { get; }
    public T From => from;

    protected override void Begin()
    {
        if (!hasFrom) from = getter!();
    }

    protected override void Apply(float shaped) => setter(blend(from, To, shaped));
}
