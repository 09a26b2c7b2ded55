using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>One island's map: draws the zones of influence around unlocked locations with a ground gradient at their border, building places, walls along the border and clouds over what cannot be seen yet.</summary>
/// <remarks>
/// A drawing runs from <see cref="ClearMapInfo"/> through one <see cref="ApplyGroundExpirePoint"/> per zone centre to
/// <see cref="DrawWalls"/> and <see cref="DrawClouds"/>. The border distance of a cell is its squared distance from a zone
/// centre minus the zone's squared radius: zero or less inside, positive outside; the smallest one wins.
/// </remarks>
public sealed partial class GlobalMap : Component
{
    public const int DefaultGradientSeed = 155;

    public IsometricGrid TilemapGrid = IsometricGrid.Standard;
    public Tilemap? TilemapZones;
    /// <summary>Where the screen places the player's own buildings and the collectibles it drops.</summary>
    public Node? Positions;
    /// <summary>Where the screen lays the views of the location tiles, in art pixels of the map.</summary>
    public Node? TilesHolder;
    /// <summary>The island's locations in location order.</summary>
    public Unit[] LocationsUnits = [];
    public Tilemap? TilemapGround;
    /// <summary>The plain ground that the border gradient may replace.</summary>
    public TileBase? SourceTileGround;
    public TileBase? ReplacedTileGround;
    /// <summary>Decorations: a cell holding one cannot take a building.</summary>
    public Tilemap? TilemapObjects;
    public TileBase[] ExcludedGroundTiles = [];
    /// <summary>Gradient steps from the zone border outwards.</summary>
    public GroundGradientInfo[] ReplacedTilesGroundGradient = [];
    public float ReplacedGradientRangeFrom;
    public float ReplacedGradientRangeTo = 1;
    public float ReplacedGradientRandomPart;
    public int ReplacedGradientRandomSeed = DefaultGradientSeed;
    public TileBase? FillTile;
    public TileBase? SpecGreenTile;
    public TileBase? SpecRedTile;
    public Tilemap? WallTilemap;
    public int WallCellXSize = 2;
    public TileBase? WallTile;
    public string? wallWReplaceSources;
    public string? wallWReplaceTargets;
    public string? wallSReplaceSources;
    public string? wallSReplaceTargets;
    public Tilemap? TilemapClouds;
    public TileBase? CloudsTile;
    public int CloudsSpaces = 1;
    public float CloudsOffsetSqr = 4;
    public IslandTransferInfo[] transfers = [];
    public List<GridCell> neighborPositions = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];
    public readonly Dictionary<GridCell, float> zonesTilesDistancesSqr = [];
    /// <summary>Cells that held the plain ground when the map was first drawn; none before that.</summary>
    public HashSet<GridCell>? groundTiles;

    StageRandom gradientRandom = new(DefaultGradientSeed);

    /// <summary>The zone layer holds a tile at the cell.</summary>
    public bool IsInfluenced(GridCell cell) => TilemapZones?.HasTile(cell) == true;

    /// <summary>The cell is marked as a free building place.</summary>
    public bool IsAllowed(GridCell cell) => SpecGreenTile != null && TilemapZones?.GetTile(cell) == SpecGreenTile;

    /// <summary>Starts a drawing: forgets the zones and distances of the last one (and, the first time, notes where the plain ground lies).</summary>
    public void ClearMapInfo()
    {
        if (groundTiles == null)
        {
            groundTiles = [];
            if (TilemapGround != null && SourceTileGround != null)
                foreach (var cell in TilemapGround.Bounds)
                    if (TilemapGround.GetTile(cell) == SourceTileGround) groundTiles.Add(cell);
        }
        TilemapZones?.ClearAll();
        zonesTilesDistancesSqr.Clear();
    }

    /// <summary>Draws one zone centre: every cell of the square around it learns its border distance, and with <paramref name="canActivateCell"/> those inside join the zone.</summary>
    public void ApplyGroundExpirePoint(int zoneMaxRange, float levelSqr, GridCell pos, bool canActivateCell)
    {
        // A generator of its own, seeded alike for every centre, so the gradient looks the same on every redraw
        // without disturbing the stage's shared random source.
        gradientRandom = new StageRandom(ReplacedGradientRandomSeed);
        for (var dx = -zoneMaxRange; dx <= zoneMaxRange + 2; dx++)
            for (var dy = -zoneMaxRange; dy <= zoneMaxRange + 2; dy++)
            {
                var d = (dx * dx + dy * dy) - levelSqr;
                ApplyGroundInfo(new GridCell(pos.X + dx, pos.Y + dy, pos.Z), canActivateCell && d <= 0, d);
            }
    }

    /// <summary>Stores a cell's border distance when it is the smallest so far, redraws its ground and, when active, puts it in the zone.</summary>
    public void ApplyGroundInfo(GridCell cell, bool active, float borderDistanceSqr)
    {
        if (zonesTilesDistancesSqr.TryGetValue(cell, out var known) && borderDistanceSqr >= known) return;
        zonesTilesDistancesSqr[cell] = borderDistanceSqr;
        ApplyGroundReplacement(cell, borderDistanceSqr);
        if (active && FillTile != null) TilemapZones?.SetTile(cell, FillTile);
    }

    /// <summary>Picks the gradient step of a plain ground cell from its border distance, with a little randomness.</summary>
    public void ApplyGroundReplacement(GridCell cell, float borderDistanceSqr)
    {
        if (TilemapGround == null || groundTiles == null || !groundTiles.Contains(cell)) return;
        var steps = ReplacedTilesGroundGradient.Length;
        var span = ReplacedGradientRangeTo - ReplacedGradientRangeFrom;
        var t = Math.Min((borderDistanceSqr - ReplacedGradientRangeFrom) / span, 1);
        var v = (t + ReplacedGradientRandomPart * (gradientRandom.Value - 0.5f)) * (steps - 1);
        var i = (int)MathF.Round(v, MidpointRounding.ToEven);
        if (i < 0 || steps == 0)
        {
            // Inside the zone the plain ground comes back, so a zone that grew over replaced ground shows it green again.
            TilemapGround.SetTile(cell, SourceTileGround);
            return;
        }
        var tile = UtilsHelper.Random(ReplacedTilesGroundGradient[Math.Min(i, steps - 1)].tiles);
        if (tile != null) TilemapGround.SetTile(cell, tile);
    }

    /// <summary>The ground layer's cells, grown by <paramref name="expanded"/> on each side in x and y, from its lowest layer up to layer 0.</summary>
    public CellBounds GetGroundBounds(int expanded)
    {
        var bounds = TilemapGround?.Bounds ?? CellBounds.Empty;
        if (bounds.IsEmpty) return bounds;
        if (expanded > 0) bounds = bounds.Expanded(expanded);
        var lowest = bounds.Min.Z;
        return new CellBounds(bounds.Min, new GridCell(bounds.Size.X, bounds.Size.Y, 1 - lowest));
    }

    /// <summary>Whether the player can see the cell: influenced, or (unless only influence counts) near enough outside a zone.</summary>
    public bool IsVisibleCell(GridCell pos, float? customOffsetDistanceSqr = null, bool onlyActiveCell = false)
    {
        if (IsInfluenced(pos)) return true;
        if (onlyActiveCell || !zonesTilesDistancesSqr.TryGetValue(pos, out var distance)) return false;
        return distance <= (customOffsetDistanceSqr ?? CloudsOffsetSqr);
    }

    /// <summary>Puts clouds on every <see cref="CloudsSpaces"/>-th cell around the island that cannot be seen.</summary>
    public void DrawClouds()
    {
        if (TilemapClouds == null) return;
        TilemapClouds.ClearAll();
        if (CloudsSpaces < 1) CloudsSpaces = 1;
        foreach (var cell in GetGroundBounds(5))
            if (cell.X % CloudsSpaces == 0 && cell.Y % CloudsSpaces == 0 && !IsVisibleCell(cell))
                TilemapClouds.SetTile(cell, CloudsTile);
    }

    bool IsGround(GridCell cell) => TilemapGround?.HasTile(cell) == true;
}
