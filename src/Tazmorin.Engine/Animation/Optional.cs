namespace Tazmorin.Engine.Animation;

/// <summary>A value that may be absent, for parameters where the type's default is a real value.</summary>
public readonly struct Optional<T>
{
    public Optional(T value)
    {
        Value = value;
        HasValue = true;
    }

    public T Value { get; }
    public bool HasValue { get; }

    public static implicit operator Optional<T>(T value) => new(value);
}
