namespace Tazmorin.Game.Loot.Content;

/// <summary>One premium zombie of <c>config/loot-zombies.json</c>; the item that stands for it is named by its catalogue name.</summary>
public sealed class PremiumZombieEntry
{
    public required string key;
    public required string image;
    public required string indicatorImage;
    public required string lootItem;
    public LootItemConfig.EffectName effectName;
    public float effectValue;
    public string effectParam = "";
}
