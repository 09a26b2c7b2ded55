namespace Tazmorin.Design.Location;

/// <summary>A piece of a town's ground or a prop: its art and where its pivot lies, optionally mirrored.</summary>
public sealed class TownPieceEntry
{
    public required string art { get; init; }
    public required float x { get; init; }
    public required float y { get; init; }
    public bool flip { get; init; }
}
