using Tazmorin.Platform.UI.Observables;

namespace Tazmorin.Platform.UI.Indicators;

/// <summary>A busy flag that a scope of work switches on with <see cref="Activate"/> and releases by disposing.</summary>
/// <remarks>The flag is not a counter: two overlapping scopes on one indicator end when the first of them releases it.</remarks>
public class ProccessIndicator : IProccessIndicator, IDisposable
{
    public ProccessIndicator(bool active = false) => ActiveObserved.Value = active;

    public BoolObserved ActiveObserved { get; } = new(false);

    public bool Active => ActiveObserved.Value;

    public event Action OnChangeObserved
    {
        add => ActiveObserved.OnChangeObserved += value;
        remove => ActiveObserved.OnChangeObserved -= value;
    }

    /// <summary>Switches the flag on and answers this indicator, so that a <c>using</c> scope releases it.</summary>
    public virtual ProccessIndicator Activate()
    {
        ActiveObserved.Value = true;
        return this;
    }

    public virtual void Dispose() => ActiveObserved.Value = false;
}
