using System.Globalization;
using System.Text.RegularExpressions;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Settings;

/// <summary>The rating prompt: asked once in an install's life, at least 22 hours after the first start; a yes opens the game's store page.</summary>
public sealed partial class RateUsManager : SceneSingleton<RateUsManager>
{
    /// <summary>Hours after the install before the prompt may be asked.</summary>
    public const double HoursAfterInstall = 22;
    public const string MessageKey = "Texts/enjoying_game", TitleKey = "Texts/enjoying_game_title";

    public readonly string SuccessPrefsKey = "RateUsSuccess";
    public readonly string RateUsLastSessionShowed = "RateUsLastSessionShowed";

    /// <summary>The store's address of an app's page, to which the game's identifier is appended; opened when the player agrees to rate.</summary>
    public string storePage = "";

    Preferences Prefs => Stage!.Preferences;

    /// <summary>The game's own page in the store: the store's app-page address followed by the game's identifier.</summary>
    public string StoreLink => storePage + (Stage!.Services.Find<IApplication>()?.Identifier ?? "");

    public bool IsRated => Prefs.HasKey(SuccessPrefsKey);

    public bool CheckCanShow()
    {
        if (IsRated || GameBase.Instance is not { } root) return false;
        if ((Stage!.UtcNow - root.InstallTime).TotalHours < HoursAfterInstall) return false;
        return Prefs.GetInt(RateUsLastSessionShowed, -1) < 0;
    }

    public void Show()
    {
        Prefs.SetInt(RateUsLastSessionShowed, GameBase.Instance?.SessionIndex ?? 0);
        Prefs.Save(Stage!.UtcNow);
        var content = new PopupContent(TextsManagerStatic.ToText(MessageKey), TextsManagerStatic.ToText(TitleKey));
        content.SetOnConfirm(OnRate, static () => AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsNo, null));
        content.SetOnFinish(static () => AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsClose, null));
        SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(content);
        AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsShow, null);
    }

    public bool TryToShow()
    {
        var can = CheckCanShow();
        if (can) Show();
        return can;
    }

    void OnRate()
    {
        Prefs.SetInt(SuccessPrefsKey, 1);
        Prefs.Save(Stage!.UtcNow);
        WebAddress.Open(Stage, StoreLink);
        AnalyticsManager.LogEvent(AnalyticsEvents.Base.RateUsYes, null);
    }

    /// <summary>The first number of a system's version text ("14.2" of "iOS 14.2.1"), or none.</summary>
    public static float? GetVersionNumber(string systemVersion)
    {
        try
        {
            var match = VersionPattern().Match(systemVersion);
            return float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or OverflowException)
        {
            Log.Error("Error in Rate Us: systemVersion: " + systemVersion + ". " + e.Message + "\n" + e.StackTrace);
            return null;
        }
    }

    [GeneratedRegex(@"(\d+(\.\d+)?)")]
    private static partial Regex VersionPattern();
}
