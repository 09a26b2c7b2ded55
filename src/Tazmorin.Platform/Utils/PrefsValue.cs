using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils;

/// <summary>A typed, named entry of the preferences store with a default that is written on the first read.</summary>
/// <remarks>
/// T is bool, int, string, float or <see cref="DateTime"/>; any other type fails with an invalid cast on every read and write.
/// Writes go to the stage's store, which puts them on disk at the end of the frame, on pause and on quit.
/// </remarks>
public class PrefsValue<T>(string key, T defaultValue)
{
    public string PrefsKey { get; set; } = key;
    public T DefaultValue = defaultValue;

    public T Value
    {
        get
        {
            if (!HasKey()) CastSet(DefaultValue!);
            return (T)CastGet();
        }
        set => CastSet(value!);
    }

    public bool HasKey() => Stage.Current.Preferences.HasKey(PrefsKey);

    public object CastGet()
    {
        var prefs = Stage.Current.Preferences;
        if (typeof(T) == typeof(bool)) return prefs.GetInt(PrefsKey) == 1;
        if (typeof(T) == typeof(int)) return prefs.GetInt(PrefsKey);
        if (typeof(T) == typeof(string)) return prefs.GetString(PrefsKey);
        if (typeof(T) == typeof(float)) return prefs.GetFloat(PrefsKey);
        if (typeof(T) == typeof(DateTime)) return PrefsStoreEx.GetDateTime(PrefsKey, (DateTime)(object)DefaultValue!);
        throw Unsupported();
    }

    public void CastSet(object value)
    {
        var prefs = Stage.Current.Preferences;
        if (typeof(T) == typeof(bool)) prefs.SetInt(PrefsKey, (bool)value ? 1 : 0);
        else if (typeof(T) == typeof(int)) prefs.SetInt(PrefsKey, (int)value);
        else if (typeof(T) == typeof(string)) prefs.SetString(PrefsKey, (string?)value ?? "");
        else if (typeof(T) == typeof(float)) prefs.SetFloat(PrefsKey, (float)value);
        else if (typeof(T) == typeof(DateTime)) PrefsStoreEx.SetDateTime(PrefsKey, (DateTime)value);
        else throw Unsupported();
    }

    static InvalidCastException Unsupported() =>
        new($"A preference value cannot hold {typeof(T).Name}: use bool, int, string, float or DateTime.");
}
