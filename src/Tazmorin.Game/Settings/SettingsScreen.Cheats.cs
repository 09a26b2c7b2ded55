using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Debug;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Settings;

// The debug panel's cheats; its buttons exist only in a debug build.
public partial class SettingsScreen
{
    public const double CheatRubies = 500;
    public const int CheatRubyIcons = 5;
    public const string ResetQuestion = "Do you sure? Drop all your progress on this device?";

    /// <summary>Shows or hides the town's own debug panel; with no town entered yet there is none, and nothing happens.</summary>
    public void OnCheatsToggle() => MainScreen.ActiveObject?.OnDebugPanelButton();

    public void OnCheatsCoinsButton()
    {
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.ChectsCoins, null);
        GameSaves.Data.Coins.Value *= 2;
    }

    public void OnCheatsRubyButton()
    {
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.ChectsRuby, null);
        if (BasicLayer.Instance is { } layer) layer.GiveAndShowRuby(CheatRubies, null, CheatRubyIcons, soundOnStart: true);
        else GameSaves.Data.rubies.Value += CheatRubies;
    }

    public void OnCheatsResetButton()
    {
        if (!IsActive()) return;
        var question = new PopupContent(ResetQuestion);
        question.SetOnConfirm(static () => ResetProgress().Forget(), null);
        Navigation?.Push<PopupScreen, PopupContent>(question);
    }

    /// <summary>Opens the screen that plays test advertisements.</summary>
    public void OnAdTestButton()
    {
        if (IsActive()) Navigation?.Push<AdTestScreen>();
    }

    /// <summary>Starts this device over: fresh saves, then the island map, which builds the town again when it closes.</summary>
    static async Task ResetProgress()
    {
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.ChectsReset, null);
        GameSaves.Reset();
        MapSaves.Reset();
        LootSaves.Reset();
        RemoteConfigManager.RemoveBuildingsCache();
        PerformanceDeltaStatic.ClearAll();
        if (SimpleNavigation.Instance is not { } navigation) return;
        await navigation.PopScreensTo<MainScreen>(true);
        var map = navigation.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem());
        if (map != null) map.ChangeLevelOnClosed = true;
        BasicLayer.RefreshMapCurrencies(true);
    }
}
