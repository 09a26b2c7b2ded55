namespace Tazmorin.Design.Map;

/// <summary>The shape of <c>config/map-islands.json</c>: each island map's ground, location tiles and boat, in journey order.</summary>
public sealed class LocationTilesFile
{
    public required List<LocationTilesIsland> islands { get; init; }
}
