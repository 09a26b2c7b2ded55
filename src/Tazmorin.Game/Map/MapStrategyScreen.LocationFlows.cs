using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

// What a tap on a location tile starts: unlocking for skulls, going into the location, the payout of bought levels,
// the gift that frees a stuck player and the claim of the map level.
public partial class MapStrategyScreen
{
    /// <summary>After an unlock the player sees the tile open this long before going in.</summary>
    public const int UnlockEnterDelayMs = 350;
    public const int LevelUpTipDelayMs = 100;
    /// <summary>The level rise plays this long before its sound and the map's refresh.</summary>
    public const int LevelUpExpandDelayMs = 600;
    public const int LevelUpPayoutDelayMs = 100;
    /// <summary>The map settles this long before a stuck player is told about the gift.</summary>
    public const int StuckCheckDelayMs = 1000;
    public const int ClaimRefreshDelayMs = 100;
    /// <summary>A stuck player gets what is missing and this many skulls more.</summary>
    public const int StuckSkullsMargin = 3;
    /// <summary>The skull payout waits at most this long for the overlay to say the skulls arrived.</summary>
    public const int PayoutTimeoutMs = 5000;

    /// <summary>The boat searches this long, then shows its find this long, before the new island's map opens.</summary>
    public const int IslandSearchMs = 3500;
    public const int IslandFoundMs = 1000;
    /// <summary>The mover's own follow-up runs this long after the new map opened.</summary>
    public const int IslandMovedDelayMs = 600;

    public const string LevelUpTipKey = "Texts/level_up";
    public const string UnlockSound = "unlock";
    public const string LevelExpandSound = "level_expand";
    public const string RefusedSound = "empty";

    sealed class LevelUpGuard
    {
        public bool Running;
    }

    public void OnLevelButton(MapItemView mapItem)
    {
        if (TakesTapWhilePlacing()) return;
        if (mapItem.Model is not { IsInfluenced: true } tile) return;
        if (tile.IsUnlocked)
        {
            if (!tile.IsComplete) CloseAndMoveToLocation(mapItem);
        }
        else OnLevelUnlockButton(mapItem);
        Refresh();
    }

    public void OnLevelUnlockButton(MapItemView mapItem)
    {
        if (TakesTapWhilePlacing()) return;
        if (mapItem.Model is not { IsInfluenced: true } tile) return;
        var cost = tile.UnlockCost;
        var price = cost.ToString("0", CultureInfo.InvariantCulture);
        if (cost > GameSaves.Data.globals.Value)
        {
            ShowPopup(new PopupContent(TextsManagerStatic.ToText("Texts/unlock_location_need").Replace("%cost", price)));
            return;
        }
        var question = new KivrandPopupContent(false, TextsManagerStatic.ToText("Texts/want_unlock_location").Replace("%cost", price));
        question.SetOnConfirm(() => UnlockAndEnter(mapItem, cost).Forget());
        (Navigation ?? SimpleNavigation.Instance)?.Push<KivrandScreen, KivrandPopupContent>(question);
    }

    async Task UnlockAndEnter(MapItemView mapItem, double cost)
    {
        if (mapItem.Model is not { } tile) return;
        if (!GameSaves.Data.globals.TrySpend(cost))
        {
            ShowPopup(new PopupContent(TextsManagerStatic.ToText("Texts/unlock_location_ops")));
            return;
        }
        tile.Activation();
        mapItem.Refresh();
        RestampProduction();
        UiSounds.Play(UnlockSound);
        await Waits.Delay(UnlockEnterDelayMs);
        if (this.Exists() && mapItem.Exists()) CloseAndMoveToLocation(mapItem);
    }

    /// <summary>Closes the map at once and opens the tile's location, rebuilt when the player changes location.</summary>
    /// <remarks>No closing animation: the location screen must already be on top when it is told the player arrived.</remarks>
    public void CloseAndMoveToLocation(MapItemView mapItem)
    {
        if (mapItem.Model is not { } tile) return;
        if (!tile.IsActive)
        {
            GameSaves.Data.GetIsland().activeLocation = tile.Index;
            ChangeLevelOnClosed = true;
        }
        if (tile.Index == 0 && !tile.IsActivated) tile.Activation();
        GameSaves.Save();
        GameManager.Instance?.locationGlobalEffect?.Show(true, Engine.Widgets.NodeSpace.WorldPosition(mapItem.Node));
        var navigation = Navigation ?? SimpleNavigation.Instance;
        navigation?.Pop(this, false).Forget();
        var location = MainScreen.ActiveObject;
        if (location == null) location = navigation?.Push<MainScreen>();
        else location.Node.SetActive(true);
        if (location == null) return;
        if (ChangeLevelOnClosed) location.SetupLocation(null);
        location.OnLocationEnter();
    }

    /// <summary>Levels bought in the active location and not yet applied.</summary>
    public static int GetPendingLevels(LevelData data) => data.cupShopBuyedIndex - Math.Max(0, data.cupShopIndex - 1);

    /// <summary>Applies the levels bought in the active location and pays their skulls; true when it levelled up.</summary>
    /// <remarks>Only one check runs at a time, so levels are applied and paid once; quitting midway still pays them.</remarks>
    public async Task<bool> CheckToUpgradeLocation()
    {
        var guard = Stage.Current.Statics.Get<LevelUpGuard>();
        var location = new LocationItem(GameSaves.Data.GetIsland().activeLocation);
        if (guard.Running || GetPendingLevels(location.Data) <= 0) return false;
        guard.Running = true;
        try
        {
            using var owed = Stage.Current.Owe("skulls for location levels");
            GameManager.Instance?.ShowTip(new Widgets.TipData(TextsManagerStatic.ToText(LevelUpTipKey)), 0, silent: true);
            await Waits.Delay(LevelUpTipDelayMs);
            var levels = GetPendingLevels(location.Data);
            if (levels <= 0) return false;
            location.LevelUp(levels).Forget();
            await Waits.Delay(LevelUpExpandDelayMs);
            UiSounds.Play(LevelExpandSound);
            if (this.Exists()) Refresh();
            await Waits.Delay(LevelUpPayoutDelayMs);
            await PaySkullsOnUpgrade(false, levels);
            return true;
        }
        finally
        {
            guard.Running = false;
        }
    }

    public static void PushSkullsOnUpgrade(bool finish, int levelsCount) => PaySkullsOnUpgrade(finish, levelsCount).Forget();

    /// <summary>Flies the skulls of the levels from the active location's tile and completes once they are credited.</summary>
    public static async Task PaySkullsOnUpgrade(bool finish, int levelsCount)
    {
        var count = MapItemData.SkullsModifier * (double)levelsCount;
        using (Stage.Current.Owe("skulls for location levels"))
        {
            if (BasicLayer.Instance is { } overlay && overlay.Exists())
            {
                var arrived = new TaskCompletionSource();
                overlay.GiveAndShowSculls(count, PayoutPosition(), () => arrived.TrySetResult());
                await Task.WhenAny(arrived.Task, Waits.Delay(PayoutTimeoutMs));
            }
            else StrategyGifts.GiveSkulls(count);
        }
        if (!finish) return;
        StrategyGifts.GiveLootBox(() =>
        {
            if (FindScreen() is { } map) map.CheckToGameStateCorrect().Forget();
        });
    }

    /// <summary>One unit below the active location's tile, in the world.</summary>
    static Vector3? PayoutPosition()
    {
        var view = FindScreen()?.GetMapView(GameSaves.Data.GetIsland().activeLocation);
        if (view == null) return null;
        return Engine.Widgets.NodeSpace.WorldPosition(view.Node) - Vector3.UnitY;
    }

    /// <summary>A player with no location to play and too few skulls for any reachable one is given what is missing, and a gift box.</summary>
    public async Task CheckToGameStateCorrect()
    {
        if (StuckShortfall() is not { } before) return;
        await Waits.Delay(StuckCheckDelayMs);
        if (StuckShortfall() is null) return;
        Log.Error("CheckToGameStateCorrect: OPS! We have a problem WITH BLOCKING PLAYING!");
        var skulls = (int)before + StuckSkullsMargin;
        ShowPopup(new PopupContent(TextsManagerStatic.ToText("Texts/skulls_error_fix_popup")).SetOnFinish(() => StrategyGifts.GiveStuckGift(skulls)));
    }

    /// <summary>The skulls missing for the cheapest reachable locked tile, when the player has nothing left to play.</summary>
    double? StuckShortfall()
    {
        var tiles = GetLocationsAll();
        if (tiles.Any(static t => t.IsActivated && !t.IsComplete)) return null;
        if ((GameSaves.Data.GetIsland().unlockedLocations?.Count ?? 0) == 0) return null;
        var need = 0.0;
        var first = true;
        foreach (var tile in tiles)
        {
            if (!tile.IsInfluenced || tile.IsUnlocked) continue;
            need = first ? tile.UnlockCost : Math.Min(need, tile.UnlockCost);
            first = false;
        }
        var skulls = GameSaves.Data.globals.Value;
        return need > skulls ? need - skulls : null;
    }

    /// <summary>Claims the map level for a gift box, once its coin target is reached; before that the tap does nothing.</summary>
    public void OnProgressDoneButton()
    {
        if (GetMapCurrentValue() < GetMapTarget())
        {
            UiSounds.Play(RefusedSound);
            return;
        }
        GameSaves.Data.mapLevel += 1;
        GameSaves.Save();
        StrategyGifts.GiveLootBox(null);
        RestartProgress().Forget();
    }

    async Task RestartProgress()
    {
        await Waits.Delay(ClaimRefreshDelayMs);
        if (!this.Exists()) return;
        lastSeenProgressValue.Value = 0;
        RefreshProgress(false);
    }

    /// <summary>Takes the player by boat to another island, whose economy starts from scratch; the old island's saves stay.</summary>
    /// <remarks>What the trip changes besides the island is done by <paramref name="arriving"/>, at the moment of arrival, so the game save records it all at once.</remarks>
    public async Task CloseAndMoveToOtherIsland(int islandIndex, Action? onMoved, Action? arriving = null)
    {
        if (islandIndex < 0 || islandIndex >= (GameManager.Instance?.islandsConfigs.Count ?? 0))
        {
            Log.Error($"INVALID ISLAND: {islandIndex}");
            return;
        }
        var navigation = Navigation ?? SimpleNavigation.Instance;
        using var owed = Stage.Current.Owe("boat trip");
        var blocker = navigation?.Push<BlockerScreen, BlockerIntent>(new BlockerIntent
        {
            State = BlockerScreen.TypeState.Boat,
            Title = PopupTexts.ToText("Popup/looking_new_island"),
        });
        try
        {
            await Waits.Delay(IslandSearchMs);
            blocker?.SetTitle(PopupTexts.ToText("Popup/looking_new_island_done"));
            await Waits.Delay(IslandFoundMs);
        }
        finally
        {
            blocker?.Dispose();
        }
        navigation?.Pop(this, false).Forget();
        arriving?.Invoke();
        IslandMove.StartIsland(islandIndex);
        var map = navigation?.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem());
        if (map != null) map.ChangeLevelOnClosed = true;
        Widgets.PerformanceDeltaStatic.ClearAll();
        GameSaves.Save();
        if (onMoved == null) return;
        await Waits.Delay(IslandMovedDelayMs);
        onMoved();
    }

    void ShowPopup(PopupContent content)
    {
        if ((Navigation ?? SimpleNavigation.Instance)?.Push<PopupScreen, PopupContent>(content) == null) content.onFinish?.Invoke();
    }

    /// <summary>Production counts from now under the same rules, so what was made before an unlock stays made.</summary>
    static void RestampProduction()
    {
        var save = GameSaves.Data;
        var now = GameSaves.GameTime;
        var left = Math.Max(0, save.timeDoubleEnd - now);
        GameSaves.ChangeProducingRules(_ => MapSaves.ChangeProducingRules(() =>
        {
            save.timeDoubleStart = now;
            save.timeDoubleEnd = now + left;
        }));
    }
}
