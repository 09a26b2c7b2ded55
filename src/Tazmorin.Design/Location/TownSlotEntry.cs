namespace Tazmorin.Design.Location;

/// <summary>A building slot of a town: where the centre of its yard lies and the building that rises there.</summary>
public sealed class TownSlotEntry
{
    public required float x { get; init; }
    public required float y { get; init; }
    public required string building { get; init; }
}
