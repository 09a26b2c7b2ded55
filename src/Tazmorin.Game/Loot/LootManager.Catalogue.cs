namespace Tazmorin.Game.Loot;

public sealed partial class LootManager
{
    /// <summary>The loot catalogue, set with the scene from the designer's content.</summary>
    public LootConfig? Config;

    /// <summary>The random loot table and the default expedition settings, set with the scene.</summary>
    public LocationLootConfig? SingleLevelConfig;
}
