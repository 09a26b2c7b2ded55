namespace Tazmorin.Game.MapBuildings;

/// <summary>The buildings screen's model; it carries nothing.</summary>
public sealed class BuildingsIntent;
