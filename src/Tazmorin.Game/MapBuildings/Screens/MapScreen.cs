using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The older level screen: the island's locations in a row, the active one in focus; a tap enters a location or unlocks one of the first two.</summary>
/// <remarks>No flow of the game opens it any more; it stays for the team to look at older islands.</remarks>
public sealed class MapScreen : UIScreenSimple, IMapScreen
{
    /// <summary>Only the first two locations may be unlocked from here.</summary>
    public const int UnlockableTiles = 2;
    public const string ChangeMapSound = "change_map";
    public const string UnlockSound = "unlock";

    public UIList<MapItemView, MapItemData> levelsList = new();
    public MapItemView? levelEntered;
    public SoundSnapshotsPlayer? snapshotPlayer;
    public string? audioOpen = UiSounds.PopupOpen;
    public string? audioChangeMap = ChangeMapSound;
    public string? audioUnlock = UnlockSound;
    /// <summary>The strip of tiles, moved between its centre and the active tile.</summary>
    public Node? holder;
    public Vector2 holderCenterTarget;
    public Vector2 holderCurrentTarget;
    /// <summary>0 keeps the strip centred, 1 puts the active tile in the middle.</summary>
    public float holderPosition = 1;
    /// <summary>How far apart the tiles stand along the strip, in interface pixels.</summary>
    public float tileSpacing = 340;

    bool changedLocation;

    protected override void Prepare()
    {
        snapshotPlayer?.options.FirstOrDefault()?.Start();
        UiSounds.Play(audioOpen);
        changedLocation = false;
        var count = GameManager.Instance?.ActiveIslandConfig?.LocationsConfigs.Count ?? 0;
        var strategy = MapStrategyScreen.FindScreen();
        var tiles = new List<MapItemData>();
        for (var i = 0; i < count; i++)
        {
            var tile = strategy?.GetMapView(i)?.Model ?? new MapItemData(i, Engine.Tilemaps.Vector3Int.Zero);
            if (strategy == null) tile.IsInfluenced = i == 0 || tiles[i - 1].IsUnlocked;
            tiles.Add(tile);
        }
        levelsList.SetModeles(tiles);
        var place = 0;
        foreach (var view in levelsList.Views)
        {
            view.screen = this;
            if (view.Node.Rect is { } tileRect) tileRect.AnchoredPosition = new Vector2(place++ * tileSpacing, 0);
        }
        holderCenterTarget = new Vector2(-(tiles.Count - 1) * tileSpacing / 2, holderCenterTarget.Y);
    }

    public override void Refresh()
    {
        levelsList.Refresh();
        var active = GameSaves.Data.GetIsland().activeLocation;
        var view = levelsList.Views.FirstOrDefault(v => v.Model?.Index == active);
        if (view?.Model is { } tile) levelEntered?.SetModel(tile, true);
        if (view?.Node.Rect is { } rect && holder?.Rect != null) holderCurrentTarget = new Vector2(-rect.AnchoredPosition.X, holderCenterTarget.Y);
    }

    protected override void OnLateFrame()
    {
        if (holder?.Rect is not { } rect) return;
        rect.AnchoredPosition = Vector2.Lerp(holderCenterTarget, holderCurrentTarget, Math.Clamp(holderPosition, 0, 1));
    }

    public void OnLevelButton(MapItemView mapItem)
    {
        if (mapItem.Model is not { } tile) return;
        if (!tile.IsUnlocked)
        {
            OnLevelUnlockButton(mapItem);
            return;
        }
        var island = GameSaves.Data.GetIsland();
        changedLocation = island.activeLocation != tile.Index;
        island.activeLocation = tile.Index;
        GameSaves.Save();
        UiSounds.Play(audioChangeMap);
        Close();
    }

    public void OnLevelUnlockButton(MapItemView mapItem)
    {
        if (mapItem.Model is not { IsUnlocked: false, IsInfluenced: true } tile || tile.Index >= UnlockableTiles) return;
        if (!GameSaves.Data.globals.TrySpend(tile.UnlockCost)) return;
        tile.Activation();
        GameSaves.Save();
        mapItem.Refresh();
        UiSounds.Play(audioUnlock);
        AnalyticsManager.LogEvent("city_finish", new Dictionary<string, object>
        {
            ["city"] = tile.Index,
            ["time_playing"] = AnalyticsManager.PlayingTime.ToString("n2", CultureInfo.InvariantCulture),
            ["time_from_install"] = AnalyticsManager.TimeFromInstall.ToString("n2", CultureInfo.InvariantCulture),
        });
    }

    public override void OnClose()
    {
        if (changedLocation) MainScreen.ActiveObject?.SetupLocation(null);
    }

    public void OnCloseButton() => Close();

    public override void OnAndroidBack() => Close();
}
