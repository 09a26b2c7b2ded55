using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// Finishing a town that has reached its last level, as the destroy button offers it.
public partial class ShopScreen
{
    public const string LocationFinishText = "Texts/kivrand_city_reached_limit";

    /// <summary>The guide asks to finish the town; on yes it is marked complete and the player goes to the map.</summary>
    /// <remarks>The map's own celebration of the finished town comes with the map's rewards; here the town is only closed.</remarks>
    public static void AskToLocationFinish()
    {
        if (SimpleNavigation.Instance is not { } navigation) return;
        var content = new KivrandPopupContent(TextsManagerStatic.ToText(LocationFinishText));
        content.SetOnConfirm(FinishLocation, null);
        navigation.Push<KivrandScreen, KivrandPopupContent>(content);
    }

    static void FinishLocation()
    {
        if (MainScreen.ActiveObject is not { } screen) return;
        var town = screen.LocationData;
        town.isComplete = true;
        GameSaves.Save();
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.CityFinish, new() { ["city"] = town.order + 1 });
        screen.OnMapButton();
    }
}
