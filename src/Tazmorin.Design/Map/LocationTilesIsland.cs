namespace Tazmorin.Design.Map;

/// <summary>One island of <c>config/map-islands.json</c>: the art set of its markers, its ground, the cell of each location and the boat.</summary>
public sealed class LocationTilesIsland
{
    /// <summary>The island's art prefix: its markers are "map/PREFIX-location-open", "-finished" and "-locked".</summary>
    public required string markers { get; init; }
    public float levelZoneBase { get; init; }
    public required LocationTilesGround ground { get; init; }
    public required List<LocationTileCell> locations { get; init; }
    public required LocationTileCell boat { get; init; }
}
