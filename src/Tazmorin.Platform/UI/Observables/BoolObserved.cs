namespace Tazmorin.Platform.UI.Observables;

/// <summary>An observed bool.</summary>
public class BoolObserved(bool value = false) : ValueObserved<bool>(value);
