using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>The level curves of the lasting chance and count effects.</summary>
public static class EffectChances
{
    /// <summary>Each level of a ruby-chance card adds this share to the chance.</summary>
    public const float RubyChancePerLevel = 0.05f;

    /// <summary>Each level of a zombie card adds this share of zombies, shown on steps of the second value.</summary>
    public const float ZombiesPerLevel = 0.07f, ZombieStep = 0.05f;

    /// <summary>The withdrawn speed-up card's base per level and its step.</summary>
    public const float SpeedUpBase = 1.15f, SpeedUpStep = 0.05f;

    public static float RubyChance(int level) => 1 + RubyChancePerLevel * level;

    public static float ZombieCount(int level) => UtilsHelper.PrettyRound(1 + ZombiesPerLevel * level, ZombieStep);
}
