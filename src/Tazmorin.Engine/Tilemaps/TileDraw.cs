using SkiaSharp;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>One cell to draw, in the tilemap node's drawing space (y down).</summary>
/// <param name="Center">The diamond's centre.</param>
/// <param name="Size">The diamond's width and height.</param>
/// <param name="Color">The tile's tint times the map's, group opacity applied.</param>
public readonly record struct TileDraw(TileBase Tile, GridCell Cell, string? Art, SKPoint Center, SKSize Size, SKColor Color);
