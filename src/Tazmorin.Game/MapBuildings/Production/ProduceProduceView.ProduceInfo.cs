using Tazmorin.Game.Map;

namespace Tazmorin.Game.MapBuildings;

public sealed partial class ProduceProduceView
{
    /// <summary>What one order of a product brings and takes.</summary>
    public sealed class ProduceInfo
    {
        public float Time;
        public int Count;
        public required MapBuildingConfig.LevelInfo LevelInfo;
        public bool IsAvailable;
    }
}
