using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Core;

/// <summary>The game root's reward for something collected on the map or in a town.</summary>
public sealed partial class GameManager
{
    /// <summary>Chance of a card, before the bonus.</summary>
    public const float CollectCardChance = 0.02f;
    /// <summary>Chance of a ruby, before the ruby-chance effect and the bonus.</summary>
    public const float CollectRubyChance = 0.07f;
    /// <summary>The most of the location's coins one collect may give.</summary>
    public const double CollectCoinsShare = 0.2;


    /// <summary>One reward for a collected item: now and then a card or a ruby, otherwise a share of the location's coins.</summary>
    public void OnCollectItemAffect(Vector3 position, int? minCoinsCountDisplay, float bonusModifier)
    {
        var random = Stage.Current.Random;
        var save = GameSaves.Data;
        var r = random.Value;
        var card = LootManager.Instance?.Config?.specialRandomCard.Name;
        if (r < CollectCardChance * bonusModifier && card != null)
        {
            LootSaves.AppendToStorageGroupAndSave([new LootItem { ItemName = card, Count = 1 }]);
            return;
        }
        if (r < CollectRubyChance * (LootManager.EffectsValues.ChanceRubyZombie ?? 1) * bonusModifier)
        {
            save.rubies.Value += 1;
            GameSaves.Save();
            return;
        }
        var u = random.Value;
        var coins = save.Coins;
        coins.Value += Math.Max(1, coins.Value * u * u * u * CollectCoinsShare * bonusModifier);
        GameSaves.Save();
    }
}
