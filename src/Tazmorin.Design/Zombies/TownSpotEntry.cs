namespace Tazmorin.Design.Zombies;

/// <summary>A point of an outline on a town's ground, in field units.</summary>
public sealed class TownSpotEntry
{
    public required float x { get; init; }
    public required float y { get; init; }
}
