/*
 * Builds a stage with one GlobalMap on it, for tests that paint zones, walls, clouds and building
 * places. The constructor enters the stage, gives the map five tilemaps made by Layer along with
 * the shared static tiles, paints the ground, and then adds the root to the stage. Tests drive the
 * map through Map, and Dispose undoes the stage set-up.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Tests.Map;

/// <summary>A small island map on a running stage: a square of plain ground with zone, wall, decoration and cloud layers.</summary>
public sealed class GlobalMapFixture : IDisposable
{
    /// <summary>
    /// Kept for the fixture's whole life, because disposing this scope is how the stage is left
    /// again.
    /// </summary>
    readonly Stage.EnterScope entered;

    public GlobalMapFixture(int size = 12)
    {
        Stage = new Stage(new StageOptions { Seed = 1 });
        entered = Stage.Enter();
        var root = new Node("Island");
        Map = root.AddComponent(new GlobalMap
        {
            TilemapGround = Layer(root, "Ground"),
            TilemapZones = Layer(root, "Zones"),
            TilemapObjects = Layer(root, "Objects"),
            WallTilemap = Layer(root, "Walls"),
            TilemapClouds = Layer(root, "Clouds"),
            SourceTileGround = Grass,
            FillTile = Fill,
            SpecGreenTile = Green,
            SpecRedTile = Red,
            WallTile = Wall,
            CloudsTile = Cloud,
            ExcludedGroundTiles = [Sand],
            ReplacedTilesGroundGradient = [new() { tiles = [Faded] }, new() { tiles = [Barren] }],
            ReplacedGradientRangeFrom = 0,
            ReplacedGradientRangeTo = 4,
        });
        // Cells run from (0, 0) to (size - 1, size - 1), so the default of 12 puts the last ground
        // corner at (11, 11).
        for (var x = 0; x < size; x++)
            for (var y = 0; y < size; y++)
                Map.TilemapGround!.SetTile(new GridCell(x, y), Grass);
        Stage.Add(root);
    }

    public static readonly Tile Grass = new("grass", "grass");
    public static readonly Tile Sand = new("sand", "sand");
    public static readonly Tile Faded = new("faded", "faded");
    public static readonly Tile Barren = new("barren", "barren");
    public static readonly Tile Fill = new("fill");
    public static readonly Tile Green = new("green");
    public static readonly Tile Red = new("red");
    public static readonly Tile Wall = new("wall", "wall");
    public static readonly Tile Cloud = new("cloud");

    public Stage Stage { get; }
    public GlobalMap Map { get; }

    static Tilemap Layer(Node root, string name)
    {
        var node = new Node(name);
        root.AddChild(node);
        return node.AddComponent(new Tilemap());
    }

    public void Dispose()
    {
        // The scope goes first, while the stage it was taken from still exists.
        entered.Dispose();
        Stage.Dispose();
    }
}
