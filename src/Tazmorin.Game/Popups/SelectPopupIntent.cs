using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Popups;

/// <summary>The model of the list picker: a title and the variants, each with its own click action.</summary>
public class SelectPopupIntent(List<SimpleItemData> variants)
{
    /// <summary>None shows the text of "Select".</summary>
    public string? Title;
    public List<SimpleItemData> Variants = variants;
}
