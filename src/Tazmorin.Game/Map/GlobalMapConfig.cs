using Tazmorin.Engine.Scene;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Map;

/// <summary>The designer's data of one island: the template of its map and its locations in order.</summary>
public sealed class GlobalMapConfig
{
    /// <summary>The island's map, made by the strategy screen each time it opens.</summary>
    public Template<GlobalMap>? mapTemplate { get; init; }

    /// <summary>The island's locations in location order, which is also the order of the location objects on its map.</summary>
    public IReadOnlyList<LocationConfig> LocationsConfigs { get; init; } = [];
}
