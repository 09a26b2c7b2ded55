/*
 * Keeps remote values in stages: Fetch copies Remote into a waiting set, Activate makes that set
 * the active one, and the getters look in the active set before the defaults. Fetched values
 * therefore stay invisible until Activate runs. Each async method yields first, so its caller sees
 * an unfinished task, as with a real service.
 */
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Tests.Controllers;

/// <summary>A remote-config service held in memory, whose fetch can be held back, fail or succeed with given values.</summary>
public sealed class FakeRemoteBackend : IRemoteConfigBackend
{
    readonly Dictionary<string, object> defaults = [];
    Dictionary<string, object> active = [];

    public RemoteServicesStatus Status { get; set; } = RemoteServicesStatus.Available;
    /// <summary>What the next fetch answers; none: the fetch fails.</summary>
    public Dictionary<string, object>? Remote { get; set; } = [];
    /// <summary>When set, the fetch waits for it.</summary>
    public TaskCompletionSource? FetchGate { get; set; }
    Dictionary<string, object>? fetched;

    public IReadOnlyDictionary<string, object> Defaults => defaults;

    public async Task<RemoteServicesStatus> CheckDependencies()
    {
        await Task.Yield();
        return Status;
    }

    public async Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        await Task.Yield();
        foreach (var (k, v) in values) defaults[k] = v;
    }

    /// <summary>
    /// Remote is read after the gate opens, so a test may still change it while the fetch waits.
    /// The copy keeps later edits of Remote out of the fetched set, and cacheAge has no effect.
    /// </summary>
    public async Task<bool> Fetch(TimeSpan cacheAge)
    {
        await Task.Yield();
        if (FetchGate != null) await FetchGate.Task;
        fetched = Remote == null ? null : new Dictionary<string, object>(Remote);
        return fetched != null;
    }

    public async Task Activate()
    {
        await Task.Yield();
        // The whole set is replaced, so a key missing from the new one falls back to its default.
        // After a failed fetch the old set stays.
        if (fetched != null) active = fetched;
    }

    object? Value(string key) => active.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key);

    /// <summary>
    /// The stored type must match exactly: 7L suits GetLong, while a boxed int 7 throws. A wrong
    /// type does not fall back to the default.
    /// </summary>
    public double GetDouble(string key) => Value(key) switch { null => 0, double d => d, var v => throw Wrong(key, v) };
    public long GetLong(string key) => Value(key) switch { null => 0, long l => l, var v => throw Wrong(key, v) };
    public bool GetBool(string key) => Value(key) switch { null => false, bool b => b, var v => throw Wrong(key, v) };
    public string GetString(string key) => Value(key) switch { null => "", string s => s, var v => throw Wrong(key, v) };

    static RemoteValueException Wrong(string key, object value) => new(key, $"is {value.GetType().Name}");
}
