namespace Tazmorin.Engine.Services;

/// <summary>The install-attribution service: hands out its client for the game's key.</summary>
public interface IAttributionBackend
{
    IAttributionInstance GetInstance(string sdkKey);
}
