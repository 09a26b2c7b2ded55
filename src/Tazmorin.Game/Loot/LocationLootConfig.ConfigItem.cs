namespace Tazmorin.Game.Loot;

public sealed partial class LocationLootConfig
{
    /// <summary>One entry of a random loot table: the item, its weight, and the location order from which it can drop.</summary>
    public sealed class ConfigItem
    {
        public required LootItemConfig Item;
        public float Frequency = 1;
        /// <summary>The entry takes part once the player has unlocked a location of at least this order.</summary>
        public int LocationOrderStart;
    }
}
