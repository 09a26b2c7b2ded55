/*
 * Runs a tower's expedition from its saved ProduceStart: starting one writes the current game time
 * there, and finishing early moves that time back by the full duration. Prepare fills the labels
 * and lists from the unit's processing state, and both buttons test that state again before
 * acting. Start goes through three gates in order: the tower is idle, the island allows another
 * expedition, and the resources are held or their shortfall is paid in rubies. Both ways of
 * starting end in StartExpedition, which takes the resources, saves the start and closes the
 * screen.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Map;

/// <summary>A tower's expedition: what it costs and brings, how long it takes, and the way to start it or finish it now for rubies.</summary>
public partial class UnitScreen : UIScreen<UnitItem>
{
    /// <summary>Rubies for each unit of a missing resource.</summary>
    public const double RubiesPerMissingUnit = 2;
    public const string NotAvailableError = "Action not available";

    public UIStatesBoolWithProccess proccessingState = new();
    public Label? nameText;
    public Label? messageText;
    public GameGiftScreen.LootItemsList sourceItems = new();
    public GameGiftScreen.LootItemsList resultItems = new();
    public Node? resultGiftIndicator;
    public Label? produceTimeText;
    public Label? produceFinishRubyPriceText;
    public AudioHitInfo? audioOpen;

    protected override void Prepare()
    {
        if (Model is not { } unit) return;
        var process = unit.ProcessingState;
        proccessingState.SetState(process);
        var times = unit.ExpeditionsCount;
        // ProduceNumber counts from zero, so the label adds one: 0 with 3 expeditions shows (1/3).
        // An unlimited tower shows no counter.
        if (nameText != null)
            nameText.Text = TextsManagerStatic.ToText(UnitView.TowerNameKey)
                + (unit.UnitObject is { buildingUnlimited: true } ? "" : string.Format(CultureInfo.CurrentCulture, " ({0}/{1})", unit.Data.ProduceNumber + 1, times));
        if (messageText != null)
            messageText.Text = process == BoolWithProccess.PROCCESS ? "Exploring... \nFinish now?" : TextsManagerStatic.ToText("Texts/explore_this");
        // A unit without a map object gets an empty list, which replaces the rows of the model
        // shown before.
        if (sourceItems.IsConfigured()) sourceItems.SetModeles(unit.UnitObject?.buildingResources ?? []);
        if (resultItems.IsConfigured()) resultItems.SetModeles(unit.UnitObject?.buildingResult ?? []);
        // Shown when there are no fixed results to list, which includes a unit without a map
        // object.
        resultGiftIndicator?.SetActive((unit.UnitObject?.buildingResult.Count ?? 0) == 0);
        // A running expedition shows the time it has left, any other state the full duration.
        if (produceTimeText != null)
            produceTimeText.Text = process == BoolWithProccess.PROCCESS
                ? TextsManagerStatic.ToText("Texts/time_left", "left") + "\n" + Helpers.TimeToText(unit.ProccessingTimeLeft ?? 0, false)
                : Helpers.TimeToText(unit.ProccessingTime, true);
        if (produceFinishRubyPriceText != null) produceFinishRubyPriceText.Text = GetFinishRubyCount().ToString("n0", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Does nothing, so the time left and the ruby price stay as Prepare last wrote them.
    /// </summary>
    public override void Refresh() { }

    protected override void OnPageLoaded(bool successful)
    {
        if (audioOpen?.Clip != null) AudioSourcesManager.Play(audioOpen);
    }

    public override void OnAndroidBack() => OnCloseButton();

    public void OnCloseButton() => Close();

    /// <summary>Rubies to finish the running expedition now; 0 when none runs.</summary>
    public double GetFinishRubyCount()
    {
        // Worked out anew on each call from the time left, so the label and the later charge each
        // use the moment they ask.
        if (Model is not { ProcessingState: BoolWithProccess.PROCCESS } unit) return 0;
        return GameManager.Instance?.GetRubyByTimePrice(unit.ProccessingTimeLeft ?? 0) ?? 0;
    }

    /// <summary>Sends the tower out: one tower of the island at a time; missing resources may be bought for rubies.</summary>
    public void OnStartButton()
    {
        // Only OFF may start: a running expedition, or one in the ON state, is refused here before
        // any resource or ruby is touched.
        if (Model is not { } unit || unit.ProcessingState != BoolWithProccess.OFF)
        {
            Log.Error(NotAvailableError);
            return;
        }
        // Asked of UnitItem as a whole and not of this unit, so another tower's expedition can
        // block this one.
        if (!UnitItem.CanAddToExplore())
        {
            Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(TextsManagerStatic.ToText("Texts/explore_single_message")));
            return;
        }
        var resources = unit.UnitObject?.buildingResources ?? [];
        if (LootSaves.CheckContainResources(resources))
        {
            StartExpedition(unit, resources);
            return;
        }
        // Fixed before the question is shown, so the amount in the text, the amount spent and the
        // amount logged are the same.
        var price = MissingRubyPrice(resources);
        var question = new PopupContent(string.Format(CultureInfo.CurrentCulture, "Buy the missing resources for {0} ruby?", price)).SetOnConfirm(() =>
        {
            // The payment comes first: when it fails, no resource is removed and no expedition
            // starts.
            if (!GameSaves.Data.rubies.TrySpend(price))
            {
                ShopScreen.PushNoRubiesPopup();
                return;
            }
            PlayRubySound();
            // Only what the inventory holds is taken, counted at the moment of confirming; the
            // bought units never pass through the inventory. Needing 5 and holding 3 costs 2 * 2 =
            // 4 rubies and removes 3.
            var held = resources.Select(static r => new GameGiftItem { itemKey = r.itemKey, Count = (int)Math.Min(r.Count, LootSaves.GetContainResourcesCount(r)) }).ToList();
            StartExpedition(unit, held);
            AnalyticsManager.LogEventRubySpend("start_unit_by_ruby", price);
        }, static () => { });
        Navigation?.Push<PopupScreen, PopupContent>(question);
    }

    /// <summary>Two rubies for every unit the inventory lacks, all levels of an item counted together.</summary>
    public static double MissingRubyPrice(IEnumerable<GameGiftItem> resources) =>
        resources.Sum(static r => RubiesPerMissingUnit * Math.Max(0, r.Count - LootSaves.GetContainResourcesCount(r)));

    /// <summary>
    /// The caller must have checked the state and settled any shortfall, as nothing is tested here;
    /// spend has to list amounts the inventory really holds.
    /// </summary>
    void StartExpedition(UnitItem unit, IReadOnlyList<GameGiftItem> spend)
    {
        if (spend.Count > 0) LootSaves.RemoveResources(spend);
        // The callback ignores its argument and changes the unit's own data, so the new start time
        // is in place when the storage is saved.
        MapSaves.ChangeStorageAndSave(_ => unit.Data.ProduceStart = GameSaves.GameTime);
        UiSounds.Play(UnitSounds.ExpeditionStart);
        Close();
        GameManager.Instance?.ShowTip(new TipData(TextsManagerStatic.ToText("Texts/tip_start_exploring")), 0);
    }

    /// <summary>Finishes the running expedition now for rubies.</summary>
    public void OnFinishByRubyButton()
    {
        if (Model is not { ProcessingState: BoolWithProccess.PROCCESS } unit)
        {
            Log.Error(NotAvailableError);
            return;
        }
        // Read before ProduceStart is moved, because the price follows the time left, which that
        // change uses up.
        var price = GetFinishRubyCount();
        if (!GameSaves.Data.rubies.TrySpend(price))
        {
            ShopScreen.PushNoRubiesPopup();
            return;
        }
        PlayRubySound();
        // Backdating the start by the whole duration makes the expedition count as complete: at
        // game time 10000 with a duration of 600, the start becomes 9400. The result is not given
        // here.
        MapSaves.ChangeStorageAndSave(_ => unit.Data.ProduceStart = GameSaves.GameTime - unit.ProccessingTime);
        Close();
        AnalyticsManager.LogEventRubySpend("finish_unit_by_ruby", price);
    }

    static void PlayRubySound()
    {
        // Stays silent when there is no game manager or its sound has no clip.
        if (GameManager.Instance?.audioCollectRubyEnd is { Clip: not null } sound) AudioSourcesManager.Play(sound);
    }
}
