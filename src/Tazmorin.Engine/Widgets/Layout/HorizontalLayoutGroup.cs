namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Places its children side by side from left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}
