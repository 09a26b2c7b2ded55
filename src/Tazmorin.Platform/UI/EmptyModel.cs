namespace Tazmorin.Platform.UI;

/// <summary>The model of screens and views that show no data; such screens are pushed without one.</summary>
public sealed class EmptyModel;
