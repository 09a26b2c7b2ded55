namespace Tazmorin.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The pictures of a location's tile on the global map: while it is played, and once it is complete.</summary>
    public sealed class MapLocationImage
    {
        public string main = "";
        public string finalized = "";
    }
}
