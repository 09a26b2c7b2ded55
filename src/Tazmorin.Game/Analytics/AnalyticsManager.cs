using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Analytics;

/// <summary>The game's analytics: the one provider of its service, and the helpers that shape the events of tutorial, cities, spending and play time.</summary>
public sealed class AnalyticsManager : BaseAnalyticsManager<AnalyticsManager>
{
    const string LastMarkPrefix = "ANALYTIC_LAST_";
    const string MissingKey = "unknown";
    const string StepPlaceholder = "%";
    const float SecondsPerMinute = 60;

    protected override List<IAnalitycsProvider> GetInitialProviders() => [.. base.GetInitialProviders(), new BackendAnalyticsProvider()];

    /// <summary>Days since the game was installed on this device.</summary>
    public static float TimeFromInstall
    {
        get
        {
            var root = GameBase.Instance;
            if (root == null || root.InstallTime == DateTime.MinValue) return 0;
            return (float)(Stage.Current.UtcNow - root.InstallTime).TotalDays;
        }
    }

    /// <summary>Minutes of play over all sessions.</summary>
    public static float PlayingTime => (TimeSpendCalculator.Instance?.GatTimeGamePlaying() ?? 0) / SecondsPerMinute;

    /// <summary>The play session's index.</summary>
    public static int Session => GameBase.Instance?.SessionIndex ?? 0;

    /// <summary>Play minutes since the last mark of the key (all play when none); with <paramref name="registerAfter"/> the mark moves to now.</summary>
    public static float GetPlayingTimeFromLastEvent(string keyEvent, bool registerAfter)
    {
        var now = PlayingTime;
        var since = now - Stage.Current.Preferences.GetFloat(LastMarkPrefix + keyEvent);
        if (registerAfter) RegisterPlayingTimeEvent(keyEvent);
        return since;
    }

    /// <summary>Marks the key at the current play time, written at once.</summary>
    public static void RegisterPlayingTimeEvent(string keyEvent)
    {
        Stage.Current.Preferences.SetFloat(LastMarkPrefix + keyEvent, PlayingTime);
        SavePreferences();
    }

    /// <summary>Logs the event, then a second one without parameters named after the event and the value of its parameter <paramref name="key"/>.</summary>
    public static void LogEventWithKeying(string eventName, Dictionary<string, object>? parametres, string key)
    {
        LogEvent(eventName, parametres);
        var keyed = parametres != null && parametres.TryGetValue(key, out var value) ? value : MissingKey;
        LogEvent(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", eventName, keyed), null);
    }

    public static void LogEventRubySpend(string spendName, double value) =>
        LogEventWithKeying(AnalyticsEvents.Conversion.HardSpendsuccess, new() { ["key"] = SpendKey(spendName) }, "key");

    public static void LogEventRubySpendByAd(string spendName, double value) =>
        LogEventWithKeying(AnalyticsEvents.Conversion.HardSpendsuccessByAd, new() { ["key"] = SpendKey(spendName) }, "key");

    /// <summary>The spend's name as an event key: lower case, blanks and commas as underscores, a doubled underscore made single.</summary>
    public static string SpendKey(string spendName) =>
        spendName.ToLowerInvariant().Replace(' ', '_').Replace(',', '_').Replace("__", "_", StringComparison.Ordinal);

    /// <summary>Logs a tutorial step by its number and name, then the step's own event, and the finish when it is the last.</summary>
    public static void LogEventTutorial<TStep>(TStep step, bool finished) where TStep : struct, Enum
    {
        var number = Convert.ToInt32(step, CultureInfo.InvariantCulture);
        LogEvent(AnalyticsEvents.Base.TutorialStep, new()
        {
            ["step"] = number,
            ["name"] = step.ToString(),
            ["session"] = Session,
            ["time_from_install"] = TimeFromInstall,
            ["time_from_last"] = GetPlayingTimeFromLastEvent(AnalyticsEvents.Base.TutorialStep, true),
        });
        LogEvent(AnalyticsEvents.Base.TutorialStepX.Replace(StepPlaceholder, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), null);
        if (finished) LogEvent(AnalyticsEvents.Base.TutorialFinish, new() { ["time_from_install"] = TimeFromInstall });
    }

    public static void LogEventCityOpen(int city) => LogEvent(AnalyticsEvents.Game.CityOpen, new()
    {
        ["city"] = city,
        ["time_playing"] = PlayingTime,
        ["time_from_install"] = TimeFromInstall,
    });

    /// <summary>Logs a building placed, and the first placing of that building on this device with the play time it took; answers whether that was the first.</summary>
    public static bool LogEventBuildPlace(int cityOrder, int buildIndex)
    {
        LogEvent(AnalyticsEvents.Game.BuildPlace, new() { ["city"] = cityOrder + 1, ["build"] = buildIndex + 1 });
        var uniqueData = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", cityOrder, buildIndex);
        if (IsEventLogged(AnalyticsEvents.Game.TimeToBuildPlace, uniqueData)) return false;
        var number = IncrementNumberEvent(AnalyticsEvents.Game.BuildPlace);
        LogEventUnique(AnalyticsEvents.Game.TimeToBuildPlace, new()
        {
            ["city"] = cityOrder + 1,
            ["build"] = buildIndex + 1,
            ["time_playing"] = PlayingTime,
            ["time_from_install"] = TimeFromInstall,
            ["number"] = number,
        }, uniqueData, true);
        return true;
    }
}
