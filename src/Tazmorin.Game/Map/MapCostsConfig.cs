namespace Tazmorin.Game.Map;

/// <summary>The designer's map costs, in force while no remote "map_costs" value replaces them.</summary>
public sealed class MapCostsConfig
{
    public MapCosts Value { get; init; } = new();
}
