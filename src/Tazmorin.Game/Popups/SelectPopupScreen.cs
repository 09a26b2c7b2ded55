/*
 * Wraps each variant in a cell whose click returns to this screen, which closes and only then
 * hands the original variant to its own action. Close buttons and the back key leave without
 * running any variant's action.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Popups;

/// <summary>The list picker: one cell per variant; a tap closes the picker, then runs the variant's own action.</summary>
public class SelectPopupScreen : UIScreen<SelectPopupIntent>
{
    public Label? titleText;
    public SimpleList variantsList = new();
    public Button[] closeButtons = [];

    protected override void InitialPrepare()
    {
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
    }

    protected override void Prepare()
    {
        var variants = Model?.Variants ?? [];
        // Value keeps the original variant, because the cell's own OnClick leads to OnItemSelect,
        // which needs it to reach the variant's action.
        variantsList.SetModeles(variants.Select(v => new SimpleItemData { Content = v.Content, IsActive = v.IsActive, Value = v, OnClick = OnItemSelect }));
        if (titleText != null) titleText.Text = Model?.Title ?? PopupTexts.ToText(PopupTexts.Select);

        // With several active variants the first in list order wins; with none, no scroll is
        // requested.
        var first = variantsList.Views.FirstOrDefault(v => v.Model?.Value is SimpleItemData { IsActive: true });
        if (first != null) UIHelpers.VerticalScrollTo(first.Node);
    }

    public override void Refresh() { }

    public void OnItemSelect(SimpleItemData cell)
    {
        if (!IsActive()) return;
        Close();
        if (cell.Value is SimpleItemData variant) variant.OnClick?.Invoke(variant);
    }

    void OnCloseButton()
    {
        if (IsActive()) Close();
    }

    public override void OnAndroidBack() => OnCloseButton();
}
