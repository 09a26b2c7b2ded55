using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Controllers;

/// <summary>A game's holder of remote values: a list of typed options, each with its key, its default and what to do with the value read.</summary>
public abstract partial class BaseRemoteConfigHolder<T> : Singleton<T>, IRemoteConfigHolder where T : BaseRemoteConfigHolder<T>, new()
{
    List<RemoteOptionBase>? options;

    /// <summary>True once the values have been read at least once.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>The options, made on first use and kept.</summary>
    public List<RemoteOptionBase> Options => options ??= GetRemoteOptions();

    /// <summary>Every option's current value (its default before any read), by key, in list order; an option without a value gives the empty text.</summary>
    public virtual Dictionary<string, object> InitDefaults()
    {
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var option in Options) defaults[option.Key] = option.Value ?? "";
        return defaults;
    }

    /// <summary>Reads every option from the service in list order.</summary>
    public virtual void Refresh()
    {
        foreach (var option in Options) option.Refresh();
        IsInitialised = true;
    }

    protected abstract List<RemoteOptionBase> GetRemoteOptions();

    static IRemoteConfigBackend Backend => Stage.Current.Services.Find<IRemoteConfigBackend>()
        ?? throw new InvalidOperationException("No remote-config service was given to this game.");

    public static double GetConfigDoubleValue(string key) => Backend.GetDouble(key);
    public static long GetConfigLongValue(string key) => Backend.GetLong(key);
    public static string GetConfigStringValue(string key) => Backend.GetString(key);
    public static bool GetConfigBoolValue(string key) => Backend.GetBool(key);

    /// <summary>The text value of the key read as JSON into a record; none for an empty value. Lists the JSON leaves out come as empty lists.</summary>
    public static TValue? GetConfigObjectValue<TValue>(string key)
    {
        var text = GetConfigStringValue(key);
        return string.IsNullOrWhiteSpace(text) ? default : RemoteJson.Read<TValue>(key, text);
    }
}
