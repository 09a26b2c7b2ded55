namespace Tazmorin.Game.Widgets;

/// <summary>An icon and a title hosted inside a popup.</summary>
public sealed class PopupIconedData
{
    /// <summary>An art key.</summary>
    public string? icon;
    public string? title;
}
