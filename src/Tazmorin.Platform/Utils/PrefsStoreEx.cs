using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils;

/// <summary>Date-and-time values in the preferences store, kept as round-trip text.</summary>
public static class PrefsStoreEx
{
    /// <summary>Stores the value as "O" text (ISO 8601 with seven fractional digits and the zone of its kind).</summary>
    public static void SetDateTime(string key, DateTime dateTime) =>
        Stage.Current.Preferences.SetString(key, dateTime.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>The stored moment in UTC: a text with a zone is converted from it, one without is taken as local time.</summary>
    /// <remarks>A missing key gives the default unchanged; a text that does not read as a date is logged and gives the default too.</remarks>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var prefs = Stage.Current.Preferences;
        if (!prefs.HasKey(key)) return defaultValue;
        var text = prefs.GetString(key);
        if (TryParse(text, out var parsed)) return parsed;
        Log.Warning($"Preference '{key}' holds '{text}', which is not a date; using the default");
        return defaultValue;
    }

    /// <summary>Reads the text in the invariant culture, whatever the device's, and answers it in UTC.</summary>
    public static bool TryParse(string text, out DateTime utc) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal, out utc);
}
