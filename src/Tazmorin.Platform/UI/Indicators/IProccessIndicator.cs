using Tazmorin.Platform.UI.Observables;

namespace Tazmorin.Platform.UI.Indicators;

/// <summary>An observable flag telling whether some process is running.</summary>
public interface IProccessIndicator : IValueObserved
{
    bool Active { get; }
}
