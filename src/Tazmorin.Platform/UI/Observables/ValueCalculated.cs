namespace Tazmorin.Platform.UI.Observables;

/// <summary>An observed value worked out by a function from other observed values, recalculated when they change and on every read.</summary>
/// <remarks>Nothing detects a cycle of calculated values following each other; do not build one.</remarks>
public class ValueCalculated<T> : ValueObserved<T>
{
    readonly Action calculate;

    public ValueCalculated(T value = default!, Func<T>? function = null) : base(value)
    {
        Function = function;
        calculate = OnCalculate;
    }

    protected Func<T>? Function { get; set; }

    /// <summary>The values this one follows; none until the first <see cref="Depend"/>.</summary>
    protected List<IValueObserved>? dependOnList { get; private set; }

    /// <summary>Recalculates first, so a read may notify listeners. Held as a plain observed value, the stored value is read as it stands.</summary>
    public new T Value
    {
        get
        {
            OnCalculate();
            return base.Value;
        }
        set => base.Value = value;
    }

    /// <summary>Replaces the function and recalculates at once.</summary>
    public ValueCalculated<T> Func(Func<T> function)
    {
        Function = function;
        OnCalculate();
        return this;
    }

    /// <summary>Follows the given values: each change of one recalculates this one. Does not recalculate now.</summary>
    public ValueCalculated<T> Depend(params IValueObserved[] depends)
    {
        dependOnList ??= [];
        foreach (var depend in depends)
        {
            dependOnList.Add(depend);
            depend.OnChangeObserved += calculate;
        }
        return this;
    }

    /// <summary>Stops following every value followed so far.</summary>
    public void ClearDepends()
    {
        if (dependOnList == null) return;
        foreach (var depend in dependOnList) depend.OnChangeObserved -= calculate;
        dependOnList.Clear();
    }

    protected void OnCalculate()
    {
        if (Function != null) base.Value = Function();
    }
}
