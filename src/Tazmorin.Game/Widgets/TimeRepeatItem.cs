using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Widgets;

/// <summary>A reward that becomes available again every so many days, its next moment kept in the preferences store.</summary>
public sealed class TimeRepeatItem(string key, float daysPeriod, bool activeOnInitial)
{
    PrefsValue<DateTime>? prefs;

    public string Key { get; } = key;
    public float Period { get; } = daysPeriod;
    public bool ActiveOnInitial { get; } = activeOnInitial;

    /// <summary>The preference of the next moment of availability: at once when active on first use, else one period after installation.</summary>
    public static PrefsValue<DateTime> GetPrefsValue(string prefsKey, float dayRepeatBox, bool activeOnInitial)
    {
        var now = Stage.Current.UtcNow;
        var value = new PrefsValue<DateTime>(prefsKey, activeOnInitial ? DateTime.MinValue : AddDays(now, dayRepeatBox));
        if (!value.HasKey() && !activeOnInitial)
        {
            // Before the first play session has stamped the install time, the game is being installed now.
            var installed = GameBase.Instance?.InstallTime is { } stamped && stamped != DateTime.MinValue ? stamped : now;
            value.Value = AddDays(installed, dayRepeatBox);
        }
        return value;
    }

    public PrefsValue<DateTime> GetPrefs() => prefs ??= GetPrefsValue(Key, Period, ActiveOnInitial);

    /// <summary>Seconds from now until the item is available again; negative once it is.</summary>
    public float GetTimeLeft() => (float)(GetPrefs().Value - Stage.Current.UtcNow).TotalSeconds;

    public bool IsActive() => GetTimeLeft() < 0;

    /// <summary>The item was taken: it comes back a period from now (with onlyOnActive, only when it was available).</summary>
    public void Received(bool onlyOnActive)
    {
        if (onlyOnActive && !IsActive()) return;
        GetPrefs().Value = AddDays(Stage.Current.UtcNow, Period);
    }

    // A period far beyond the calendar stops at its last day rather than failing.
    static DateTime AddDays(DateTime from, float days)
    {
        var room = (DateTime.MaxValue - from).TotalDays;
        return days >= room ? DateTime.MaxValue : from.AddDays(days);
    }
}
