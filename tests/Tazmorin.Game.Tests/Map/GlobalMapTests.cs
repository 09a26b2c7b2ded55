/*
 * Checks how a GlobalMap turns influence points into zones, faded ground, clouds, walls and
 * building places. Each test makes its own island and calls ClearMapInfo before applying points or
 * drawing, so the results come from that test's input. Points are then applied, a draw method is
 * called where the test needs one, and the tilemaps are read back cell by cell.
 */
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Tests.Map;

public class GlobalMapTests
{
    static readonly GridCell Centre = new(5, 5);

    [Fact]
    public void OverlappingZonesKeepTheSmallerDistanceAndNeverDeactivateACell()
    {
        using var island = new GlobalMapFixture();
        var map = island.Map;
        map.ClearMapInfo();
        // The limits are squared distances. The stored -1 below fits 0 - 1 for the second point's
        // own cell, while Centre would give 4 - 2.25 = 1.75 there, so the smaller value has to win
        // whatever the order of the points.
        map.ApplyGroundExpirePoint(2, 2.25f, Centre, true);
        map.ApplyGroundExpirePoint(1, 1, new GridCell(7, 5), true);

        var between = new GridCell(7, 5);
        Assert.True(map.IsInfluenced(between));
        Assert.Equal(-1, map.zonesTilesDistancesSqr[between]);
        Assert.True(map.IsInfluenced(new GridCell(6, 5)));
        // Cell (8, 6) lies at squared distance 2 from the second point, past its limit of 1, and
        // at 10 from Centre, past 2.25.
        Assert.False(map.IsInfluenced(new GridCell(8, 6)));
    }

    [Fact]
    public void ABoatPointAddsNoZoneButLetsTheCellsAroundItBeSeen()
    {
        using var island = new GlobalMapFixture();
        var map = island.Map;
        map.ClearMapInfo();
        // The false flag makes this a point that gives sight but no zone. Cell (7, 6) is at
        // squared distance 4 + 1 = 5, exactly on the limit, so the limit itself counts as visible.
        map.ApplyGroundExpirePoint(2, 5, Centre, false);

        Assert.Equal(0, map.TilemapZones!.Count);
        Assert.True(map.IsVisibleCell(new GridCell(7, 6)));
        Assert.False(map.IsVisibleCell(new GridCell(7, 6), onlyActiveCell: true));
        Assert.False(map.IsVisibleCell(new GridCell(11, 11)));
        map.DrawClouds();
        Assert.False(map.TilemapClouds!.HasTile(new GridCell(6, 6)));
        Assert.True(map.TilemapClouds.HasTile(new GridCell(10, 10)));
    }

    [Fact]
    public void CloudsOnEveryCellWhenTheSpacingIsZero()
    {
        using var island = new GlobalMapFixture(size: 4);
        var map = island.Map;
        // A spacing of 0 has to be raised to 1 by the time the clouds are drawn, as the first
        // assertion shows. The cloud field is 14 cells wide for ground of 4, so it reaches ten
        // cells beyond the ground's width and height.
        map.CloudsSpaces = 0;
        map.ClearMapInfo();
        map.DrawClouds();
        Assert.Equal(1, map.CloudsSpaces);
        Assert.Equal(14 * 14, map.TilemapClouds!.Count);
    }

    [Fact]
    public void ASingleZoneCellIsWalledByAClosedRingOfTwelveWallCells()
    {
        using var island = new GlobalMapFixture();
        var map = island.Map;
        map.ClearMapInfo();
        map.TilemapZones!.SetTile(Centre, GlobalMapFixture.Fill);
        map.DrawWalls();

        var walls = map.WallTilemap!;
        Assert.Equal(12, walls.Count);
        // Wall cells are half the size of zone cells, so zone cell (5, 5) covers wall cells 10 and
        // 11 on both axes. The ring around it is the 4 by 4 block from 9 to 12 less those four, 16
        // - 4 = 12.
        for (var x = 9; x <= 12; x++)
            for (var y = 9; y <= 12; y++)
            {
                var inside = x is 10 or 11 && y is 10 or 11;
                Assert.Equal(!inside, walls.HasTile(new GridCell(x, y)));
            }
    }

    [Fact]
    public void StraightWallPairsMergeIntoLongPieces()
    {
        using var island = new GlobalMapFixture();
        var map = island.Map;
        map.wallWReplaceSources = "wall";
        map.wallWReplaceTargets = "wall-long";
        map.ClearMapInfo();
        map.TilemapZones!.SetTile(Centre, GlobalMapFixture.Fill);
        map.DrawWalls();

        var walls = map.WallTilemap!;
        // The bottom row has walls at x = 9 to 12, which merge as the pairs 9-10 and 11-12. The
        // first cell of a pair takes the long art and the second has none, so the long piece is
        // not drawn over twice.
        Assert.Equal("wall-long", walls.GetArt(new GridCell(9, 9)));
        Assert.Null(walls.GetArt(new GridCell(10, 9)));
        Assert.Equal("wall-long", walls.GetArt(new GridCell(11, 9)));
        Assert.Null(walls.GetArt(new GridCell(12, 9)));
    }

    [Fact]
    public void BuildingPlacesAreRedNearLocationsAndUnitsAndAbsentOnExcludedGroundOrUnderDecorations()
    {
        using var island = new GlobalMapFixture();
        var map = island.Map;
        map.ClearMapInfo();
        map.ApplyGroundExpirePoint(5, 30, Centre, true);
        map.TilemapGround!.SetTile(new GridCell(2, 5), GlobalMapFixture.Sand);
        map.TilemapObjects!.SetTile(new GridCell(5, 2), GlobalMapFixture.Grass);
        // Centre is passed as a location and (9, 5) as a unit. Cell (6, 6) is near the location
        // and (7, 5) lies two cells from both, so they turn red, while (5, 8) is far enough from
        // either to be green. The sand cell and the decorated cell keep the plain zone tile.
        map.DrawBuildAvailableZones([Centre], [new GridCell(9, 5)]);

        var zones = map.TilemapZones!;
        Assert.Equal(GlobalMapFixture.Red, zones.GetTile(new GridCell(6, 6)));
        Assert.Equal(GlobalMapFixture.Red, zones.GetTile(new GridCell(7, 5)));
        Assert.Equal(GlobalMapFixture.Green, zones.GetTile(new GridCell(5, 8)));
        Assert.Equal(GlobalMapFixture.Fill, zones.GetTile(new GridCell(2, 5)));
        Assert.Equal(GlobalMapFixture.Fill, zones.GetTile(new GridCell(5, 2)));
        Assert.True(map.CheckAnyAvailablePlace());
        Assert.True(map.IsAllowed(new GridCell(5, 8)));

        // Clearing removes the green and red marks but must leave the influence itself in place.
        map.ClearTilemapZonesAvailables();
        Assert.False(map.CheckAnyAvailablePlace());
        Assert.True(map.IsInfluenced(new GridCell(6, 6)));
    }

    [Fact]
    public void GroundFadesOutsideAZoneAndTurnsGreenAgainWhenTheZoneGrowsOverIt()
    {
        using var island = new GlobalMapFixture();
        var map = island.Map;
        var ground = map.TilemapGround!;
        var edge = new GridCell(5, 9);
        map.ClearMapInfo();
        map.ApplyGroundExpirePoint(2, 4, Centre, true);
        // The edge cell is at squared distance 16, outside the limit of 4, so its grass is
        // replaced.
        Assert.NotEqual(GlobalMapFixture.Grass, ground.GetTile(edge));
        Assert.Equal(GlobalMapFixture.Grass, ground.GetTile(Centre));

        var firstLook = ground.GetTile(new GridCell(7, 7));
        map.ClearMapInfo();
        map.ApplyGroundExpirePoint(2, 4, Centre, true);
        // Redrawing the same zone must pick the same tile for a cell, or the ground would change
        // its look with every refresh.
        Assert.Same(firstLook, ground.GetTile(new GridCell(7, 7)));

        map.ClearMapInfo();
        map.ApplyGroundExpirePoint(5, 30, Centre, true);
        // With a limit of 30 the edge cell at 16 is inside, and its faded tile must give way to
        // grass again.
        Assert.Equal(GlobalMapFixture.Grass, ground.GetTile(edge));
    }
}
