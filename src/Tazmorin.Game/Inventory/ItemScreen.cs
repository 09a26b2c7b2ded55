/*
 * Shows one loot card and carries out what the player does with it: use it, place it in an active
 * slot, take it off, or raise it as a specialist. Refresh clears the optional parts and then hands
 * over to RefreshSpecialist or RefreshItem, which fill the texts and choose the button state. The
 * button handlers check the model and that the screen is active before they change the save
 * through LootSaves or SpecialistUpgrade. PlaceLasting and UpgradeSpecialist are static and take
 * the card as an argument, so they need no open screen.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Effects;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Inventory;

/// <summary>The item screen: one loot item or specialist card with its title, description and effect, and what can be done with it.</summary>
/// <remarks>Every action writes the inventory save at once; the screen keeps nothing but its model.</remarks>
public partial class ItemScreen : UIScreen<ItemIntent>, ILootClickListener
{
    /// <summary>
    /// Upper limit for one tap on the use-all button; GetCountAvailable applies it, and RefreshItem
    /// picks the button's wording by it.
    /// </summary>
    public const int MaxActivateCount = 5;
    public const string CitizenKey = "Texts/citizen", UseCountKey = "Popup/use_count_button", UseAllKey = "Popup/use_all_button",
        UseOneKey = "Popup/use_1_button", UseKey = "Popup/use_button", UpgradeTipKey = "Texts/tip_zombie_effect_append";
    /// <summary>Seconds from a specialist's rise to the tip that tells of it.</summary>
    public const float UpgradeTipDelay = 0.2f;

    public LootItemView? item;
    public Label? titleText;
    public Label? descriptionText;
    public Label? usingErrorText;
    public StatesAction? actionState;
    public UIStatesBool? disableUseState;
    public Node? activateAllButton;
    public Label? activateText;
    public Label? activateAllText;
    public string? audioOpen = UiSounds.PopupOpen;

    public Button[] closeButtons = [];
    public Button? useButton;
    public Button? useAllButton;
    public Button? collectButton;
    public Button? unuseButton;

    /// <summary>
    /// Set when the effect reports a reason it cannot be used. It blocks using and raising, but not
    /// taking a card out of its slot.
    /// </summary>
    bool useDisabled;

    protected override void InitialPrepare()
    {
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
        if (useButton != null) useButton.Clicked += () => OnActionUseButton(1);
        if (useAllButton != null) useAllButton.Clicked += OnActivateUseAllButton;
        if (collectButton != null) collectButton.Clicked += OnActionCollectableButton;
        if (unuseButton != null) unuseButton.Clicked += OnActionUnuseButton;
    }

    protected override void Prepare()
    {
        // Refresh returns early without a model or config, and RefreshSpecialist does not touch
        // the disabled state, so both are reset here rather than carried over from an earlier
        // card.
        actionState?.SetState(ActionStates.NONE);
        SetUseDisabled(false);
    }

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    public override void OnAndroidBack() => OnCloseButton();

    public void OnCloseButton() => Close();

    /// <summary>
    /// Claims the tap on the screen's own cell; otherwise the cell's default action would push
    /// another item screen for the same card.
    /// </summary>
    public bool OnLootItemClicked(LootItemView view) => true;

    /// <summary>
    /// Whole cards only, within the limit: 3.7 gives 3, 12 gives 5, and no card at all gives 0.
    /// </summary>
    public int GetCountAvailable(LootItem? loot = null) =>
        (int)Math.Min(Math.Floor((loot ?? Model?.item)?.Count ?? 0), MaxActivateCount);

    public override void Refresh()
    {
        // Hidden up front because only RefreshItem shows this button and the take-off button
        // again; the specialist layout relies on that.
        activateAllButton?.SetActive(false);
        if (usingErrorText != null) usingErrorText.Text = "";
        if (Model is not { } model) return;
        var loot = model.item;
        var config = loot.GetInfo();
        unuseButton?.Node.SetActive(false);
        if (config == null) return;
        // With GameTypeNewGlobalMap on, collectable cards take the ordinary item layout too.
        if (!RemoteConfigManager.GameTypeNewGlobalMap && config.isCollectableEffect) RefreshSpecialist(model, config);
        else RefreshItem(model, config);
    }

    void RefreshSpecialist(ItemIntent model, LootItemConfig config)
    {
        // The card at work is preferred for level, texts and picture, with the model's own card as
        // fallback. The counts below are still asked for the model's card.
        var shown = LootInventorySpecialistExtending.GetUsing(model.item) ?? model.item;
        var parameters = shown.GetParams(1);
        // A card at level 0 or below gets the citizen heading and no effect text; from level 1 the
        // heading shows the level and the effect is described.
        if (shown.Level <= 0)
        {
            SetTitle("<size=60%>" + TextsManagerStatic.ToText(CitizenKey, "Citizen") + " </size>\n" + config.GetTitle());
            SetDescription(config.GetDescription().Trim());
        }
        else
        {
            SetTitle(string.Format(CultureInfo.InvariantCulture, "<size=70%>{0} {1}</size>\n", TextsManagerStatic.ToText(LootItemView.LevelKey, "Level"), shown.Level)
                + config.GetTitle());
            SetDescription((config.GetDescription() + " " + config.GetEffect(1).GetDescription(parameters)).Trim());
        }
        item?.SetModel(LootItemStatic.ToViewData(shown, false, this), true);
        // This only decides whether the button is offered; UpgradeSpecialist checks the storage
        // count itself when it is tapped.
        var ready = LootInventorySpecialistExtending.GetCurrentCount(model.item) >= LootInventorySpecialistExtending.GetTargetCount(model.item);
        actionState?.SetState(ready && !model.infoOnly ? ActionStates.ACTIVATE_COLLECTABLE : ActionStates.NONE);
    }

    void RefreshItem(ItemIntent model, LootItemConfig config)
    {
        var loot = model.item;
        var parameters = loot.GetParams(1);
        var effect = config.GetEffect(1);
        SetTitle(config.GetTitle());
        SetDescription((config.GetDescription() + " " + effect.GetDescription(parameters)).Trim());

        var available = GetCountAvailable(loot);
        // Null means the effect can be used. Any text keeps the use state on show but disables it
        // and tells the reason.
        var error = effect.GetUsingErrorState(parameters);
        var actionless = model.infoOnly || effect is NoneEffect;
        actionState?.SetState(actionless ? ActionStates.NONE : ActionStates.ACTIVATE);
        SetUseDisabled(error != null);
        if (error != null && usingErrorText != null) usingErrorText.Text = error;

        // A second button makes sense only from two whole cards up, and only for an effect that
        // accepts a count.
        if (available >= 2 && !actionless && effect.isCountAvailable)
        {
            activateAllButton?.SetActive(true);
            // The raw count is compared, not the capped one: 4 cards give the use-all text with 4,
            // while 7 give the use-count text with 5.
            var key = loot.Count > MaxActivateCount ? UseCountKey : UseAllKey;
            if (activateAllText != null)
                activateAllText.Text = TextsManagerStatic.ToText(key).Replace("%c", available.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            if (activateText != null) activateText.Text = TextsManagerStatic.ToText(UseOneKey);
        }
        else if (activateText != null) activateText.Text = TextsManagerStatic.ToText(UseKey);

        // A lasting item already in a slot offers taking off instead of using. In an info-only
        // view of such an item both buttons stay hidden.
        var active = config.effectType == LootItemConfig.EffectType.Long && LootSaves.Data?.Using.Contains(loot) == true;
        unuseButton?.Node.SetActive(active && !model.infoOnly);
        useButton?.Node.SetActive(!active);
        item?.SetModel(LootItemStatic.ToViewData(loot, false, this), true);
    }

    public void OnActivateUseAllButton() => OnActionUseButton(GetCountAvailable());

    public void OnActionUseButton(int count)
    {
        if (useDisabled || Model is not { infoOnly: false } model || !IsActive()) return;
        // An item without info or with another effect type falls through: nothing is used and the
        // screen stays open. The count matters only to instant effects.
        switch (model.item.GetInfo()?.effectType)
        {
            case LootItemConfig.EffectType.Long:
                PlaceLasting(model.item);
                Close();
                break;
            case LootItemConfig.EffectType.Instant:
                // The local model is used after closing, so the effect does not depend on what
                // Close does to the Model property.
                Close();
                model.UsageInstantEffect(count);
                break;
        }
    }

    /// <summary>Puts a lasting item into an active slot: over a lower level of itself, else into a free slot; three full slots stay as they are.</summary>
    public static void PlaceLasting(LootItem loot)
    {
        var changed = false;
        LootSaves.ChangeStorageAndSave(data =>
        {
            // Slots are searched first for the same item at a lower level: a level 3 card replaces
            // its level 2 in that same slot, while a slot at level 3 or higher is passed over.
            for (var i = 0; i < data.Using.Count; i++)
            {
                if (data.Using[i] is not { } slot || slot.ItemName != loot.ItemName || slot.Level >= loot.Level) continue;
                data.AppendToUsingToPlace(loot, i);
                changed = true;
                // Leaves only the lambda; the recalculation after the save change still runs.
                return;
            }
            // Reached when no lower level was found. The card needs a free slot and must not
            // already be in one, or it would take two.
            if (data.GetUsingCount() > LootManager.ActiveSlotsCount - 1 || data.Using.Contains(loot)) return;
            data.AppendToUsing(loot);
            changed = true;
        });
        // Effects are recalculated only when a slot really changed, and after the change so that
        // they see the new cards.
        if (changed) GameSaves.RecalculateEffectsAndSave();
    }

    public void OnActionCollectableButton()
    {
        if (useDisabled || Model is not { infoOnly: false } model || !IsActive()) return;
        if (!UpgradeSpecialist(model.item)) return;
        // Unlike using or taking off, raising keeps the screen open, so it has to be redrawn for
        // the new level, along with the shop screen if one is found.
        Refresh();
        ShopScreen.FindScreen()?.Refresh();
    }

    public void OnActionUnuseButton()
    {
        if (Model is not { infoOnly: false } model || !IsActive()) return;
        LootSaves.ChangeStorageAndSave(data => data.RemoveFromUsing(model.item));
        GameSaves.RecalculateEffectsAndSave();
        Close();
    }

    /// <summary>Raises the card a level when its first storage entry holds the cards the level needs; answers whether it rose.</summary>
    public static bool UpgradeSpecialist(LootItem loot)
    {
        // Read once before Apply, so the check and the upgrade work with the same number. A count
        // equal to the target is enough.
        var target = LootInventorySpecialistExtending.GetTargetCount(loot);
        if (LootInventorySpecialistExtending.GetCurrentCountInStorage(loot) < target) return false;
        SpecialistUpgrade.Apply(loot, target);
        // From here on there is only feedback. A missing game instance, sound or haptic service
        // skips its part, and the answer is still true.
        var game = GameManager.Instance;
        if (game?.audioLevelExpand is { } sound) Platform.Audio.AudioSourcesManager.Play(sound);
        Platform.Audio.HapticFeedback.Instance?.Trigger(Platform.Audio.HapticFeedbackType.Success);
        game?.ShowTip(new Widgets.TipData(TextsManagerStatic.ToText(UpgradeTipKey)), UpgradeTipDelay);
        return true;
    }

    void SetTitle(string text)
    {
        if (titleText != null) titleText.Text = text;
    }

    void SetDescription(string text)
    {
        if (descriptionText != null) descriptionText.Text = text;
    }

    void SetUseDisabled(bool value)
    {
        // The field and the visible state change together, so what the handlers refuse matches
        // what the button shows.
        useDisabled = value;
        disableUseState?.SetState(value);
    }
}
