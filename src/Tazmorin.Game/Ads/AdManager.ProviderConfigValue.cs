using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Ads;

public sealed partial class AdManager
{
    /// <summary>A provider the game may use, under the key the remote setting names it by.</summary>
    public sealed record ProviderConfigValue(string key, Component value);
}
