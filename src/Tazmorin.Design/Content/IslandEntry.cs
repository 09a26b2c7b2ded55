namespace Tazmorin.Design.Content;

/// <summary>One island of <c>config/islands.json</c>: its locations in order.</summary>
public sealed class IslandEntry
{
    public required List<LocationEntry> locations { get; init; }
}
