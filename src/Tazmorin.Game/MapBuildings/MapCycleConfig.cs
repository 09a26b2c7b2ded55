using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A bonus bought with products; its level is how many times it was bought on the island.</summary>
public sealed class MapCycleConfig
{
    public required string key { get; init; }
    /// <summary>Shown as it stands.</summary>
    public string effectDescription { get; init; } = "";
    /// <summary>Above 0 the cycle is no longer offered once bought this many times.</summary>
    public int levelsCount { get; init; }
    public LootItemConfig.EffectName effectName { get; init; }
    public float effectValueBase { get; init; }
    public float effectValueMultiplied { get; init; }
    public float effectValueMultiplier { get; init; } = 1;
    public string effectParam { get; init; } = "";
    /// <summary>0 rounds to tenths.</summary>
    public float effectRoundFactor { get; init; }
    public MapCycleItems getted { get; init; } = new();
    public MapCycleItems receipt { get; init; } = new();

    public const float DefaultEffectRound = 0.1f;

    public int GetCurrentLevel() => MapSaves.GetOrCreateCycles(key, false)?.usesCount ?? 0;

    public float GetEffectValue(int level) =>
        UtilsHelper.PrettyRound(effectValueBase + effectValueMultiplied * MathF.Pow(effectValueMultiplier, level), effectRoundFactor == 0 ? DefaultEffectRound : effectRoundFactor);

    public EffectParams GetEffectParams(int level) => new() { EffectValue = GetEffectValue(level), Level = 1, Count = 1, Param = effectParam };

    /// <summary>How much of the current level's price is in the inventory already, 0 to 1.</summary>
    public float GetFillingValue()
    {
        var price = receipt.GetReceipt(GetCurrentLevel(), true);
        if (price.Requirements.Count == 0) return 1;
        double have = 0, need = 0;
        foreach (var r in price.Requirements)
        {
            have += Math.Min(LootSaves.GetContainResourcesCount(r.ItemName), r.Count);
            need += r.Count;
        }
        return (float)(have / need);
    }

    /// <summary>Whether the cycle may still be bought.</summary>
    public bool IsOffered => levelsCount <= 0 || GetCurrentLevel() < levelsCount;
}
