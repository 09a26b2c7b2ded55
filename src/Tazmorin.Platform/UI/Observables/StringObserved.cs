namespace Tazmorin.Platform.UI.Observables;

/// <summary>An observed text; an absent text and an empty one are different values.</summary>
public class StringObserved(string? value = null) : ValueObserved<string?>(value);
