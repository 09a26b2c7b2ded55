using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.MapBuildings;

/// <summary>One boat of the island map: the screen it stands on, its transfer point and the cell under it.</summary>
public sealed class MapTransferData
{
    public MapTransferData(MapStrategyScreen screen, GlobalMap.IslandTransferInfo transfer)
    {
        Screen = screen;
        Transfer = transfer;
        var map = screen.Map;
        if (map == null) return;
        var p = transfer.Place.LocalPosition;
        CellPosition = map.TilemapGrid.PointToCell(RootSpace.ToLocal(map.Node, RootSpace.ToRoot(transfer.Place.Parent ?? map.Node, new System.Numerics.Vector2(p.X, p.Y))));
    }

    public MapStrategyScreen Screen { get; }
    public GlobalMap.IslandTransferInfo Transfer { get; }
    public GridCell CellPosition { get; }
    public bool IsBackward => Transfer.IsBackward;
}
