/*
 * Maps an island's art prefix to the sprite names its map is drawn with. Of picks the lists of
 * trees, rocks and small props, while the members below it build tile, location and wall names
 * from the stored Prefix, so both follow the same island.
 */
namespace Tazmorin.Design.Map;

/// <summary>The pieces one island's map is drawn with, by its art prefix.</summary>
public sealed record IslandArt(string Prefix, string[] Trees, string[] DeadTrees, string[] Rocks, string[] Small, string[] BarrenSmall)
{
    /// <summary>
    /// An unknown prefix falls to the last arm, which stores "isle1" and not the argument, so names
    /// built from Prefix still match the lists: Of("isle9").WallPost gives "map/isle1-wall-post".
    /// Keep each list non-empty, because the map builder indexes into it by its length.
    /// </summary>
    public static IslandArt Of(string prefix) => prefix switch
    {
        "isle2" => new(prefix,
            ["world/isle2-tree-amber-oak", "world/isle2-tree-golden", "world/isle2-tree-maple", "world/isle2-tree-willow"],
            ["world/isle2-tree-snag"], ["world/isle2-prop-rock"],
            ["world/isle2-prop-bush", "world/isle2-prop-pumpkin", "world/isle2-prop-mushrooms", "world/isle2-prop-leaves"],
            ["world/isle2-prop-stump", "world/isle2-prop-puddle", "world/isle2-prop-reeds"]),
        "isle3" => new(prefix,
            ["world/isle3-tree-dark-pine", "world/isle3-tree-plum", "world/isle3-tree-violet", "world/isle3-tree-glowshroom"],
            ["world/isle3-tree-twisted"], ["world/isle3-prop-rock"],
            ["world/isle3-prop-bush", "world/isle3-prop-mushrooms", "world/isle3-prop-candles"],
            ["world/isle3-prop-grave-round", "world/isle3-prop-grave-cross", "world/isle3-prop-bones", "world/isle3-prop-skull"]),
        _ => new("isle1",
            ["world/isle1-tree-apple", "world/isle1-tree-birch", "world/isle1-tree-oak", "world/isle1-tree-pine", "world/isle1-tree-round-dark"],
            ["world/isle2-tree-snag", "world/isle3-tree-twisted"], ["world/isle1-prop-rock"],
            ["world/isle1-prop-bush", "world/isle1-prop-bush-flowers", "world/isle1-prop-flowers", "world/isle1-prop-mushrooms"],
            ["world/isle1-prop-bone", "world/isle1-prop-tuft", "world/isle3-prop-grave-round"]),
    };

    /// <summary>
    /// Takes only the tile's short name; on isle2, "sand" becomes "world/isle2-tile-sand".
    /// </summary>
    public string Tile(string name) => $"world/{Prefix}-tile-{name}";
    public string LocationOpen => $"map/{Prefix}-location-open";
    public string LocationFinished => $"map/{Prefix}-location-finished";
    public string LocationLocked => $"map/{Prefix}-location-locked";
    public string WallPost => $"map/{Prefix}-wall-post";
}
