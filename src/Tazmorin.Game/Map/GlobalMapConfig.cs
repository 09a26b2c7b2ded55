using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Map;

/// <summary>The designer's data of one island: its locations in order.</summary>
public sealed class GlobalMapConfig
{
    public IReadOnlyList<LocationConfig> LocationsConfigs { get; init; } = [];
}
