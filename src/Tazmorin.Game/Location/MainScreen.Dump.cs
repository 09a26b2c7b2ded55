using Tazmorin.Engine.Scene;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Destruction;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Location;

// The destroy-city group: whether a destruction is available and what it would yield.
public sealed partial class MainScreen
{
    /// <summary>Shows the destroy group when a destruction may be offered, with its yield; pulses its button when it newly appears.</summary>
    public bool CheckDumpAvailableAndAttract()
    {
        // While a town falls its button stays away, so that it cannot be pressed again.
        var available = !CityDestruction.IsRunning && Location.IsDumpAvailable(false);
        var levelUp = Location.IsDumpLevelUpReady();
        var pulse = available && (dumpLayerTransform is { ActiveSelf: false } || levelUp != (dumpLevelUpIndicator?.ActiveSelf ?? false));
        dumpLayerTransform?.SetActive(available);
        dumpLevelUpIndicator?.SetActive(levelUp);
        if (available && dumpResultText != null)
        {
            dumpResultText.Text = levelUp && Location.GetNextCupItem().cupType == LocationItem.UpgradeEffect.FINISH
                ? TextsManagerStatic.ToText("Texts/finish_loc_button", "Finish")
                : "+" + DoubleExt.ToString(Location.GetDumpResultCups(), false);
        }
        if (pulse && dumpButton != null) Helpers.Attract(dumpButton);
        return available;
    }

    /// <summary>Asks the guide whether to let the people flatten the town for its cups.</summary>
    public void OnDumpButton()
    {
        if (TimeSkipEffectView.IsActive || CityDestruction.IsRunning) return;
        var item = Location.GetNextCupItem();
        if (item.cupType == LocationItem.UpgradeEffect.FINISH && item.Price <= Location.GetDumpResultCups() + LocationData.cups.Value)
        {
            ShopScreen.AskToLocationFinish();
            return;
        }
        var cups = DoubleExt.ToString(Location.GetDumpResultCups(), false);
        var message = TextsManagerStatic.ToText("Texts/kivrand_lets_people_without_items").Replace("%cup", cups);
        var content = new KivrandPopupContent(true, message);
        content.SetOnConfirm(() => CityDestruction.Start(this), () => Tutorial.TutorialController.DelayDumpAskTime.Value = Stage!.UtcNow.AddHours(DumpAskDelayHours));
        Navigation?.Push<KivrandScreen, KivrandPopupContent>(content);
    }

    /// <summary>Hours the guide waits before asking again after a refusal.</summary>
    public const double DumpAskDelayHours = 2;

    /// <summary>The tutorial step that asks for the first destruction.</summary>
    public const string DumpCityStep = "DUMP_CITY";

    /// <summary>The mob that storms the town when it is destroyed.</summary>
    public Template<BaseEffect>? peopleAttackEffect;

    /// <summary>Marks the tutorial's destruction step done and counts the destruction.</summary>
    public void RegisterDestroyCity()
    {
        TutorialController.MarkStepComplete(DumpCityStep);
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.CityDestroy, new()
        {
            ["city"] = LocationData.order + 1,
            ["level"] = LocationData.cupShopIndex,
            ["number"] = AnalyticsManager.IncrementNumberEvent(AnalyticsEvents.Game.CityDestroy),
            ["time_playing"] = AnalyticsManager.PlayingTime,
            ["time_from_install"] = AnalyticsManager.TimeFromInstall,
        });
    }
}
