namespace Tazmorin.Design.Content;

/// <summary>The shape of <c>config/islands.json</c>: the islands in journey order.</summary>
public sealed class IslandsFile
{
    public required List<IslandEntry> islands { get; init; }
}
