namespace Tazmorin.Platform.UI.Observables;

/// <summary>An observed float.</summary>
public class FloatObserved(float value = 0) : ValueObserved<float>(value);
