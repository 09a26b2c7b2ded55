namespace Tazmorin.Game.Map;

/// <summary>The model of the island map screen; it carries nothing.</summary>
public partial class MapStrategyItem;
