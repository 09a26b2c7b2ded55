namespace Tazmorin.Game.Economy;

public sealed partial class LocationItem
{
    /// <summary>The lasting boost that a cup-shop level sells.</summary>
    public enum UpgradeEffect
    {
        NONE = 0,
        FINISH = 1,
        GAIN_x2 = 2,
        GAIN_x3 = 3,
        GAIN_x4 = 4,
        SPEED_x2 = 5,
        CUP_BONUS_2 = 6,
    }

    /// <summary>Why doubling the gain after an absence may be offered.</summary>
    public enum DoubleReason
    {
        None = 0,
        Timeout = 1,
        AfkLimit = 2,
    }

    /// <summary>The gain factors of a location, for display.</summary>
    public sealed record GainModifierInfo(float gainPercentPerCup, double gainSkullModifier, double gainBoostsModifier);

    /// <summary>The effect of each cup-shop level, by level modulo its length.</summary>
    static readonly UpgradeEffect[] upgradeEffectsSet =
    [
        UpgradeEffect.GAIN_x3, UpgradeEffect.CUP_BONUS_2, UpgradeEffect.CUP_BONUS_2, UpgradeEffect.GAIN_x3, UpgradeEffect.SPEED_x2,
        UpgradeEffect.GAIN_x3, UpgradeEffect.GAIN_x4, UpgradeEffect.CUP_BONUS_2, UpgradeEffect.SPEED_x2, UpgradeEffect.GAIN_x3,
        UpgradeEffect.GAIN_x4, UpgradeEffect.GAIN_x2, UpgradeEffect.CUP_BONUS_2, UpgradeEffect.GAIN_x3, UpgradeEffect.GAIN_x4,
        UpgradeEffect.SPEED_x2, UpgradeEffect.CUP_BONUS_2, UpgradeEffect.GAIN_x2, UpgradeEffect.GAIN_x3, UpgradeEffect.GAIN_x4,
        UpgradeEffect.SPEED_x2, UpgradeEffect.CUP_BONUS_2, UpgradeEffect.SPEED_x2, UpgradeEffect.GAIN_x3, UpgradeEffect.GAIN_x4,
        UpgradeEffect.GAIN_x2, UpgradeEffect.SPEED_x2, UpgradeEffect.GAIN_x3, UpgradeEffect.SPEED_x2, UpgradeEffect.CUP_BONUS_2,
    ];

    public static IReadOnlyList<UpgradeEffect> UpgradeEffectsSet => upgradeEffectsSet;
}
