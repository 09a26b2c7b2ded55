using System.Text.RegularExpressions;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Analytics;

/// <summary>Connects the install-attribution service when the game starts and each time it comes back from a pause.</summary>
/// <remarks>The key is a setting of the build: the scene may set <see cref="sdkKey"/>, else it comes from the content's service settings.</remarks>
public sealed partial class AttributionManager : SceneSingleton<AttributionManager>
{
    /// <summary>The attribution service's key: 32 upper-case letters and digits.</summary>
    public string sdkKey = "";

    [GeneratedRegex("^[A-Z0-9]{32}$")]
    private static partial Regex KeyShape();

    string Key => sdkKey.Length > 0 ? sdkKey : Stage?.Services.Find<AttributionSettings>()?.SdkKey ?? "";

    protected override void OnStarted()
    {
        if (Instance == this) AttributionConnect();
    }

    protected override void OnAppResumed()
    {
        if (Instance == this) AttributionConnect();
    }

    /// <summary>The service's client for the key; none when there is no service or the key is missing or malformed.</summary>
    public static IAttributionInstance? GetAttributionInstance()
    {
        var manager = Instance;
        var backend = manager?.Stage?.Services.Find<IAttributionBackend>();
        if (manager == null || backend == null) return null;
        var key = manager.Key;
        if (!KeyShape().IsMatch(key))
        {
            Log.Warning("Attribution is not connected: its key is missing or is not 32 upper-case letters and digits");
            return null;
        }
        return backend.GetInstance(key);
    }

    public static void AttributionConnect() => Connect().Forget();

    static async Task Connect()
    {
        Log.Info("Attribution: connecting");
        var instance = GetAttributionInstance();
        if (instance == null) return;
        try { await instance.Connect(); }
        catch (Exception e)
        {
            Log.Warning($"Attribution could not connect: {e.Message}");
            return;
        }
        Log.Info("Attribution: connected");
    }
}
