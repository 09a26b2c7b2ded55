using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Design.MapUnits;

/// <summary>Where the expedition towers stand on each island, and how long their expeditions last one after another.</summary>
/// <remarks>The first tower of every island stands beside its first location, so the player finds it at once, and on the side away from
/// the second, whose unlock button it would otherwise cover; the second tower waits further in.</remarks>
public static class TowerPlaces
{
    public sealed record Place(GridCell Cell, float[] Times, bool Unlimited = false);

    const float Minute = 60;

    static readonly Place[][] Islands =
    [
        [new(new GridCell(2, 4), [10 * Minute, 30 * Minute, 60 * Minute]), new(new GridCell(9, 12), [30 * Minute, 60 * Minute, 120 * Minute])],
        [new(new GridCell(2, 4), [15 * Minute, 45 * Minute, 90 * Minute]), new(new GridCell(9, 11), [60 * Minute, 120 * Minute, 240 * Minute])],
        [new(new GridCell(2, 4), [20 * Minute, 60 * Minute, 120 * Minute]), new(new GridCell(9, 11), [60 * Minute, 180 * Minute], Unlimited: true)],
    ];

    public static IReadOnlyList<Place> For(int island) => Islands[((island % Islands.Length) + Islands.Length) % Islands.Length];
}
