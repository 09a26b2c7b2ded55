/*
 * Holds the combined modifiers of the active slots: GenerateActiveEffects starts an empty record
 * and each card's effect folds into it in slot order.
 */
using System.Text.Json.Serialization;

namespace Tazmorin.Game.Loot;

public sealed partial class LootManager
{
    /// <summary>The active loot-effect values; an absent value changes nothing.</summary>
    public sealed class Effects
    {
        /// <summary>
        /// Null keeps "no value set" distinct from a real 0.
        /// </summary>
        [JsonInclude] public float? ProductionSpeedMultiple;
        [JsonInclude] public float? GainMultiple;
        [JsonInclude] public float? AbsenceDoubling;
        [JsonInclude] public float? ChanceRubyCollect;
        [JsonInclude] public float? ChanceRubyZombie;
        [JsonInclude] public float? ZombieCountIncreese;
        [JsonInclude] public float? BuildingCostMultiple;
        [JsonInclude] public float? DestroyHarvest;
    }
}
