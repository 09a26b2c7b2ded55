namespace Tazmorin.Platform.UI.Observables;

/// <summary>An observed int.</summary>
public class IntObserved(int value = 0) : ValueObserved<int>(value);
