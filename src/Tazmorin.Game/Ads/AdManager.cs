using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Game.Ads;

/// <summary>The game's ad manager: it waits for the remote configuration, then starts the provider that the remote "ad_mediator" value names.</summary>
public sealed partial class AdManager : BaseAdManager
{
    /// <summary>How long the first play sessions wait for the remote configuration before starting the ads, and how long later ones wait.</summary>
    public const float FirstSessionsConfigWaitSeconds = 30, LaterConfigWaitSeconds = 10;
    /// <summary>Play sessions below this index wait the longer time.</summary>
    public const int LaterSessionIndex = 2;

    public List<ProviderConfigValue> configuredProviders = [];
    public string defaultProviderKey = "";

    protected override void StartHook() => StartAfterConfig().Forget();

    async Task StartAfterConfig()
    {
        var session = GameBase.Instance?.SessionIndex ?? 0;
        await BaseRemoteServicesManager.WaitConfigActual(session < LaterSessionIndex ? FirstSessionsConfigWaitSeconds : LaterConfigWaitSeconds);
        if (IsDestroyed) return;
        base.StartHook();
    }

    /// <summary>The entry of the remote key (else of the designer's key); the first entry when none has that key.</summary>
    public override Component? GetProviderConfigured()
    {
        var key = RemoteConfigManager.AdMediator.Value;
        if (string.IsNullOrEmpty(key)) key = defaultProviderKey;
        var entry = configuredProviders.FirstOrDefault(e => e.key == key) ?? configuredProviders.FirstOrDefault();
        if (entry == null) return null;
        Log.Info("AD INITIALISE " + entry.key);
        return entry.value;
    }
}
