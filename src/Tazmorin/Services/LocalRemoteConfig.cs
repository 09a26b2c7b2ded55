/*
 * Serves typed values by key, looking first among the activated values and then among the
 * defaults. Fetch parses the file into a pending set that getters do not see; Activate swaps that
 * set in and saves its bytes for the next start. The saved set is read at most once, by
 * CheckDependencies or the first lookup, unless an activation comes earlier.
 */
using System.Text.Json;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Remote values from "remote-config.json" in the data folder; what was activated is kept in "remote-config.active.json" for the next start.</summary>
/// <remarks>
/// No file is an empty answer (every key on its default); a file that is not a JSON object is a failed fetch, logged, and the game
/// plays on with what it had. Completions come back through the caller's frame queue, as a network service's would.
/// </remarks>
public sealed class LocalRemoteConfig(string? dataFolder) : IRemoteConfigBackend
{
    public const string FileName = "remote-config.json";
    public const string ActiveFileName = "remote-config.active.json";

    static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly Dictionary<string, object> defaults = new(StringComparer.Ordinal);
    Dictionary<string, JsonElement> active = new(StringComparer.Ordinal);
    (Dictionary<string, JsonElement> Values, byte[] Bytes)? fetched;
    /// <summary>
    /// True once the saved file has been tried or an activation has made it outdated.
    /// </summary>
    bool loaded;

    string? PathOf(string name) => dataFolder == null ? null : Path.Combine(dataFolder, name);

    public async Task<RemoteServicesStatus> CheckDependencies()
    {
        await Task.Yield();
        LoadActivated();
        return RemoteServicesStatus.Available;
    }

    public async Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        await Task.Yield();
        // The new defaults replace the old set whole: a key missing from them has no default
        // afterwards.
        defaults.Clear();
        foreach (var (key, value) in values) defaults[key] = value;
    }

    public async Task<bool> Fetch(TimeSpan cacheAge)
    {
        await Task.Yield();
        var path = PathOf(FileName);
        byte[]? bytes;
        try { bytes = path == null ? null : SafeFile.Read(path); }
        catch (DataFileException e)
        {
            Log.Warning($"Remote config fetch failed: {e.Message}");
            return false;
        }
        // With no file or no data folder the answer is an empty object, so activating it drops the
        // earlier values and getters fall to the defaults.
        bytes ??= "{}"u8.ToArray();
        if (!TryParse(bytes, out var values, out var problem))
        {
            Log.Warning($"Remote config fetch failed: {FileName} {problem}; playing on the values known before");
            return false;
        }
        // The raw bytes travel with the parsed values so that Activate can save them as read; a
        // second fetch before it replaces the first.
        fetched = (values, bytes);
        return true;
    }

    public async Task Activate()
    {
        await Task.Yield();
        // Without a fetch since the last activation there is nothing to swap in, and the current
        // values stand.
        if (fetched is not { } taken) return;
        fetched = null;
        active = taken.Values;
        // Keeps a later lookup from loading the saved set over these newer values.
        loaded = true;
        var path = PathOf(ActiveFileName);
        if (path == null) return;
        try
        {
            // Identical bytes need no write. The values are already in force here, so a failed
            // save matters only to the next start.
            if (SafeFile.Read(path) is { } old && old.AsSpan().SequenceEqual(taken.Bytes)) return;
            SafeFile.Write(path, taken.Bytes);
        }
        catch (IOException e) { Log.Warning($"Could not keep the activated remote values: {e.Message}"); }
    }

    /// <summary>
    /// Find fills one of the two out values: an activated element is converted by the reader,
    /// otherwise the default is, null when the key has none.
    /// </summary>
    public double GetDouble(string key) => Find(key, out var element, out var fallback) ? RemoteValueReader.Double(key, element) : RemoteValueReader.DoubleDefault(key, fallback);
    public long GetLong(string key) => Find(key, out var element, out var fallback) ? RemoteValueReader.Long(key, element) : RemoteValueReader.LongDefault(key, fallback);
    public bool GetBool(string key) => Find(key, out var element, out var fallback) ? RemoteValueReader.Bool(key, element) : RemoteValueReader.BoolDefault(key, fallback);
    public string GetString(string key) => Find(key, out var element, out var fallback) ? RemoteValueReader.Text(key, element) : RemoteValueReader.TextDefault(key, fallback);

    /// <summary>True with the activated value of the key; false with its default (none when it has none).</summary>
    bool Find(string key, out JsonElement element, out object? fallback)
    {
        LoadActivated();
        fallback = null;
        if (active.TryGetValue(key, out element)) return true;
        defaults.TryGetValue(key, out fallback);
        return false;
    }

    void LoadActivated()
    {
        if (loaded) return;
        // Set before the read, so a file that fails is not tried and logged again at each lookup.
        loaded = true;
        var path = PathOf(ActiveFileName);
        if (path == null) return;
        byte[]? bytes;
        try { bytes = SafeFile.Read(path); }
        catch (DataFileException e)
        {
            Log.Warning($"The remote values activated before cannot be read: {e.Message}");
            return;
        }
        if (bytes == null) return;
        if (TryParse(bytes, out var values, out var problem))
        {
            active = values;
            return;
        }
        // The active set stays empty after this, so lookups give defaults until an activation.
        var aside = SafeFile.MoveAside(path);
        Log.Warning($"The remote values activated before are damaged ({ActiveFileName} {problem}); kept as {Path.GetFileName(aside ?? "(not moved)")}");
    }

    static bool TryParse(byte[] bytes, out Dictionary<string, JsonElement> values, out string problem)
    {
        values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        problem = "";
        try
        {
            using var document = JsonDocument.Parse(bytes, Reading);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "is not a JSON object of keys and values";
                return false;
            }
            // Null members are left out, so {"a": null, "b": 2} yields only b, and a falls to its
            // default. Clone is needed because disposing the document invalidates its elements.
            foreach (var member in document.RootElement.EnumerateObject())
                if (member.Value.ValueKind != JsonValueKind.Null) values[member.Name] = member.Value.Clone();
            return true;
        }
        catch (JsonException e)
        {
            problem = $"is malformed ({e.Message})";
            return false;
        }
    }
}
