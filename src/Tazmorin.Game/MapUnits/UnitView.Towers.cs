using System.Globalization;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapUnits;

public sealed partial class UnitView
{
    public const string TowerNameKey = "Tower";
    const string TowerCountPattern = "\n<size=80%>{0}/{1}</size>";

    void RefreshTower(UnitItem unit)
    {
        var data = unit.Data;
        var current = unit.IsInfluenced
            ? data.IsUnlocked ? unit.IsDone ? UnitState.Done : UnitState.Opened : UnitState.Locked
            : UnitState.NonInfluenced;
        state.SetState(current);
        if (current is UnitState.NonInfluenced or UnitState.Locked)
        {
            if (priceUnlockText != null) priceUnlockText.Text = unit.UnlockPrice.ToString("n0", CultureInfo.CurrentCulture);
            if (current == UnitState.Locked) unlockAvailableState.SetState(GameSaves.Data.globals.Value >= unit.UnlockPrice);
        }
        else
        {
            if (resultItems.IsConfigured()) resultItems.SetModeles(unit.UnitObject?.buildingResult ?? []);
            resultGiftIndicator?.SetActive(resultItems.Models.Count == 0);
            RefreshProcessing();
        }
        if (nameText != null)
        {
            var unlimited = unit.UnitObject?.buildingUnlimited ?? false;
            nameText.Text = TextsManagerStatic.ToText(TowerNameKey) + " "
                + (unlimited ? "" : string.Format(CultureInfo.CurrentCulture, TowerCountPattern, data.ProduceNumber, unit.ExpeditionsCount));
        }
        unit.UnitObject?.SetTowerLevel(data.ProduceNumber);
        RefreshIndicators();
    }

    /// <summary>A tap on a tower: finds it, opens its expedition, finishes a running one for rubies, or ends a finished one with its reward.</summary>
    public void OnUnitItemButton()
    {
        if (Model is not { IsInfluenced: true } unit || unit.IsDone && unit.ProcessingState == BoolWithProccess.OFF) return;
        var data = unit.Data;
        if (!data.IsUnlocked)
        {
            var map = MapScreen;
            if (map is not { DebugMode: true } && !GameSaves.Data.globals.TrySpend(unit.UnlockPrice)) return;
            MapSaves.ChangeStorageAndSave(_ => data.IsUnlocked = true);
            Refresh();
            UiSounds.Play(UnitSounds.TowerFound);
            PushGuide(TextsManagerStatic.ToText("Texts/unit_found"), null);
            return;
        }
        switch (unit.ProcessingState)
        {
            case BoolWithProccess.OFF:
                Push<UnitScreen, UnitItem>(unit);
                break;
            case BoolWithProccess.ON:
                EndExpedition(unit);
                break;
            default:
                var left = unit.ProccessingTimeLeft ?? 0;
                Push<RubySpendScreen, RubySpendIntent>(new RubySpendIntent(TextsManagerStatic.ToText("Texts/finish_unit_now"), _ =>
                {
                    MapSaves.ChangeStorageAndSave(_ => data.ProduceStart = GameSaves.GameTime - unit.ProccessingTime);
                    Refresh();
                }, left, showTime: true)
                { eventKey = "unit_finish" });
                break;
        }
        Refresh();
    }

    /// <summary>Ends the finished expedition and rolls its reward; the reward is kept with the tower until the box is given, so it arrives once whatever happens meanwhile.</summary>
    void EndExpedition(UnitItem unit)
    {
        var data = unit.Data;
        var result = RollExpeditionResult(null);
        MapSaves.ChangeStorageAndSave(_ =>
        {
            data.ProduceStart = null;
            data.ProduceNumber++;
            data.RewardPending = result == ExpeditionResult.Nothing ? null : (int)result;
        });
        UiSounds.Play(UnitSounds.ExpeditionDone);
        ShowExpeditionResult(result, () => GivePendingReward(data));
    }

    /// <summary>Gives the box a tower still owes (an expedition ended while the game closed before the box came), then forgets it.</summary>
    public static void GivePendingReward(MapUnitData data)
    {
        if (data.RewardPending is not { } pending) return;
        MapSaves.ChangeStorageAndSave(_ => data.RewardPending = null);
        GameManager.Instance?.PushStrategyGiftScreen(pending == (int)ExpeditionResult.Big, null);
    }

    /// <summary>Rolls an expedition's reward: success by the chance (every one succeeds on the production map), then a big box by its own chance.</summary>
    public static ExpeditionResult RollExpeditionResult(float? chance)
    {
        var config = RemoteConfigManager.Expedition;
        var c = RemoteConfigManager.GameTypeNewGlobalMap ? 1 : chance ?? config.Chance;
        var random = Engine.Scene.Stage.Current.Random;
        if (!(c >= random.Value)) return ExpeditionResult.Nothing;
        return config.ChanceOfBigBox >= random.Value ? ExpeditionResult.Big : ExpeditionResult.Normal;
    }

    /// <summary>Rolls and shows an expedition's reward, then gives its box.</summary>
    public static void ExpeditionResultShow(float? chance = null)
    {
        var result = RollExpeditionResult(chance);
        ShowExpeditionResult(result, () => GameManager.Instance?.PushStrategyGiftScreen(result == ExpeditionResult.Big, null));
    }

    /// <summary>The guide tells how the expedition went; when it brought something the event is published and the box follows.</summary>
    static void ShowExpeditionResult(ExpeditionResult result, Action giveBox)
    {
        var key = result switch
        {
            ExpeditionResult.Big => "Texts/unit_result_big",
            ExpeditionResult.Normal => "Texts/unit_result_normal",
            _ => "Texts/unit_result_none",
        };
        PushGuide(TextsManagerStatic.ToText(key), () =>
        {
            if (result == ExpeditionResult.Nothing) return;
            EventListenerManager.LogLoggedEvent(GameEvents.TowerItem);
            giveBox();
        });
    }

    static void PushGuide(string message, Action? onFinish)
    {
        var content = new KivrandPopupContent(false, message);
        content.SetOnFinish(onFinish);
        if (SimpleNavigation.Instance?.Push<KivrandScreen, KivrandPopupContent>(content) == null) onFinish?.Invoke();
    }

    static void Push<TScreen, TModel>(TModel model) where TScreen : UIScreen<TModel> => SimpleNavigation.Instance?.Push<TScreen, TModel>(model);
}
