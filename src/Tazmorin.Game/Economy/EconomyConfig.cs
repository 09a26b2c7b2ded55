using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Economy;

/// <summary>The designer's economy as loaded from the content: the default balance and the islands with their locations.</summary>
/// <remarks>Given to the stage as a service when the content is loaded; the location economy reads it from there.</remarks>
public sealed class EconomyConfig
{
    public LocationBallanceConfig defaultBallanceConfig { get; init; } = new();
    public IReadOnlyList<GlobalMapConfig> islandsConfigs { get; init; } = [];

    public static EconomyConfig Current => Stage.Current.Services.Find<EconomyConfig>()
        ?? throw new InvalidOperationException("The economy's content has not been loaded.");

    /// <summary>A location's config, or none when the island or the location is out of range.</summary>
    public LocationConfig? GetLocation(int island, int location) =>
        island >= 0 && island < islandsConfigs.Count && location >= 0 && location < islandsConfigs[island].LocationsConfigs.Count
            ? islandsConfigs[island].LocationsConfigs[location]
            : null;
}
