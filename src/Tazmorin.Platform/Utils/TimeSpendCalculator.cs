namespace Tazmorin.Platform.Utils;

/// <summary>A play-time log: named counters of frame time, banked into the preferences store when stopped, paused or quit.</summary>
public class TimeSpendCalculator : SceneSingleton<TimeSpendCalculator>
{
    public const string KeyGamePlaying = "game_playing";
    const string PrefsPrefix = "TIMELOG_";

    /// <summary>Whether pause, resume and quit bank and restart the running counters.</summary>
    public bool UseApplicationPause = true;

    readonly Dictionary<string, double> unsavedTimes = new(StringComparer.Ordinal);
    List<string> applicationPauseTimes = [];

    double FrameTime => Stage!.Clock.Time;

    public static string GetPrefsKey(string key) => PrefsPrefix + key;

    public void SetTimeLogging(string key, bool enable)
    {
        if (enable)
        {
            unsavedTimes.TryAdd(key, FrameTime);
            return;
        }
        applicationPauseTimes.Remove(key);
        if (unsavedTimes.ContainsKey(key)) AppendUnsavedTime(key, GetUnsavedTime(key));
    }

    public float GetUnsavedTime(string key) => unsavedTimes.TryGetValue(key, out var start) ? (float)(FrameTime - start) : 0;

    /// <summary>Adds the seconds to the key's banked time and stops its counter.</summary>
    public void AppendUnsavedTime(string key, float time)
    {
        var prefs = Stage!.Preferences;
        var prefsKey = GetPrefsKey(key);
        prefs.SetFloat(prefsKey, prefs.GetFloat(prefsKey) + time);
        unsavedTimes.Remove(key);
    }

    public float GetTime(string key) => Stage!.Preferences.GetFloat(GetPrefsKey(key)) + GetUnsavedTime(key);

    /// <summary>Seconds of play over all sessions so far.</summary>
    public float GatTimeGamePlaying() => GetTime(KeyGamePlaying);

    public void ResetTime(string key)
    {
        if (unsavedTimes.ContainsKey(key)) unsavedTimes[key] = FrameTime;
        Stage!.Preferences.SetFloat(GetPrefsKey(key), 0);
    }

    protected override void OnStarted() => SetTimeLogging(KeyGamePlaying, true);

    protected override void OnAppPaused()
    {
        if (UseApplicationPause) BankAll();
    }

    protected override void OnAppResumed()
    {
        if (!UseApplicationPause) return;
        foreach (var key in applicationPauseTimes) SetTimeLogging(key, true);
        applicationPauseTimes.Clear();
    }

    protected override void OnAppQuitting()
    {
        if (UseApplicationPause) BankAll();
    }

    void BankAll()
    {
        var counting = unsavedTimes.Keys.ToList();
        foreach (var key in counting) SetTimeLogging(key, false);
        applicationPauseTimes = counting;
    }
}
