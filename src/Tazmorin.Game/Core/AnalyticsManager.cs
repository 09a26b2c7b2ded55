using System.Globalization;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Core;

/// <summary>The game's analytics: logs named events with their parameters and announces each name to the event bus.</summary>
public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    const string NumberPrefix = "ANALYTIC_NUM_";
    const string PlayingTimeKey = "TIMELOG_game_playing";
    const string InstallTimeKey = "_install_time";

    /// <summary>Raised with the name of every logged event.</summary>
    public event Action<string>? onEventLogged;

    /// <summary>Minutes of play banked over all sessions.</summary>
    public float PlayingTime => Stage!.Preferences.GetFloat(PlayingTimeKey) / 60f;

    /// <summary>Days since the game was installed; 0 before the install time is known.</summary>
    public float TimeFromInstall
    {
        get
        {
            var text = Stage!.Preferences.GetString(InstallTimeKey);
            if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var installed)) return 0;
            return (float)(Stage.UtcNow - installed).TotalDays;
        }
    }

    /// <summary>The stored count of an event, stored again one higher; the first call gives 0.</summary>
    public int IncrementNumberEvent(string keyEvent)
    {
        var prefs = Stage!.Preferences;
        var count = prefs.GetInt(NumberPrefix + keyEvent);
        prefs.SetInt(NumberPrefix + keyEvent, count + 1);
        return count;
    }

    public void LogEvent(string eventName, Dictionary<string, object>? parametres = null)
    {
        try { onEventLogged?.Invoke(eventName); }
        catch (Exception e) { Log.Error($"Analytics Exception: {e.Message}\n{e.StackTrace}"); }
    }
}
