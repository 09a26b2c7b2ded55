namespace Tazmorin.Design.Map;

/// <summary>The island's ground: a box of cells from its lowest corner.</summary>
public sealed class LocationTilesGround
{
    public required int x { get; init; }
    public required int y { get; init; }
    public required int width { get; init; }
    public required int height { get; init; }
}
