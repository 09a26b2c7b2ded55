namespace Tazmorin.Platform.UI.Observables;

/// <summary>Holds one value and tells its listeners when, and only when, the value really changes.</summary>
/// <remarks>
/// Listener lists are delegates: listeners run in the order added, one added twice runs twice, removing takes the last
/// addition, and a notification already under way keeps the list it started with. Each list is read when its turn comes.
/// </remarks>
public class ValueObserved<T>(T value = default!) : IValueObserved
{
    T _value = value;

    /// <summary>Listeners given the new value.</summary>
    public event Action<T>? OnChange;

    /// <summary>Listeners given the new value, then the previous one.</summary>
    public event Action<T, T>? OnChangeWithPrev;

    /// <summary>Listeners told only that the value changed.</summary>
    public event Action? OnChangeObserved;

    public T Value
    {
        get => _value;
        set
        {
            // Floats compare equal across +0 and -0 and for NaN over NaN; strings by their characters; classes by their own equality.
            if (EqualityComparer<T>.Default.Equals(value, _value)) return;
            var previous = _value;
            _value = value;
            OnChange?.Invoke(value);
            OnChangeWithPrev?.Invoke(value, previous);
            OnChangeObserved?.Invoke();
        }
    }

    public override string ToString() => $"{_value}";
}
