namespace Tazmorin.Platform.UI.Observables;

/// <summary>An observed double.</summary>
public class DoubleObserved(double value = 0) : ValueObserved<double>(value);
