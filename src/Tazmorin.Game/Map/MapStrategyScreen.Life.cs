using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Map;

public partial class MapStrategyScreen
{
    /// <summary>Closes at once, without an animation: entering a location shows the location screen right after, and it must be on top by then.</summary>
    public override void Close() => Navigation?.Pop(this, false).Forget();

    public override void OnClose()
    {
        if (Map != null && !Map.Node.IsDestroyed) Map.Node.Destroy();
        Map = null;
        var camera = Camera.Main(Stage!);
        if (camera != null) camera.Node.LocalPosition = cameraBefore;
    }

    protected override void OnDestroyed()
    {
        if (Map != null && !Map.Node.IsDestroyed) Map.Node.Destroy();
    }

    /// <summary>The map covers the whole screen: the location screen under it is hidden until a tile is entered again.</summary>
    protected override void OnPageLoaded(bool successful)
    {
        if (Location.MainScreen.ActiveObject is { } location && location.Exists()) location.Node.SetActive(false);
    }

    protected override void OnSuspend()
    {
        if (buildingMode?.Value == true) SetBuildingMode(null);
    }

    protected override void OnResume()
    {
        unitsList.Refresh();
        RefreshIndicators(false);
        ResumeRoutine().Forget();
    }

    public override void OnAndroidBack()
    {
        var popup = new PopupContent(TextsManagerStatic.ToText("Texts/want_to_quit")).SetOnConfirm(Quit, static () => { });
        Navigation?.Push<PopupScreen, PopupContent>(popup);
    }

    static void Quit()
    {
        GameSaves.Save();
        Stage.Current.Services.Find<IApplication>()?.Quit();
    }

    protected override void OnFrame()
    {
        AnimateProgress();
        if (!IsActive() || !secondUpdateTimeout.Check) return;
        RefreshIndicators(true);
        if (rareUpdateTimeout.Check) RefreshRareIndicators();
        if (elementTimeout.Check) DropElement();
    }

    /// <summary>Redraws the badges of the tiles, the towers, the shop and the buildings button; once a second with the cached free-space answer.</summary>
    public void RefreshIndicators(bool useCache)
    {
        foreach (var view in levelsList.Views) view.RefreshIndicators();
        RefreshUnitIndicators();
        RefreshShopIndicators();
        RefreshBuildsIndicator(useCache);
        transfersList.Refresh();
    }

    public void RefreshRareIndicators() => RefreshUnitUpgradeBadges();

    async Task ResumeRoutine()
    {
        await Waits.Delay(ResumeDelayMs);
        if (IsDestroyed || Node.IsDestroyed) return;
        if (!await CheckToUpgradeLocation()) Widgets.PerformanceDeltaStatic.ShowUpgrades(levelsList.Views, false);
        if (IsDestroyed || Node.IsDestroyed) return;
        ShowBannerWhenAllowed();
        RefreshShopHighlight();
        Challenges.DailyChallengeManager.Instance?.TryToGetNewDailyChallenge(false);
    }

    /// <summary>Drops a collectible on a revealed cell near the middle of the island, trying twice; may drop nothing.</summary>
    void DropElement()
    {
        var map = Map;
        if (map?.TilemapZones == null || elements.Length == 0 || elementsHolder == null) return;
        var random = Stage!.Random;
        for (var i = 0; i < ElementTries; i++)
        {
            var world = new System.Numerics.Vector2((random.Value - 0.5f) * ElementAreaWidth, (random.Value - 0.5f) * ElementAreaHeight);
            var cell = map.TilemapZones.WorldToCell(world);
            if (!map.IsInfluenced(cell) || NearLocation(cell)) continue;
            var element = elements[random.Range(0, elements.Length)].Instantiate(elementsHolder);
            var at = Engine.Animation.RootSpace.ToLocal(elementsHolder, map.TilemapZones.CellToWorld(cell));
            element.Node.LocalPosition = new System.Numerics.Vector3(at, at.Y);
            return;
        }
    }

    // A treasure on a town would take the taps meant for the town under it.
    bool NearLocation(Engine.Tilemaps.GridCell cell)
    {
        foreach (var tile in levelsList.Models)
        {
            var at = (Engine.Tilemaps.GridCell)tile.CellPosition;
            if (Math.Abs(at.X - cell.X) <= ElementClearCells && Math.Abs(at.Y - cell.Y) <= ElementClearCells) return true;
        }
        return false;
    }

    /// <summary>Cells kept clear of treasures around every location, on each side.</summary>
    public const int ElementClearCells = 1;

    public const int ElementTries = 2;
    /// <summary>The area around the world's origin, in world units, where collectibles may fall.</summary>
    public const float ElementAreaWidth = 5;
    public const float ElementAreaHeight = 8;
}
