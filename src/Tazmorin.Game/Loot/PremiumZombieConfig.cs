using Tazmorin.Game.Loot.Effects;

namespace Tazmorin.Game.Loot;

/// <summary>A premium zombie sold in the shop: its pictures, the item that stands for it, and the effect it brings while owned.</summary>
/// <remarks>The walking zombie itself is wired to the key by the location scene's templates.</remarks>
public sealed class PremiumZombieConfig
{
    /// <summary>The zombie's key; a premium-zombie item names it as its effect parameter.</summary>
    public required string key;

    /// <summary>Art key of the shop picture.</summary>
    public string image = "";

    /// <summary>Art key of the indicator picture.</summary>
    public string indicatorImage = "";

    public required LootItemConfig lootItem;
    public LootItemConfig.EffectName effectName;
    public float effectValue;
    public string effectParam = "";

    public string GetTitle() => lootItem.GetTitle();

    public LootEffect GetEffect() => LootItemConfig.GetEffectByName(effectName, 1);

    public EffectParams GetEffectParams() => new() { EffectValue = effectValue, Param = effectParam, Level = 1, Count = 1 };

    public string GetDescription() => GetEffect().GetDescription(GetEffectParams()) ?? "";
}
