using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

public sealed partial class GlobalMap
{
    /// <summary>How far around a location no building may stand, in cells.</summary>
    public const int LocationKeepClear = 1;
    /// <summary>How far around a player's building no other may stand, in cells.</summary>
    public const int UnitKeepClear = 2;

    /// <summary>Marks where the player may place a building: influenced ground without decorations, kept clear of the screen's locations and buildings.</summary>
    public void DrawBuildAvailableZones(MapStrategyScreen screen) => DrawBuildAvailableZones(screen.LocationCells(), screen.UserUnitCells());

    public void DrawBuildAvailableZones(IEnumerable<GridCell> locationCells, IEnumerable<GridCell> unitCells)
    {
        if (TilemapZones == null || SpecGreenTile == null) return;
        foreach (var cell in TilemapZones.Bounds)
        {
            if (!IsInfluenced(cell) || TilemapGround?.GetTile(cell) is not { } ground) continue;
            if (TilemapObjects?.HasTile(cell) == true || Array.IndexOf(ExcludedGroundTiles, ground) >= 0) continue;
            TilemapZones.SetTile(cell, SpecGreenTile);
        }
        foreach (var cell in locationCells) BlockAround(cell, LocationKeepClear);
        foreach (var cell in unitCells) BlockAround(cell, UnitKeepClear);
    }

    void BlockAround(GridCell centre, int range)
    {
        for (var dx = -range; dx <= range; dx++)
            for (var dy = -range; dy <= range; dy++)
            {
                var cell = centre + new GridCell(dx, dy);
                if (TilemapZones!.GetTile(cell) == SpecGreenTile) TilemapZones.SetTile(cell, SpecRedTile);
            }
    }

    /// <summary>Turns every building mark back into plain zone.</summary>
    public void ClearTilemapZonesAvailables()
    {
        if (TilemapZones == null) return;
        foreach (var cell in TilemapZones.Bounds)
            if (IsInfluenced(cell)) TilemapZones.SetTile(cell, FillTile);
    }

    /// <summary>Whether any free building place is marked.</summary>
    public bool CheckAnyAvailablePlace()
    {
        if (TilemapZones == null || SpecGreenTile == null) return false;
        foreach (var cell in TilemapZones.Bounds)
            if (TilemapZones.GetTile(cell) == SpecGreenTile) return true;
        return false;
    }
}
