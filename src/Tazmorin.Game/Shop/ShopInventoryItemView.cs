using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>A specialist card of the inventory: how many of the cards needed are collected, and its level.</summary>
public class ShopInventoryItemView : ShopItemView
{
    public const int OpenScreenDelayMs = 100, ShowLevelDelayMs = 600, TipDelayMs = 200;
    public const string TipKey = "Texts/tip_zombie_effect_append", LevelKey = "Level";

    public Node? buttonApplyIndicator;
    public Label? collectionCounterText;
    public Label? levelText;
    /// <summary>The share of the cards needed, as a bar.</summary>
    public SmoothSlider? collectionSlider;

    LootItem? Card => Model?.customData as LootItem;

    public override void Refresh()
    {
        base.Refresh();
        if (Card is not { } card) return;
        if (descriptionText != null) descriptionText.Text = card.GetInfo()?.GetTitle() ?? card.ItemName ?? "";
        itemFirst?.SetModel(card.GetGift(), true);
        var count = LootInventorySpecialistExtending.GetCurrentCount(card);
        var target = LootInventorySpecialistExtending.GetTargetCount(card);
        if (collectionCounterText != null) collectionCounterText.Text = string.Format(CultureInfo.InvariantCulture, "{0}<size=60%>/{1}</size>", count, target);
        if (collectionSlider != null) collectionSlider.ValueUnsmooth = target > 0 ? Math.Min(1, count / (float)target) : 1;
        buttonApplyIndicator?.SetActive(count >= target);
        var level = LootInventorySpecialistExtending.GetUsingLevel(card);
        if (levelText != null)
            levelText.Text = level > 0 ? string.Format(CultureInfo.InvariantCulture, "{0} <size=70%>{1}</size>", level, TextsManagerStatic.ToText(LevelKey)) : "";
    }

    public override void OnBuyButton()
    {
        if (Card is { } card) ShopScreen.OpenItemScreen(card);
    }

    public void OnApplyButton() => Apply().Forget();

    async Task Apply()
    {
        if (Card is not { } card || !LootInventorySpecialistExtending.IsReady(card)) return;
        UpgradeSpecialist(card);
        Refresh();
        await Waits.Delay(OpenScreenDelayMs);
        var active = LootInventorySpecialistExtending.GetUsing(card);
        // The screen opens on the level before, then turns to the new one so that the rise is seen.
        var screen = ShopScreen.OpenItemScreen((active ?? card).GetCopyWithChanges(c => c.Level -= 1));
        await Waits.Delay(ShowLevelDelayMs);
        if (screen.Exists() && active != null) screen!.SetModel(new ItemIntent(active, false), true);
        if (GameManager.Instance?.audioLevelExpand is { } sound) AudioSourcesManager.Play(sound);
        HapticFeedback.Instance?.Trigger(HapticFeedbackType.Success);
        await Waits.Delay(TipDelayMs);
        GameManager.Instance?.ShowTip(new TipData(TextsManagerStatic.ToText(TipKey)), 0);
    }

    /// <summary>Raises the specialist one level for the cards it needs; the stored card stays, even at none.</summary>
    public static void UpgradeSpecialist(LootItem card) => SpecialistUpgrade.Apply(card, LootInventorySpecialistExtending.GetTargetCount(card));
}
