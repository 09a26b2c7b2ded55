namespace Tazmorin.Design.Content;

/// <summary>The shape of <c>config/islands.json</c>: the islands in journey order.</summary>
public sealed class IslandsFile
{
    public required List<IslandEntry> islands { get; init; }
    /// <summary>Left out, the cups follow the game's own curve.</summary>
    public CupsEntry cups { get; init; } = new();
}
