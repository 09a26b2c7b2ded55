/*
 * Turns the layout utility's minimum or preferred size into the node's width and height, one axis
 * per setter call. Enabling, disabling or changing a mode only marks the node for rebuild; the
 * size changes when the setters run.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Sizes its node to what the node's own layout elements ask for: a group's children, or a text.</summary>
public sealed class ContentSizeFitter : Component, ILayoutSizer, IWatchedLayout
{
    FitMode horizontalFit, verticalFit;

    public FitMode HorizontalFit { get => horizontalFit; set => Change(ref horizontalFit, value); }
    public FitMode VerticalFit { get => verticalFit; set => Change(ref verticalFit, value); }

    int IWatchedLayout.SeenSignature { get; set; }

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);
    public void SetLayoutVertical() => Fit(1, verticalFit);

    void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained || Node.Rect == null) return;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(Node, axis) : LayoutUtility.GetPreferredSize(Node, axis);
        if (axis == 0) Node.Rect.SetWidth(size);
        else Node.Rect.SetHeight(size);
    }

    protected override void OnEnabled()
    {
        LayoutRebuilder.Watch(this);
        LayoutRebuilder.MarkLayoutForRebuild(Node);
    }

    protected override void OnDisabled()
    {
        LayoutRebuilder.Unwatch(this);
        LayoutRebuilder.MarkLayoutForRebuild(Node);
    }

    void Change(ref FitMode field, FitMode value)
    {
        if (field == value) return;
        field = value;
        // Without a node yet, as in an object initializer, the mode is only stored; OnEnabled
        // marks the layout later.
        if (Node != null) LayoutRebuilder.MarkLayoutForRebuild(Node);
    }

    /// <summary>
    /// Derived from the node's current size, so a resize shows as a different signature; without a
    /// rect the value stays constant.
    /// </summary>
    int IWatchedLayout.ComputeSignature() => (Node.Rect?.Size ?? default).GetHashCode();
}
