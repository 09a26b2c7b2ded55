namespace Tazmorin.Engine.Services;

/// <summary>The attribution client for one key: connecting reports that the game was opened.</summary>
public interface IAttributionInstance
{
    Task Connect();
}
