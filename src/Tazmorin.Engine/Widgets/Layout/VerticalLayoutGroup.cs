namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Places its children one below another from the top.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
