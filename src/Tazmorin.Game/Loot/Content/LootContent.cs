namespace Tazmorin.Game.Loot.Content;

/// <summary>The loot content as the game uses it: the catalogue, the random loot table and the premium zombies.</summary>
public sealed class LootContent
{
    public required LootConfig Config { get; init; }
    public required LocationLootConfig SingleLevelConfig { get; init; }
    public required IReadOnlyList<PremiumZombieConfig> PremiumZombies { get; init; }

    /// <summary>The premium zombie of the key; none when there is no such zombie.</summary>
    public PremiumZombieConfig? FindZombie(string? key) => PremiumZombies.FirstOrDefault(zombie => zombie.key == key);
}
