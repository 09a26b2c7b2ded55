/*
 * Builds an island's map as a node tree from its plan. ForIsland returns a template whose factory
 * runs Build and passes the result on to TowerTemplates.Place. Build adds the sea and waves first,
 * then the still island layers, the locations and boats, the empty holders, and the clouds last.
 * The zone, wall and cloud layers get no tiles here; they are handed to the GlobalMap component
 * together with the other maps, tiles and units it shares with the tree. Child positions are in
 * grid units, and the root applies the map's scale and offset to them.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Map;

/// <summary>The island maps: the sea, the cliffs and ground of an island's plan, its zone, wall, decoration and cloud layers, and its location objects.</summary>
public static class IslandTemplates
{
    /// <summary>The map shows its cells at three quarters of their size.</summary>
    public const float MapScale = 0.75f;
    /// <summary>Cells of sea drawn around the land.</summary>
    public const int SeaMargin = 7;
    /// <summary>Decorations are shown smaller than in towns, to sit on the smaller cells.</summary>
    public const float PropScale = 0.62f;
    /// <summary>
    /// The sway pair is given to the cloud layer's renderer only; the other layers keep the
    /// renderer's defaults.
    /// </summary>
    public const float CloudSwayCells = 0.12f;
    public const float CloudSwaySeconds = 11;
    /// <summary>The puffs are drawn larger than their art, so that neighbours run together into banks instead of dotting the land.</summary>
    public const float CloudScale = 1.3f;
    /// <summary>Squared cells outside a zone over which the ground fades to barren.</summary>
    public const float GradientRange = 7;
    /// <summary>How far (squared cells) outside the zones the clouds stay back.</summary>
    public const float CloudsOffsetSqr = 9;
    /// <summary>The clouds over what cannot be seen yet: puffs of several sizes, each set off its cell a different way, so they scatter.</summary>
    static readonly string[] CloudArt = ["world/cloud-tile", "world/cloud-tile-b", "world/cloud-tile-c", "world/cloud-tile-d", "world/cloud-tile-e", "world/cloud-tile-f"];
    /// <summary>How many wave crests bob on the sea.</summary>
    public const int WaveCount = 14;
    /// <summary>Map units of plain sea behind everything.</summary>
    const float OpenSeaSize = 200;
    static readonly SKColor Sea = new(0x3f, 0xad, 0xf5);

    /// <summary>
    /// Nothing is built until the template's factory runs. The plan lookup wraps past the last
    /// plan, but the name and the tower placement get the index as it is: index 3 reuses plan 0 and
    /// is still called "Island 4".
    /// </summary>
    public static Template<GlobalMap> ForIsland(int island, IReadOnlyList<LocationConfig> locations) =>
        new($"Island {island + 1}", () => MapUnits.TowerTemplates.Place(Build(IslandLayouts.For(island), locations), island));

    static GlobalMap Build(IslandLayout layout, IReadOnlyList<LocationConfig> locations)
    {
        var art = IslandArt.Of(layout.Art);
        var grid = IsometricGrid.Standard;
        var root = new Node("Island map") { LocalScale = new Vector3(MapScale, MapScale, 1) };
        var land = layout.Cells;
        var landBounds = Bounds(land.Keys);
        // The island's middle sits on the world's origin, where the camera starts and collectibles fall.
        var middle = grid.CellCenter(new GridCell(landBounds.Min.X + landBounds.Size.X / 2, landBounds.Min.Y + landBounds.Size.Y / 2));
        // The offset is multiplied by the scale because the root shrinks its children: a middle of
        // (4, 6) is shown at (3, 4.5), so the root must move by (-3, -4.5) to bring it to the
        // origin.
        root.LocalPosition = new Vector3(-middle * MapScale, 0);

        root.AddChild(Backdrop(middle));
        var seaNode = Layer(root, "Sea", out var sea, new MapTileRenderer());
        var water = new Tile("water", "world/water-tile");
        // Water goes only where the plan has no land, so a land cell has no sea tile beneath it.
        foreach (var cell in landBounds.Expanded(SeaMargin))
            if (!land.ContainsKey(cell)) sea.SetTile(cell, water);
        var crests = Waves(root, layout, landBounds, grid);
        seaNode.AddComponent(new TilemapRaster { Layers = [sea], ReachCells = 1 });
        root.AddComponent(new SeaMotion { tiles = seaNode, crests = crests });

        // The island's still layers, drawn together from one picture that is made again when the zones change.
        var island = new Node("Island");
        root.AddChild(island);
        Layer(island, "Cliffs left", out var cliffsLeft, new MapTileRenderer());
        Layer(island, "Cliffs right", out var cliffsRight, new MapTileRenderer());
        Layer(island, "Ground", out var ground, new MapTileRenderer());
        var grass = new RuleTile("grass", art.Tile("grass-a"), art.Tile("grass-b")) { Seed = 3 };
        var barren = new RuleTile("barren", art.Tile("barren-a"), art.Tile("barren-b")) { Seed = 5 };
        var sand = new Tile("sand", art.Tile("sand"));
        var cliffLeft = new Tile("cliff left", art.Tile("cliff-left"));
        var cliffRight = new Tile("cliff right", art.Tile("cliff-right"));
        foreach (var (cell, kind) in land)
        {
            ground.SetTile(cell, kind switch { IslandLayout.Ground.Sand => sand, IslandLayout.Ground.Barren => barren, _ => grass });
            // A cliff face is set where the neighbour one step down in x or y is missing. The two
            // tests are independent: a cell lacking both neighbours gets a left and a right face,
            // an inner cell gets none.
            if (!land.ContainsKey(cell + new GridCell(-1, 0))) cliffsLeft.SetTile(cell, cliffLeft);
            if (!land.ContainsKey(cell + new GridCell(0, -1))) cliffsRight.SetTile(cell, cliffRight);
        }

        Layer(island, "Zones", out var zones, new MapTileRenderer());
        Layer(island, "Walls", out var walls, new MapTileRenderer());
        // Walls use a grid twice as fine as the ground's. WallCellXSize below carries the same 2,
        // so change the two together.
        walls.Grid = grid.Subdivided(2);
        Layer(island, "Decorations", out var objects, new MapTileRenderer { ArtScale = PropScale });
        foreach (var (cell, on, kind) in layout.Props)
        {
            var pick = PropArt(art, on, kind);
            // The cell, the seed 11 and the list's length decide the prop, so adding art to a list
            // can change props that already stand on the map.
            var key = pick[RuleTile.VariantIndex(cell, 11, pick.Length)];
            objects.SetTile(cell, new Tile(key, key));
        }

        // Lists the island's six maps in the order they were added above, cliffs first and
        // decorations last; a new still layer has to be entered here too.
        island.AddComponent(new TilemapRaster { Layers = [cliffsLeft, cliffsRight, ground, zones, walls, objects] });

        var unitsNode = new Node("Units");
        unitsNode.AddComponent<DepthSorted>();
        root.AddChild(unitsNode);
        var units = new Unit[layout.Locations.Count];
        // The plan sets the number of units and the configs are matched by index. With 4 planned
        // locations and 3 configs, unit 3 gets a null config; with 5 configs, the last one gets no
        // unit.
        for (var i = 0; i < units.Length; i++) units[i] = LocationUnit(unitsNode, art, grid.CellCenter(layout.Locations[i]), i < locations.Count ? locations[i] : null, i);
        var transfers = layout.Transfers.Select(t => Transfer(unitsNode, grid.CellCenter(t.Cell), t.IsBackward)).ToArray();

        // Undoes the art's pixel density, so that tiles placed under this node can be laid out in
        // art pixels while the rest of the map uses grid units.
        var tilesHolder = new Node("Tiles") { LocalScale = new Vector3(1 / MapTileRenderer.ArtPixelsPerUnit, 1 / MapTileRenderer.ArtPixelsPerUnit, 1) };
        root.AddChild(tilesHolder);
        var positions = new Node("Positions");
        positions.AddComponent<DepthSorted>();
        root.AddChild(positions);
        Layer(root, "Clouds", out var clouds, new MapTileRenderer { SwayCells = CloudSwayCells, SwaySeconds = CloudSwaySeconds, ArtScale = CloudScale });
        clouds.CullMargin = 3;

        // Offset by the same middle that the root's position cancels, so the area lies around the
        // world's origin; its 200 units match the open sea's size and shrink to 150 under the
        // map's scale.
        root.AddComponent(new BoxHitArea { Size = new Vector2(200, 200), Offset = middle });
        root.AddComponent(new GlobalMapDragging());
        var fading = new Tile("fading", art.Tile("fading"));
        var fadingThin = new Tile("fading thin", art.Tile("fading-thin"));
        var zoneFill = new Tile("zone", "map/zone-fill");
        root.AddComponent(new ZonesScripts { grid = grid, tilemap = zones, fillTile = zoneFill });
        // The tiles passed here are the very objects set on the ground above, so grass, sand and
        // barren can be recognised by reference; a new tile with the same art would be a different
        // object. The zone fill is likewise shared with ZonesScripts.
        return root.With(new GlobalMap
        {
            TilemapGrid = grid,
            TilemapZones = zones,
            Positions = positions,
            TilesHolder = tilesHolder,
            LocationsUnits = units,
            TilemapGround = ground,
            SourceTileGround = grass,
            TilemapObjects = objects,
            ExcludedGroundTiles = [sand],
            ReplacedTilesGroundGradient = [new() { tiles = [fadingThin] }, new() { tiles = [fading] }, new() { tiles = [barren] }],
            ReplacedGradientRangeFrom = 0,
            ReplacedGradientRangeTo = GradientRange,
            ReplacedGradientRandomPart = 0.35f,
            FillTile = zoneFill,
            SpecGreenTile = new Tile("free place", "map/zone-free"),
            SpecRedTile = new Tile("blocked place", "map/zone-blocked"),
            WallTilemap = walls,
            WallCellXSize = 2,
            WallTile = WallTile(art),
            wallWReplaceSources = "map/wall-b",
            wallWReplaceTargets = "map/wall-b-long",
            wallSReplaceSources = "map/wall-a",
            wallSReplaceTargets = "map/wall-a-long",
            TilemapClouds = clouds,
            CloudsTile = new RuleTile("cloud", CloudArt) { Seed = 7 },
            CloudsSpaces = 3,
            CloudsOffsetSqr = CloudsOffsetSqr,
            transfers = transfers,
        });
    }

    /// <summary>
    /// Creates one tilemap on its own node and appends it to the root, so the order of calls is the
    /// order of the layers. Settings such as a finer grid are applied by the caller through the map
    /// it gets back.
    /// </summary>
    static Node Layer(Node root, string name, out Tilemap map, ITileRenderer renderer)
    {
        var node = new Node(name);
        map = node.AddComponent(new Tilemap { Renderer = renderer });
        root.AddChild(node);
        return node;
    }

    // A wall cell joined to others along x runs up-right, along y up-left; corners and ends stand as posts.
    static RuleTile WallTile(IslandArt art) => new RuleTile("wall", art.WallPost) { Kind = "wall" }
        .Rule(Neighbours.NorthEast | Neighbours.SouthWest, Neighbours.NorthWest | Neighbours.SouthEast, "map/wall-b")
        .Rule(Neighbours.NorthWest | Neighbours.SouthEast, Neighbours.NorthEast | Neighbours.SouthWest, "map/wall-a");

    /// <summary>
    /// The arms are tried from the top. A rock looks the same on any ground, and a tree on barren
    /// ground is caught as a dead tree before the broader barren arm could turn it into a small
    /// prop. Sand shares the lists of grass.
    /// </summary>
    static string[] PropArt(IslandArt art, IslandLayout.Ground on, IslandLayout.PropKind kind) => (on, kind) switch
    {
        (_, IslandLayout.PropKind.Rock) => art.Rocks,
        (IslandLayout.Ground.Barren, IslandLayout.PropKind.Tree) => art.DeadTrees,
        (IslandLayout.Ground.Barren, _) => art.BarrenSmall,
        (_, IslandLayout.PropKind.Tree) => art.Trees,
        _ => art.Small,
    };

    /// <summary>
    /// Starts with the locked picture shown and the open one disabled; the unit holds both sprites.
    /// The height is repeated as Z for the depth-sorted parent: a location at (3, 2) is placed at
    /// (3, 2, 2).
    /// </summary>
    static Unit LocationUnit(Node parent, IslandArt art, Vector2 at, LocationConfig? config, int index)
    {
        var node = new Node($"Location {index}") { LocalPosition = new Vector3(at, at.Y) };
        var locked = node.AddComponent(new SpriteVisual { Art = art.LocationLocked });
        var built = node.AddComponent(new SpriteVisual { Art = art.LocationOpen, Enabled = false });
        parent.AddChild(node);
        return node.AddComponent(new Unit { Type = Unit.UnitType.Location, locationConfig = config, defaultSprite = locked, buildingSprite = built });
    }

    /// <summary>
    /// Boats share the units' parent and also repeat Y as Z, so they are sorted among the
    /// locations.
    /// </summary>
    static GlobalMap.IslandTransferInfo Transfer(Node parent, Vector2 at, bool backward)
    {
        var node = new Node(backward ? "Boat back" : "Boat") { LocalPosition = new Vector3(at, at.Y) };
        node.AddComponent(new SpriteVisual { Art = backward ? "map/boat-returning" : "map/boat-away", Scale = 0.9f });
        parent.AddChild(node);
        return new GlobalMap.IslandTransferInfo { Place = node, IsBackward = backward };
    }

    // The open sea beyond the drawn tiles, as far as the camera can go.
    static Node Backdrop(Vector2 middle)
    {
        var node = new Node("Open sea");
        var rect = node.EnsureRect();
        rect.SizeDelta = new Vector2(OpenSeaSize, OpenSeaSize);
        rect.AnchoredPosition = middle;
        node.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Color = Sea });
        return node;
    }

    /// <summary>
    /// Scatters up to WaveCount crests over the sea, staying two cells inside the edge of the water
    /// tiles. Tries that fall near land are dropped, and the cap of 280 tries (14 x 20) ends the
    /// loop when open water is scarce, so the result can hold fewer crests.
    /// </summary>
    static Node[] Waves(Node root, IslandLayout layout, CellBounds land, IsometricGrid grid)
    {
        var holder = new Node("Waves");
        root.AddChild(holder);
        var crests = new List<Node>();
        var bounds = land.Expanded(SeaMargin - 2);
        for (var i = 0; crests.Count < WaveCount && i < WaveCount * 20; i++)
        {
            // The cells (i, 1) and (i, 2) are not places on the map but inputs that give each try
            // its own x and y. Each index stays below the size it is given, so the sum stays
            // within the bounds.
            var cell = new GridCell(
                bounds.Min.X + RuleTile.VariantIndex(new GridCell(i, 1), 17, bounds.Size.X),
                bounds.Min.Y + RuleTile.VariantIndex(new GridCell(i, 2), 19, bounds.Size.Y));
            if (NearLand(layout, cell)) continue;
            var at = grid.CellCenter(cell);
            var wave = new Node("Wave") { LocalPosition = new Vector3(at, 0) };
            wave.AddComponent(new SpriteVisual { Art = "world/water-wave" });
            holder.AddChild(wave);
            crests.Add(wave);
        }
        return [.. crests];
    }

    /// <summary>
    /// Tests the cell and its eight neighbours, diagonals included. With land only at (5, 5), the
    /// cell (6, 6) is refused and (7, 5) passes, which leaves at least one cell of water between a
    /// crest and the shore.
    /// </summary>
    static bool NearLand(IslandLayout layout, GridCell cell)
    {
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                if (layout.Cells.ContainsKey(cell + new GridCell(dx, dy))) return true;
        return false;
    }

    /// <summary>
    /// Finds the smallest box around the cells in one pass; the corners need not be cells
    /// themselves. From (2, 5) and (4, 1) it spans (2, 1) to (4, 5), and no cells give the empty
    /// bounds.
    /// </summary>
    static CellBounds Bounds(IEnumerable<GridCell> cells)
    {
        GridCell? min = null, max = null;
        foreach (var c in cells)
        {
            min = min is { } a ? new GridCell(Math.Min(a.X, c.X), Math.Min(a.Y, c.Y)) : c;
            max = max is { } b ? new GridCell(Math.Max(b.X, c.X), Math.Max(b.Y, c.Y)) : c;
        }
        return min is { } lo && max is { } hi ? CellBounds.Spanning(lo, hi) : CellBounds.Empty;
    }
}
