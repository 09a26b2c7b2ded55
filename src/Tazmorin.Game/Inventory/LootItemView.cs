using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Inventory;

/// <summary>The loot cell: an item's card on the background of its level, with its count, and for a specialist its level and the way to the next one.</summary>
public class LootItemView : UIView<LootItemData>
{
    public const string LevelKey = "Texts/level";

    public Image? ItemImage;
    public Label? CountText;
    public Label? ItemText;
    public Label? ItemSubTitleText;
    /// <summary>What the item does, on the cells that have room for it (the premium-zombie rows).</summary>
    public Label? DescriptionText;
    public Image? BackgroundImage;
    public UIStatesBool? EmptyState;
    public UIStatesBool? IndicatorState;

    /// <summary>The cell's face, and the small "i" that opens the details whatever the listener says.</summary>
    public Button? button;
    public Button? infoButton;

    /// <summary>A specialist card's level, its count against the next level's target, and that share as a bar.</summary>
    public Label? LevelText;
    public Label? ProgressText;
    public Slider? ProgressSlider;
    /// <summary>Shown on a specialist card that has the cards for its next level.</summary>
    public Node? ReadyIndicator;

    protected override void InitialPrepare()
    {
        if (button != null) button.Clicked += OnClickButton;
        if (infoButton != null) infoButton.Clicked += OnClickInfoButton;
    }

    protected override void Prepare()
    {
        IndicatorState?.SetState(false);
        EmptyState?.SetState(false);
    }

    public override void Refresh()
    {
        var model = Model;
        IndicatorState?.SetState(model?.Indication ?? false);
        var item = model?.LootItem;
        EmptyState?.SetState(item == null);
        var catalogue = LootManager.Instance?.Config;
        if (item == null)
        {
            if (BackgroundImage != null) BackgroundImage.Art = catalogue?.GetSpriteByLevel(0);
            ItemImage?.Node.SetActive(false);
            if (ItemText != null) ItemText.Text = "";
            if (ItemSubTitleText != null) ItemSubTitleText.Text = "";
            if (DescriptionText != null) DescriptionText.Text = "";
            if (CountText != null) (CountText.Node.Parent ?? CountText.Node).SetActive(false);
            ShowProgress(null, null);
            return;
        }
        var info = item.GetInfo();
        if (ItemText != null) ItemText.Text = info?.GetTitle() ?? item.ItemName ?? "";
        if (ItemSubTitleText != null) ItemSubTitleText.Text = info?.SubTitle ?? "";
        if (CountText != null)
        {
            CountText.Text = string.Create(CultureInfo.InvariantCulture, $"x{item.Count:0.##}");
            (CountText.Node.Parent ?? CountText.Node).SetActive(item.Count > 0);
        }
        if (ItemImage != null)
        {
            ItemImage.Art = info?.Image is { Length: > 0 } art ? art : null;
            ItemImage.Node.SetActive(ItemImage.Art != null);
        }
        if (BackgroundImage != null) BackgroundImage.Art = catalogue?.GetSpriteByLevel(item.Level);
        if (DescriptionText != null) DescriptionText.Text = Describe(item, info);
        ShowProgress(item, info);
    }

    /// <summary>A premium zombie tells what it brings; any other item what its effect does.</summary>
    static string Describe(LootItem item, LootItemConfig? info)
    {
        if (info == null) return "";
        var parameters = item.GetParams(1);
        if (info.effectName == LootItemConfig.EffectName.PremiumZombie)
            return Loot.Effects.PremiumZombieEffect.FindConfig(parameters.Param)?.GetDescription() ?? "";
        return info.GetEffect(1).GetDescription(parameters)?.Trim() ?? "";
    }

    public void SetIndication(bool value)
    {
        if (Model != null) Model.Indication = value;
        IndicatorState?.SetState(value);
    }

    public void OnClickButton() => Model?.OnClick(this);

    public void OnClickInfoButton() => Model?.OnClickDefault(this);

    /// <summary>The specialist's road to its next level: "3/5" and the bar; an item of any other kind shows neither.</summary>
    void ShowProgress(LootItem? item, LootItemConfig? info)
    {
        var specialist = item != null && info is { isCollectableEffect: true };
        var level = specialist ? Math.Max(item!.Level, LootInventorySpecialistExtending.GetUsingLevel(item)) : 0;
        if (LevelText != null)
        {
            LevelText.Text = specialist && level > 0
                ? string.Create(CultureInfo.InvariantCulture, $"{TextsManagerStatic.ToText(LevelKey, "Level")} {level}")
                : "";
            LevelText.Node.SetActive(LevelText.Text.Length > 0);
        }
        // The stored card counts towards the level, also when the cell shows the card at work.
        var current = specialist ? LootInventorySpecialistExtending.GetCurrentCountInStorage(item!) : 0;
        var target = specialist ? Math.Max(1, LootInventorySpecialistExtending.GetTargetCount(item!)) : 1;
        if (ProgressText != null) ProgressText.Text = specialist ? string.Create(CultureInfo.InvariantCulture, $"{current}/{target}") : "";
        if (ProgressSlider != null)
        {
            ProgressSlider.Node.SetActive(specialist);
            ProgressSlider.Value = specialist ? Math.Clamp((float)current / target, 0, 1) : 0;
        }
        ReadyIndicator?.SetActive(specialist && current >= target);
    }
}
