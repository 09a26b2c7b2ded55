using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

public sealed partial class GlobalMap
{
    /// <summary>One step of the ground gradient outside a zone: tiles that may stand for it interchangeably.</summary>
    public sealed class GroundGradientInfo
    {
        public TileBase[] tiles = [];
    }
}
