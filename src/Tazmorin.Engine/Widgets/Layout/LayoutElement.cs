using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Sizes set by hand for one child of a layout group, overriding what its contents would say; or keeps it out of the layout.</summary>
/// <remarks>Every size left at -1 has no say.</remarks>
public sealed class LayoutElement : Component, ILayoutElement, ILayoutIgnorer
{
    float minWidth = -1, minHeight = -1, preferredWidth = -1, preferredHeight = -1, flexibleWidth = -1, flexibleHeight = -1;
    bool ignoreLayout;
    int priority = 1;

    public bool IgnoreLayout { get => ignoreLayout; set => Change(ref ignoreLayout, value); }
    public float MinWidth { get => minWidth; set => Change(ref minWidth, value); }
    public float MinHeight { get => minHeight; set => Change(ref minHeight, value); }
    public float PreferredWidth { get => preferredWidth; set => Change(ref preferredWidth, value); }
    public float PreferredHeight { get => preferredHeight; set => Change(ref preferredHeight, value); }
    public float FlexibleWidth { get => flexibleWidth; set => Change(ref flexibleWidth, value); }
    public float FlexibleHeight { get => flexibleHeight; set => Change(ref flexibleHeight, value); }
    public int LayoutPriority { get => priority; set => Change(ref priority, value); }

    protected override void OnEnabled() => MarkDirty();
    protected override void OnDisabled() => MarkDirty();

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    void MarkDirty()
    {
        if (Node != null) LayoutRebuilder.MarkLayoutForRebuild(Node);
    }
}
