namespace Tazmorin.Game.MapBuildings;

/// <summary>Opens the production screen; it carries nothing.</summary>
public sealed class ProduceIntent;
