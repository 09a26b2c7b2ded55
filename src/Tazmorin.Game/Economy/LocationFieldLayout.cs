namespace Tazmorin.Game.Economy;

/// <summary>What a location's building field is made of: its title, its building slots and its main building's picture.</summary>
public sealed record LocationFieldLayout(string Title, IReadOnlyList<BuildPosition> Positions, string? MainBuildSprite = null);
