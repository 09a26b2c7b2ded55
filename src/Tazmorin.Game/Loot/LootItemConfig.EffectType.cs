namespace Tazmorin.Game.Loot;

public sealed partial class LootItemConfig
{
    /// <summary>How an item is used.</summary>
    public enum EffectType
    {
        /// <summary>Placed in an active slot; its effect lasts while it is there.</summary>
        Long = 0,
        /// <summary>Used once from the item screen.</summary>
        Instant = 1,
        /// <summary>Not usable from the item screen.</summary>
        Special = 2,
        /// <summary>Used at the moment it is granted.</summary>
        Immidiatly = 3,
    }
}
