using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// The popup of short rubies, the end of a location reached through its last level, and the silent first level.
public partial class ShopScreen
{
    public const string NoRubiesText = "Texts/shop_no_rubies", NoRubiesTitle = "Shop", NoRubiesTrigger = "lackhard_proposal";
    public const string LocationFinishText = "Texts/kivrand_city_reached_limit";
    public const float NoRubiesScrollSeconds = 0.5f;
    public const int FinishStartDelayMs = 100, FinishExpandDelayMs = 600, FinishPayoutDelayMs = 100;

    /// <summary>Tells the player the rubies fall short; yes leads to the rubies, in the open shop or a new one.</summary>
    public static void PushNoRubiesPopup()
    {
        AnalyticsManager.LogEventWithKeying("iap_proposal", null, "hard");
        var content = new PopupContent(TextsManagerStatic.ToText(NoRubiesText), TextsManagerStatic.ToText(NoRubiesTitle));
        content.SetOnConfirm(() =>
        {
            AnalyticsManager.LogEventWithKeying("iap_buywish", null, "hard");
            if (FindScreen() is { } shop)
            {
                shop.OnTabRubyButton();
                shop.RefreshScrollTarget(ShopIntent.ScrollTarget.RubyRubies, NoRubiesScrollSeconds);
                return;
            }
            var intent = new ShopIntent(NoRubiesTrigger, Tab.RubyShop) { Scroll = ShopIntent.ScrollTarget.RubyRubies };
            SimpleNavigation.Instance?.Push<ShopScreen, ShopIntent>(intent);
        });
        SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(content);
    }

    /// <summary>The guide asks whether to finish the location; yes runs the finish.</summary>
    public static void AskToLocationFinish()
    {
        var content = new KivrandPopupContent(false, TextsManagerStatic.ToText(LocationFinishText));
        content.SetOnConfirm(() => LocationFinish().Forget());
        SimpleNavigation.Instance?.Push<KivrandScreen, KivrandPopupContent>(content);
    }

    /// <summary>Back to the location, over to the map, the bought levels paid, the location closed and its last level's skulls given.</summary>
    public static async Task LocationFinish()
    {
        if (SimpleNavigation.Instance is not { } navigation) return;
        using var owed = Stage.Current.Owe("the finish of a location");
        await Waits.Delay(FinishStartDelayMs);
        await navigation.PopScreensTo<MainScreen>(true);
        var map = navigation.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem());
        if (map != null)
        {
            map.ChangeLevelOnClosed = true;
            await map.CheckToUpgradeLocation();
        }
        var data = GameSaves.Data.GetIsland().GetLocation();
        data.isComplete = true;
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.CityFinish, new Dictionary<string, object>
        {
            ["city"] = data.order + 1,
            ["time_playing"] = AnalyticsManager.PlayingTime,
            ["time_from_install"] = AnalyticsManager.TimeFromInstall,
        });
        GameSaves.Save();
        await Waits.Delay(FinishExpandDelayMs);
        if (GameManager.Instance?.audioLevelExpand is { } sound) AudioSourcesManager.Play(sound);
        if (map.Exists()) map!.Refresh();
        await Waits.Delay(FinishPayoutDelayMs);
        await MapStrategyScreen.PaySkullsOnUpgrade(true, 1);
    }

    /// <summary>Raises the open location's level by one, with no shop involved.</summary>
    public static Task UpgradeLevelSilent() => MainScreen.ActiveObject?.Location.LevelUp(1) ?? Task.CompletedTask;
}
