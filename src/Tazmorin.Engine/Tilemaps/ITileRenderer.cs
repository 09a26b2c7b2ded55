using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>Draws the cells of a tilemap, back to front, between a begin and an end; the canvas is in the map node's drawing space.</summary>
public interface ITileRenderer
{
    void Begin(DrawContext context) { }
    void Draw(DrawContext context, in TileDraw tile);
    void End(DrawContext context) { }
}
