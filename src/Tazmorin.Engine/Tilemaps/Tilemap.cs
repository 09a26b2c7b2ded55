using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>A layer of tiles on an isometric grid at its node: sparse cells, each with a tile and optionally a per-cell art override, drawn back to front.</summary>
/// <remarks>
/// Rule tiles choose their art when they or a neighbour change, not while drawing, so a map at rest only draws.
/// Art keys go to <see cref="Renderer"/>, which draws plain diamonds until the game plugs in its art.
/// </remarks>
public sealed class Tilemap : Visual
{
    sealed class Entry(TileBase tile)
    {
        public TileBase Tile = tile;
        public string? Art;
        public bool HasOverride;
        public string? Override;
    }

    static readonly Comparison<GridCell> BackToFront = static (a, b) =>
    {
        var byRow = (b.X + b.Y).CompareTo(a.X + a.Y);
        if (byRow != 0) return byRow;
        var byLayer = a.Z.CompareTo(b.Z);
        return byLayer != 0 ? byLayer : b.X.CompareTo(a.X);
    };

    readonly Dictionary<GridCell, Entry> cells = [];
    readonly List<GridCell> drawOrder = [];
    ITileRenderer? renderer;
    DiamondTileRenderer? ownRenderer;
    bool orderDirty;
    CellBounds? bounds;
    SKColor color = SKColors.White;

    public IsometricGrid Grid { get; set; } = IsometricGrid.Standard;

    /// <summary>Cells beyond the visible edge that are still drawn, for art that stands taller or wider than its diamond.</summary>
    public int CullMargin { get; set; } = 2;
    /// <summary>Tints every tile.</summary>
    public SKColor Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            Version++;
        }
    }

    /// <summary>Counts every change to what the layer shows: tiles, art and tint.</summary>
    public int Version { get; private set; }

    /// <summary>Whether a <see cref="TilemapRaster"/> draws this layer; the layer then draws nothing itself.</summary>
    public bool DrawnByRaster { get; set; }

    public ITileRenderer Renderer
    {
        get => renderer ??= ownRenderer = new DiamondTileRenderer();
        set => renderer = value;
    }

    public int Count => cells.Count;
    public IReadOnlyCollection<GridCell> Cells => cells.Keys;

    /// <summary>The rectangle of the node's drawing space (y down) that holds every used cell's centre.</summary>
    public SKRect CentreArea()
    {
        var b = Bounds;
        if (b.IsEmpty) return SKRect.Empty;
        var area = SKRect.Empty;
        var first = true;
        for (var i = 0; i < 8; i++)
        {
            var corner = new GridCell((i & 1) == 0 ? b.Min.X : b.End.X - 1, (i & 2) == 0 ? b.Min.Y : b.End.Y - 1, (i & 4) == 0 ? b.Min.Z : b.End.Z - 1);
            var c = Grid.CellCenter(corner);
            var point = new SKRect(c.X, -c.Y, c.X, -c.Y);
            area = first ? point : SKRect.Union(area, point);
            first = false;
        }
        return area;
    }

    /// <summary>The smallest box holding every used cell (empty when there is none).</summary>
    public CellBounds Bounds => bounds ??= MeasureBounds();

    public bool HasTile(GridCell cell) => cells.ContainsKey(cell);
    public TileBase? GetTile(GridCell cell) => cells.TryGetValue(cell, out var e) ? e.Tile : null;
    public T? GetTile<T>(GridCell cell) where T : TileBase => GetTile(cell) as T;

    /// <summary>Puts the tile in the cell, or empties the cell with none; rule tiles around it choose their art again.</summary>
    public void SetTile(GridCell cell, TileBase? tile)
    {
        if (tile == null)
        {
            if (!cells.Remove(cell)) return;
            Changed();
        }
        else if (cells.TryGetValue(cell, out var entry))
        {
            if (entry.Tile == tile) return;
            entry.Tile = tile;
            Version++;
        }
        else
        {
            cells[cell] = new Entry(tile);
            Changed();
        }
        RefreshAround(cell);
    }

    public void ClearAll()
    {
        cells.Clear();
        Changed();
    }

    /// <summary>Makes the cell show the given art in place of its tile's, or nothing at all with none.</summary>
    public void SetArtOverride(GridCell cell, string? art)
    {
        if (!cells.TryGetValue(cell, out var entry)) return;
        entry.HasOverride = true;
        entry.Override = art;
        Version++;
    }

    public void ClearArtOverride(GridCell cell)
    {
        if (!cells.TryGetValue(cell, out var entry)) return;
        entry.HasOverride = false;
        Version++;
    }

    public void ClearAllArtOverrides()
    {
        foreach (var entry in cells.Values) entry.HasOverride = false;
        Version++;
    }

    /// <summary>The art the cell shows now: its override, else its tile's choice; none for an empty or hidden cell.</summary>
    public string? GetArt(GridCell cell) =>
        cells.TryGetValue(cell, out var e) ? e.HasOverride ? e.Override : e.Art : null;

    /// <summary>Lets the cell's tile choose its art again.</summary>
    public void RefreshTile(GridCell cell)
    {
        if (!cells.TryGetValue(cell, out var entry)) return;
        var art = entry.Tile.ArtAt(this, cell);
        if (art == entry.Art) return;
        entry.Art = art;
        Version++;
    }

    void RefreshAround(GridCell cell)
    {
        RefreshTile(cell);
        foreach (var (offset, _) in IsometricGrid.NamedOffsets)
            if (cells.TryGetValue(cell + offset, out var n) && n.Tile.FollowsNeighbours) RefreshTile(cell + offset);
    }

    void Changed()
    {
        Version++;
        orderDirty = true;
        bounds = null;
    }

    CellBounds MeasureBounds()
    {
        if (cells.Count == 0) return CellBounds.Empty;
        var first = true;
        GridCell min = default, max = default;
        foreach (var c in cells.Keys)
        {
            min = first ? c : new GridCell(Math.Min(min.X, c.X), Math.Min(min.Y, c.Y), Math.Min(min.Z, c.Z));
            max = first ? c : new GridCell(Math.Max(max.X, c.X), Math.Max(max.Y, c.Y), Math.Max(max.Z, c.Z));
            first = false;
        }
        return CellBounds.Spanning(min, max);
    }

    // ---- positions ----

    /// <summary>The cell's centre in the map node's own space (y up).</summary>
    public Vector2 CellToLocal(GridCell cell) => Grid.CellCenter(cell);

    public GridCell LocalToCell(Vector2 local, int z = 0) => Grid.PointToCell(local, z);

    /// <summary>The cell's centre in the space of the map's tree (world units, or interface pixels).</summary>
    public Vector2 CellToWorld(GridCell cell) => RootSpace.ToRoot(Node, Grid.CellCenter(cell));

    public GridCell WorldToCell(Vector2 world, int z = 0) => Grid.PointToCell(RootSpace.ToLocal(Node, world), z);

    // ---- drawing ----

    protected override void Draw(DrawContext context)
    {
        if (DrawnByRaster || context.Canvas == null) return;
        DrawCells(context, VisibleArea(context, new SKSize(Grid.CellSize.X, Grid.CellSize.Y)));
    }

    /// <summary>Draws the cells whose centres fall inside <paramref name="visible"/>, a rectangle of the node's drawing space.</summary>
    internal void DrawCells(DrawContext context, SKRect visible)
    {
        if (context.Canvas == null || cells.Count == 0) return;
        if (orderDirty)
        {
            drawOrder.Clear();
            drawOrder.AddRange(cells.Keys);
            drawOrder.Sort(BackToFront);
            orderDirty = false;
        }
        var r = Renderer;
        var size = new SKSize(Grid.CellSize.X, Grid.CellSize.Y);
        r.Begin(context);
        foreach (var cell in drawOrder)
        {
            var entry = cells[cell];
            if (entry.HasOverride && entry.Override == null) continue;
            var center = Grid.CellCenter(cell);
            if (!visible.Contains(center.X, -center.Y)) continue;
            var tint = Multiply(entry.Tile.Color, Color);
            var color = tint.WithAlpha((byte)(tint.Alpha * context.Opacity));
            r.Draw(context, new TileDraw(entry.Tile, cell, entry.HasOverride ? entry.Override : entry.Art, new SKPoint(center.X, -center.Y), size, color));
        }
        r.End(context);
    }

    /// <summary>The part of the node's drawing space inside the clip, grown by the cull margin.</summary>
    SKRect VisibleArea(DrawContext context, SKSize cell)
    {
        if (!context.Matrix.TryInvert(out var toLocal)) return SKRect.Empty;
        var area = toLocal.MapRect(context.Clip);
        area.Inflate(cell.Width * CullMargin, cell.Height * CullMargin);
        return area;
    }

    protected override void OnDestroyed() => ownRenderer?.Dispose();

    static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
