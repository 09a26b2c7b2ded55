using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Map;

public sealed partial class MapBuildingConfig
{
    /// <summary>One level entry of a theme: its picture, the product it makes and the seconds one product takes at plain performance.</summary>
    public sealed partial class LevelInfo
    {
        public required string product { get; init; }
        public float produceSeconds { get; init; } = 60;
        /// <summary>Art key of a building at this level; empty shows the theme's picture.</summary>
        public string Image { get; init; } = "";

        /// <summary>The loot catalogue's item of the product.</summary>
        public LootItemConfig? Product => LootManager.Instance?.Config?.GetInfo(product);
    }
}
