namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>What size a <see cref="ContentSizeFitter"/> gives its node along one axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the size alone.</summary>
    Unconstrained,
    MinSize,
    PreferredSize,
}
