namespace Tazmorin.Game.Map;

public sealed partial class MapBuildingConfig
{
    /// <summary>One level entry of a theme: the product it makes and the seconds one product takes at plain performance.</summary>
    public sealed partial class LevelInfo
    {
        public required string product { get; init; }
        public float produceSeconds { get; init; } = 60;
    }
}
