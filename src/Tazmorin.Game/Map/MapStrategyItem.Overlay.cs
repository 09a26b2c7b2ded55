namespace Tazmorin.Game.Map;

/// <summary>The global map screen's model; it carries nothing.</summary>
public partial class MapStrategyItem;
