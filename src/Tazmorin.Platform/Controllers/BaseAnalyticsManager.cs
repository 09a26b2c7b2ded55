using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Controllers;

/// <summary>Sends analytics events to every provider, keeps the device's marks of unique and counted events, and announces each event name.</summary>
/// <remarks>
/// Every provider call and every announcement is guarded: analytics never stops a game flow. The operations are static and
/// reach the running game's manager; an event logged before the manager has started reaches no provider, but is still announced.
/// </remarks>
public abstract class BaseAnalyticsManager<T> : SceneSingleton<T> where T : BaseAnalyticsManager<T>
{
    const string UniquePrefix = "ANALYTIC_EVT_";
    const string NumberPrefix = "ANALYTIC_NUM_";

    sealed class Listeners
    {
        public readonly Lock Gate = new();
        public Action<string>? OnEventLogged;
    }

    /// <summary>The providers, made when the manager starts; empty before.</summary>
    public List<IAnalitycsProvider> Providers { get; private set; } = [];

    static Listeners Announced => Stage.Current.Statics.Get<Listeners>();

    /// <summary>Raised with the name of every event logged, after the providers have had it.</summary>
    public static event Action<string> onEventLogged
    {
        add { var l = Announced; lock (l.Gate) l.OnEventLogged += value; }
        remove { var l = Announced; lock (l.Gate) l.OnEventLogged -= value; }
    }

    protected virtual List<IAnalitycsProvider> GetInitialProviders() => [];

    protected override void OnStarted()
    {
        Providers = GetInitialProviders();
        foreach (var provider in Providers) Guard(provider.StartInit);
    }

    /// <summary>Sends the event to every provider, then announces its name. Parameters may be none.</summary>
    public static void LogEvent(string eventName, Dictionary<string, object>? parametres)
    {
        if (Instance is { } manager)
            foreach (var provider in manager.Providers) Guard(() => provider.LogEvent(eventName, parametres));
        var announce = Announced.OnEventLogged;
        if (announce != null) Guard(() => announce(eventName));
    }

    /// <summary>Logs the event once per device for this pair of event and data; with <paramref name="uniqueIsChecked"/> the caller has looked already.</summary>
    public static void LogEventUnique(string eventName, Dictionary<string, object>? parameters, string uniqueData, bool uniqueIsChecked)
    {
        var key = GetUniqueKey(eventName, uniqueData);
        var prefs = Stage.Current.Preferences;
        if (!uniqueIsChecked && prefs.HasKey(key)) return;
        prefs.SetInt(key, 1);
        SavePreferences();
        LogEvent(eventName, parameters);
    }

    public static string GetUniqueKey(string eventName, string uniqueData) => UniquePrefix + eventName + uniqueData;

    public static bool IsEventLogged(string eventName, string uniqueData) => Stage.Current.Preferences.HasKey(GetUniqueKey(eventName, uniqueData));

    public static int GetNumberEvent(string keyEvent) => Stage.Current.Preferences.GetInt(NumberPrefix + keyEvent);

    /// <summary>Answers the stored count and stores it plus one: the first call answers 0.</summary>
    public static int IncrementNumberEvent(string keyEvent)
    {
        var count = GetNumberEvent(keyEvent);
        Stage.Current.Preferences.SetInt(NumberPrefix + keyEvent, count + 1);
        return count;
    }

    /// <summary>Sets a user property on every provider.</summary>
    public static void SetProperty(string propertyName, string value)
    {
        if (Instance is not { } manager) return;
        foreach (var provider in manager.Providers) Guard(() => provider.SetProperty(propertyName, value));
    }

    protected static void SavePreferences()
    {
        var stage = Stage.Current;
        stage.Preferences.Save(stage.UtcNow);
    }

    static void Guard(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Error($"Analytics Exception: {e.Message}\n{e.StackTrace}"); }
    }
}
