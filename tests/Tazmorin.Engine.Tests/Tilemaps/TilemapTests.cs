/*
 * Checks tile maps from geometry to pixels: converting between cells and positions, choosing a
 * tile's art from its neighbours, overriding art, and drawing. Most tests build a fresh stage, put
 * a Tilemap on a node, fill it through SetTile and read the outcome back through GetArt. The
 * drawing test renders to a bitmap instead, and the grid test needs no stage. The shared Wall tile
 * carries the rules that the neighbour tests exercise.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Engine.Tests.Tilemaps;

public class TilemapTests
{
    static Stage NewStage() => new(new StageOptions { Seed = 1, Log = new MemoryLogSink() });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, -2, 0)]
    [InlineData(-5, 7, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(-40, -33, -2)]
    public void ACellsCentreFindsItsWayBackToTheCellOnAScaledMovedMap(int x, int y, int z)
    {
        using var stage = NewStage();
        var node = stage.Add(new Node("Island") { LocalPosition = new Vector3(1.3f, -2.1f, 0), LocalScale = new Vector3(0.75f) });
        var map = node.With(new Tilemap());
        var cell = new GridCell(x, y, z);

        Assert.Equal(cell, map.WorldToCell(map.CellToWorld(cell), z));
        // A corner point is shared with neighbouring cells, so each probe steps 0.01 towards the
        // inside of the diamond before asking which cell it is in.
        var (bottom, right, top, left) = map.Grid.CellCorners(cell);
        var inset = 0.01f;
        Assert.Equal(cell, map.LocalToCell(bottom + new Vector2(0, inset), z));
        Assert.Equal(cell, map.LocalToCell(top - new Vector2(0, inset), z));
        Assert.Equal(cell, map.LocalToCell(left + new Vector2(inset, 0), z));
        Assert.Equal(cell, map.LocalToCell(right - new Vector2(inset, 0), z));
    }

    [Fact]
    public void TheStandardCellIsOneUnitWideAndHalfAUnitHighWithXRunningUpRight()
    {
        var grid = IsometricGrid.Standard;
        var (bottom, right, top, left) = grid.CellCorners(new GridCell(0, 0));
        Assert.Equal((Vector2.Zero, new Vector2(0.5f, 0.25f), new Vector2(0, 0.5f), new Vector2(-0.5f, 0.25f)), (bottom, right, top, left));
        // The centre of cell (0, 0) is (0, 0.25). A step in x adds (0.5, 0.25) and a step in y
        // adds (-0.5, 0.25), which gives the two centres expected here.
        Assert.Equal(new Vector2(0.5f, 0.5f), grid.CellCenter(new GridCell(1, 0)));
        Assert.Equal(new Vector2(-0.5f, 0.5f), grid.CellCenter(new GridCell(0, 1)));
    }

    /// <summary>
    /// A rule names the neighbours that must be walls, then those that must not be, then the art;
    /// "wall-post" is used when no rule fits. Order matters: with walls at (1, 0) and (0, 1) both
    /// "wall-corner-s" and "wall-end-sw" fit, and the earlier one is expected. NorthEast is the
    /// cell at +x and NorthWest the one at +y.
    /// </summary>
    static readonly RuleTile Wall = new RuleTile("wall", "wall-post")
        .Rule(Neighbours.NorthEast | Neighbours.SouthWest, Neighbours.None, "wall-x")
        .Rule(Neighbours.NorthWest | Neighbours.SouthEast, Neighbours.None, "wall-y")
        .Rule(Neighbours.NorthEast | Neighbours.NorthWest, Neighbours.SouthWest | Neighbours.SouthEast, "wall-corner-s")
        .Rule(Neighbours.NorthEast, Neighbours.SouthWest, "wall-end-sw")
        .Rule(Neighbours.SouthWest, Neighbours.NorthEast, "wall-end-ne");

    [Theory]
    [InlineData("", "wall-post")]
    [InlineData("1,0 -1,0", "wall-x")]
    [InlineData("0,1 0,-1", "wall-y")]
    [InlineData("1,0", "wall-end-sw")]
    [InlineData("-1,0", "wall-end-ne")]
    [InlineData("1,0 0,1", "wall-corner-s")]
    [InlineData("1,1 -1,-1", "wall-post")]
    public void ARuleTilePicksItsArtFromWhichNeighboursAreWalls(string neighbours, string expected)
    {
        using var stage = NewStage();
        var map = stage.Add(new Node("Walls")).With(new Tilemap());
        var centre = new GridCell(10, 10);
        map.SetTile(centre, Wall);
        // A different tile three cells away must not affect the centre's art.
        map.SetTile(centre + new GridCell(0, 3), new Tile("rock", "rock"));
        // Blank entries are dropped before parsing, because int.Parse throws on empty text.
        foreach (var pair in neighbours.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var xy = pair.Split(',').Select(int.Parse).ToArray();
            map.SetTile(centre + new GridCell(xy[0], xy[1]), Wall);
        }

        // The centre was set before its neighbours, so its art has to follow tiles placed later.
        Assert.Equal(expected, map.GetArt(centre));
    }

    [Fact]
    public void RemovingANeighbourRefreshesTheWallAndOverridesHideOrReplaceArt()
    {
        using var stage = NewStage();
        var map = stage.Add(new Node("Walls")).With(new Tilemap());
        map.SetTile(new GridCell(0, 0), Wall);
        map.SetTile(new GridCell(1, 0), Wall);
        Assert.Equal("wall-end-sw", map.GetArt(new GridCell(0, 0)));

        // Setting null removes the tile, and the wall beside it must choose its art anew.
        map.SetTile(new GridCell(1, 0), null);
        Assert.Equal("wall-post", map.GetArt(new GridCell(0, 0)));
        Assert.False(map.HasTile(new GridCell(1, 0)));

        // A null override hides the art while the tile stays; clearing the overrides brings back
        // the art chosen by the rules.
        map.SetArtOverride(new GridCell(0, 0), null);
        Assert.Null(map.GetArt(new GridCell(0, 0)));
        map.ClearAllArtOverrides();
        Assert.Equal("wall-post", map.GetArt(new GridCell(0, 0)));
    }

    [Fact]
    public void VariantsAmongEqualsComeFromTheCellAloneAndAllGetUsed()
    {
        using var stage = NewStage();
        var grass = new RuleTile("grass", "grass-a", "grass-b", "grass-c");
        var first = stage.Add(new Node("A")).With(new Tilemap());
        var second = stage.Add(new Node("B")).With(new Tilemap());
        var bounds = new CellBounds(new GridCell(-4, -4), new GridCell(8, 8, 1));
        foreach (var cell in bounds) first.SetTile(cell, grass);
        // The second map is filled in reverse, so a choice that depended on the order of filling
        // or on the map would differ between the two.
        foreach (var cell in bounds.Cells().Reverse()) second.SetTile(cell, grass);

        foreach (var cell in bounds) Assert.Equal(first.GetArt(cell), second.GetArt(cell));
        Assert.Equal(3, bounds.Cells().Select(first.GetArt).Distinct().Count());
        Assert.Equal(bounds, first.Bounds);
    }

    [Fact]
    public void AMapDrawsItsDiamondsWhereItsCellsAre()
    {
        using var stage = NewStage();
        var map = stage.Add(new Node("Ground")).With(new Tilemap());
        map.SetTile(new GridCell(0, 0), new Tile("sand") { Color = SKColors.Red });
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);

        stage.Renderer.Render(canvas, new Viewport(540, 960));

        // Cell (0, 0)'s centre is a quarter unit above the world's origin, the screen's centre; a unit is 96 pixels here.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(270, 480 - 24));
        // The diamond reaches 48 pixels sideways and 24 up from its centre. This point is 40
        // across and 20 up, and 40/48 + 20/24 is about 1.67, above 1, so it lies outside the
        // diamond though inside its bounding box.
        Assert.Equal(SKColors.Black, bitmap.GetPixel(270 + 40, 480 - 24 - 20));
    }
}

static class CellBoundsTestExtensions
{
    /// <summary>
    /// Wraps the foreach walk as a sequence, so that Reverse and Select can be used on the bounds.
    /// </summary>
    public static IEnumerable<GridCell> Cells(this CellBounds bounds)
    {
        foreach (var cell in bounds) yield return cell;
    }
}
