using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Map;

public sealed partial class GlobalMap
{
    /// <summary>A boat transfer point of the island: where it lies, and whether it leads back to the island before.</summary>
    public sealed class IslandTransferInfo
    {
        public required Node Place;
        public bool IsBackward;
    }
}
