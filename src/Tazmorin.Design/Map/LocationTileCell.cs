namespace Tazmorin.Design.Map;

/// <summary>A cell of an island map's grid.</summary>
public sealed class LocationTileCell
{
    public required int x { get; init; }
    public required int y { get; init; }
}
