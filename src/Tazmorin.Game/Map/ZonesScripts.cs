using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>The zone layer's references on an island template: its grid, its tilemap and the tile that fills a zone.</summary>
/// <remarks>The map screen draws the zones itself (<see cref="GlobalMap"/>); this only keeps the pieces together for the designer.</remarks>
public sealed class ZonesScripts : Component
{
    public IsometricGrid grid = IsometricGrid.Standard;
    public Tilemap? tilemap;
    public TileBase? fillTile;
}
