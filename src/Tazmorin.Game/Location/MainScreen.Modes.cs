using Tazmorin.Engine.Time;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Map;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Location;

// The screen's modes and buttons.
public sealed partial class MainScreen
{
    public const string ShopTrigger = "general";

    /// <summary>Switches every building view into or out of upgrade mode, or into the finish-now offers.</summary>
    public void ChangeState(ScreenState state)
    {
        screenState = state;
        screenStateState?.SetState(state);
        if (Field != null)
        {
            foreach (var view in Field.BuildingsViews)
            {
                view.SetStateUpgrade(state == ScreenState.Upgrade);
                if (state == ScreenState.Select) view.SetRubyUseState(BuildingView.RubyUse.ProgressFinish, 0);
            }
        }
        if (state == ScreenState.Upgrade) upgradeIndicatorTransform?.SetActive(false);
        if (state == ScreenState.Basic) CheckUpgradedBuildEffect().Forget();
        skipTimeView?.Node.SetActive(state == ScreenState.Basic && TimeSkipButtonView.IsButtonEnabled);
    }

    public void OnUpgradeButton() => ChangeState(screenState == ScreenState.Upgrade ? ScreenState.Basic : ScreenState.Upgrade);

    public void OnSelectStateButton() => ChangeState(screenState == ScreenState.Select ? ScreenState.Basic : ScreenState.Select);

    public void OnBasicStateButton() => ChangeState(ScreenState.Basic);

    /// <summary>Leaves for the island map, stamping the moment so that a return can offer the doubled gain.</summary>
    public void OnMapButton()
    {
        LocationData.doubledGrainTime = GameSaves.GameTime;
        Navigation?.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem());
        GameManager.Instance?.locationGlobalEffect?.Show(false, null);
    }

    public override void OnAndroidBack() => OnMapButton();

    public void OnShopButton()
    {
        if (TimeSkipEffectView.IsActive) return;
        var tab = shopYellowIndicator is { ActiveSelf: true } ? ShopScreen.Tab.RubyShop : ShopScreen.Tab.General;
        Navigation?.Push<ShopScreen, ShopIntent>(new ShopIntent(ShopTrigger, tab));
    }

    public void OnInventoryButton() => Navigation?.Push<ShopScreen, ShopIntent>(new ShopIntent(ShopTrigger, ShopScreen.Tab.Map));

    public void OnSettingsButton()
    {
        if (IsActive()) Navigation?.Push<SettingsScreen>();
    }

    public void OnDebugPanelButton() => debugPanel?.SetActive(!debugPanel.ActiveSelf);

    /// <summary>A cheat: doubles the current location's coins.</summary>
    public void OnStarButton() => GameSaves.Data.Coins.Value *= 2;

    /// <summary>Clears the ruby offer of every building but the one just pressed.</summary>
    public void OnClearStateButton(BuildingView? exceptView)
    {
        if (Field == null) return;
        foreach (var view in Field.BuildingsViews)
            if (view != exceptView) view.SetRubyUseState(BuildingView.RubyUse.None, 0);
    }

    /// <summary>A building was just completed: a location without a level gains its first one at once.</summary>
    public async Task OnBuildBuilding(BuildingView building)
    {
        if (LocationData.cupShopIndex == 0) await ShopScreen.UpgradeLevelSilent();
    }

    /// <summary>Moves the game clock forward, as a skipped time would.</summary>
    public void SkipTimeImmidiatly(float time) => GameSaves.Data.TimeOffset(time);

    public void UpdateEditorDebug() { }
    public void OnStartSubgame() { }
    public void OnPlaySubgameButton() { }
    public void OnSpendStarButton() { }
}
