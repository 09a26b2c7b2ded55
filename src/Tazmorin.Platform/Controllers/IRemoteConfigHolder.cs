namespace Tazmorin.Platform.Controllers;

/// <summary>The game's holder of remote values: their built-in defaults, and a refresh from the fetched values.</summary>
public interface IRemoteConfigHolder
{
    Dictionary<string, object> InitDefaults();
    void Refresh();
}
