using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Map;

public partial class MapStrategyScreen
{
    const int UnlockEnterDelayMs = 350;
    const int ClaimRefreshDelayMs = 100;
    /// <summary>Skulls paid per location level applied.</summary>
    const double SkullsPerLevel = 5;

    bool upgradingLocation;

    /// <summary>A tap on a tile: enters an unlocked location in play, offers to unlock a locked one.</summary>
    public void OnLevelButton(MapItemView mapItem)
    {
        var tile = mapItem.Model;
        if (tile == null || !tile.IsInfluenced) return;
        if (tile.IsUnlocked)
        {
            if (!tile.IsComplete) CloseAndMoveToLocation(mapItem);
        }
        else OnLevelUnlockButton(mapItem);
        Refresh();
    }

    /// <summary>Asks to unlock the tile for its price in skulls, or says how many are missing.</summary>
    public void OnLevelUnlockButton(MapItemView mapItem)
    {
        var tile = mapItem.Model;
        if (tile == null || !tile.IsInfluenced) return;
        var cost = tile.UnlockCost;
        var skulls = GameSaves.Data.globals;
        var costText = cost.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        if (!skulls.HasCount(cost))
        {
            Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(TextsManagerStatic.ToText("Texts/unlock_location_need").Replace("%cost", costText)));
            return;
        }
        var ask = new KivrandPopupContent(TextsManagerStatic.ToText("Texts/want_unlock_location").Replace("%cost", costText));
        ask.SetOnConfirm(() => UnlockAndEnter(mapItem, cost).Forget(), static () => { });
        Navigation?.Push<KivrandScreen, KivrandPopupContent>(ask);
    }

    async Task UnlockAndEnter(MapItemView mapItem, double cost)
    {
        var tile = mapItem.Model!;
        if (!GameSaves.Data.globals.TrySpend(cost))
        {
            Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(TextsManagerStatic.ToText("Texts/unlock_location_ops")));
            return;
        }
        tile.Activation();
        mapItem.Refresh();
        await Waits.Delay(UnlockEnterDelayMs);
        if (!IsDestroyed) CloseAndMoveToLocation(mapItem);
    }

    /// <summary>Makes the tile the active location and closes the map, at once, so the location screen is on top straight after.</summary>
    public void CloseAndMoveToLocation(MapItemView mapItem)
    {
        var tile = mapItem.Model!;
        var island = GameSaves.Data.GetIsland();
        if (!tile.IsActive)
        {
            island.activeLocation = tile.Index;
            ChangeLevelOnClosed = true;
        }
        if (tile.Index == 0 && !tile.IsActivated) tile.Activation();
        GameSaves.Save();
        Close();
    }

    /// <summary>Applies the levels bought for the active location but not yet applied, once, and pays their skulls; true when it levelled up.</summary>
    public async Task<bool> CheckToUpgradeLocation()
    {
        if (upgradingLocation) return false;
        var location = new LocationItem(GameSaves.Data.GetIsland().activeLocation);
        var n = location.Data.cupShopBuyedIndex - Math.Max(0, location.Data.cupShopIndex - 1);
        if (n <= 0) return false;
        upgradingLocation = true;
        try
        {
            await location.LevelUp(n);
            GameSaves.Data.globals.Value += SkullsPerLevel * n;
            GameSaves.Save();
            if (!IsDestroyed) RefreshTiles();
            return true;
        }
        finally { upgradingLocation = false; }
    }

    /// <summary>Tells when the player has no location to play and too few skulls to unlock any reachable one.</summary>
    public void CheckToGameStateCorrect()
    {
        var tiles = levelsList.Models;
        if (tiles.Exists(static t => t.IsActivated && !t.IsComplete) || GameSaves.Data.GetIsland().unlockedLocations.Count == 0) return;
        var need = 0d;
        var first = true;
        foreach (var t in tiles)
            if (t.IsInfluenced && !t.IsUnlocked && (first || t.UnlockCost < need)) (need, first) = (t.UnlockCost, false);
        if (need <= GameSaves.Data.globals.Value) return;
        Log.Error("CheckToGameStateCorrect: OPS! We have a problem WITH BLOCKING PLAYING!");
    }

    /// <summary>Claims the map level once its bar is full; nothing before that.</summary>
    public async void OnProgressDoneButton()
    {
        if (GetMapCurrentValue() < GetMapTarget()) return;
        GameSaves.Data.mapLevel += 1;
        GameSaves.Save();
        await Waits.Delay(ClaimRefreshDelayMs);
        if (IsDestroyed) return;
        lastSeenProgressValue.Value = 0;
        SetProgressUnsmooth(0);
        RefreshProgress(false);
    }
}
