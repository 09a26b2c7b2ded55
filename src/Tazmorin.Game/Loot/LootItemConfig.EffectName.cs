/*
 * Numbers the effects an item definition can name; GetEffectByName turns each value into a fresh
 * effect object.
 */
namespace Tazmorin.Game.Loot;

public sealed partial class LootItemConfig
{
    /// <summary>Which effect an item has. Values 10 and 50 only mark where the long and the instant groups begin.</summary>
    public enum EffectName
    {
        /// <summary>
        /// Explicit numbers keep a stored value's meaning when members are reordered or inserted.
        /// </summary>
        None = 0,
        Long = 10,
        ProductionSpeedMultiple = 11,
        GainMultiple = 12,
        AbsenceDoubling = 13,
        ChanceRubyCollect = 14,
        ChanceRubyZombie = 15,
        ZombieCountIncreese = 16,
        BuildingCostMultiple = 17,
        /// <summary>
        /// Unlike its neighbours from 11 to 19, this one has no field of its own in
        /// LootManager.Effects.
        /// </summary>
        SpeedUpEffectMultiple = 18,
        DestroyHarvest = 19,
        Instant = 50,
        InstantSkipTime = 51,
        InstantSpeedUp = 52,
        InstantMultipleCoins = 53,
        InstantRuby = 54,
        InstantBuildTime = 55,
        InstantBuildModificationSpeed = 56,
        InstantBuildUpgrade = 57,
        AllowedBuilds = 58,
        MultipleProduceBuilds = 59,
        ExpandStockBuilds = 60,
        Expedition = 61,
        PremiumZombie = 62,
        LocationImprove = 63,
    }
}
