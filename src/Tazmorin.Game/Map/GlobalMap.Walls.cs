/*
 * Redraws the border wall from the zone and ground layers as they stand, so the zones must be
 * drawn first. DrawWalls turns each side of a zone cell that faces free ground into cells of the
 * finer wall grid and notes them in wallCells. MergeWallPairs then walks that list and changes
 * only the art, leaving the tiles in place.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

public sealed partial class GlobalMap
{
    readonly List<GridCell> wallCells = [];
    readonly HashSet<GridCell> wallCellsSeen = [];

    /// <summary>Runs a wall along every side where a zone cell meets plain ground outside it, on the outer half of the finer wall grid, then merges straight pairs into long pieces.</summary>
    public void DrawWalls()
    {
        if (WallTilemap == null || TilemapZones == null) return;
        WallTilemap.ClearAll();
        Log.Info("DrawWalls()");
        wallCells.Clear();
        wallCellsSeen.Clear();
        var s = Math.Max(1, WallCellXSize);
        // With s = 2, h is 0.25 and e is 0.75. For cell (0, 0) and its side towards (1, 0), qx is
        // 1.25, and g = 0 and 1 give wall cells (2, 1) and (2, 0), the half of the neighbour
        // nearest the zone.
        var h = 1f / (2 * s);
        var e = h + 0.5f;

        foreach (var c in TilemapZones.Bounds)
        {
            if (!IsInfluenced(c) || !IsGround(c)) continue;
            foreach (var n in neighborPositions)
            {
                var b = c + n;
                if (!IsFreeGround(b)) continue;
                var p = new GridCell(n.Y, -n.X, 0);
                float qx = c.X + 0.5f + e * n.X, qy = c.Y + 0.5f + e * n.Y, qz = c.Z + e * n.Z;
                for (var g = -1; g <= s; g++)
                {
                    // Steps -1 and s reach one wall cell past the side, into b - p and b + p.
                    // Requiring free ground there joins walls around outer corners and keeps them
                    // out of the zone.
                    if (g == -1 && !IsFreeGround(b - p)) continue;
                    if (g == s && !IsFreeGround(b + p)) continue;
                    var u = (float)g / s - h;
                    var w = new GridCell(
                        (int)MathF.Round((qx + u * p.X) * s - 0.5f, MidpointRounding.ToEven),
                        (int)MathF.Round((qy + u * p.Y) * s - 0.5f, MidpointRounding.ToEven),
                        (int)MathF.Round((qz + u * p.Z) * s, MidpointRounding.ToEven));
                    WallTilemap.SetTile(w, WallTile);
                    // Two sides can reach the same corner cell, so the set keeps repeats out of
                    // the list.
                    if (wallCellsSeen.Add(w)) wallCells.Add(w);
                }
            }
        }
        // Merging waits for all tiles, because a pair's second cell may be drawn after its first.
        MergeWallPairs();
    }

    bool IsFreeGround(GridCell cell) => !IsInfluenced(cell) && IsGround(cell);

    void MergeWallPairs()
    {
        var walls = WallTilemap!;
        walls.ClearAllArtOverrides();
        foreach (var w in wallCells)
        {
            var right = w + new GridCell(1, 0);
            var up = w + new GridCell(0, 1);
            if (wallWReplaceSources != null && Shows(w, wallWReplaceSources) && Shows(right, wallWReplaceSources))
            {
                Override(w, wallWReplaceTargets);
                Override(right, null);
            }
            else if (wallSReplaceSources != null && Shows(w, wallSReplaceSources) && Shows(up, wallSReplaceSources))
            {
                Override(w, null);
                Override(up, wallSReplaceTargets);
            }
        }
    }

    bool Shows(GridCell cell, string art) => WallTilemap!.HasTile(cell) && WallTilemap.GetArt(cell) == art;

    void Override(GridCell cell, string? art)
    {
        WallTilemap!.SetArtOverride(cell, art);
        WallTilemap.RefreshTile(cell);
    }
}
