using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Settings;

/// <summary>The rating prompt: asked once, a day after the install, and never again once the player has rated.</summary>
public sealed partial class RateUsManager : SceneSingleton<RateUsManager>
{
    /// <summary>Hours after the install before the prompt may be asked.</summary>
    public const double HoursAfterInstall = 22;
    public const string SuccessKey = "RateUsSuccess";
    public const string LastSessionKey = "RateUsLastSessionShowed";

    /// <summary>The game's page in the store, opened when the player agrees to rate.</summary>
    public string storePage = "";

    public bool CheckCanShow()
    {
        var prefs = Stage!.Preferences;
        var root = GameBase.Instance;
        if (prefs.HasKey(SuccessKey) || prefs.HasKey(LastSessionKey) || root == null) return false;
        return (Stage.UtcNow - root.InstallTime).TotalHours >= HoursAfterInstall;
    }

    public void Show()
    {
        var prefs = Stage!.Preferences;
        prefs.SetInt(LastSessionKey, GameBase.Instance?.SessionIndex ?? 0);
        prefs.Save(Stage.UtcNow);
        var content = new PopupContent(TextsManagerStatic.ToText("Texts/enjoying_game"), TextsManagerStatic.ToText("Texts/enjoying_game_title"));
        content.SetOnConfirm(OnRate, () => AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsNo, null));
        content.SetOnFinish(() => AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsClose, null));
        SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(content);
        AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsShow, null);
    }

    void OnRate()
    {
        var prefs = Stage!.Preferences;
        prefs.SetInt(SuccessKey, 1);
        prefs.Save(Stage.UtcNow);
        WebAddress.Open(Stage, storePage);
        AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsYes, null);
    }
}
