namespace Tazmorin.Game.Map;

/// <summary>The model of the global map screen; the screen reads everything it shows from the saves.</summary>
public sealed class MapStrategyItem;
