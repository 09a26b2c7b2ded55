namespace Tazmorin.Engine.Services;

/// <summary>The service that delivers remote values: checked once at start, given the built-in defaults, then fetched and activated.</summary>
/// <remarks>
/// Reads answer the activated value of a key, else its default, else the type's empty value (0, false, the empty text).
/// A value of the wrong type for the read throws <see cref="RemoteValueException"/> naming the key.
/// </remarks>
public interface IRemoteConfigBackend
{
    /// <summary>Checks (and where it can, repairs) what the service needs; anything but available stops the game.</summary>
    Task<RemoteServicesStatus> CheckDependencies();

    /// <summary>Takes the built-in defaults, key by key; a none or empty default means the key has no value of its own.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches fresh values, keeping them aside until <see cref="Activate"/>; answers false when the fetch failed.</summary>
    Task<bool> Fetch(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones read, and keeps them for the next start.</summary>
    Task Activate();

    double GetDouble(string key);
    long GetLong(string key);
    bool GetBool(string key);
    /// <summary>A text value; an object or list value is answered as its JSON text.</summary>
    string GetString(string key);
}
