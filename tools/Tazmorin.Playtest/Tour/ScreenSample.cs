namespace Tazmorin.Playtest.Tour;

/// <summary>One way to show a screen: a variant name for its picture (empty for the plain one) and the model it is pushed with.</summary>
public sealed record ScreenSample(string Variant, Func<object?> Model);
