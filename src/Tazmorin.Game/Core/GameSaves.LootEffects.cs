using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Core;

public partial class GameSaves
{
    /// <summary>Rebuilds the active loot effects from the loot cards in play, keeping what was produced, and saves.</summary>
    public static void RecalculateEffectsAndSave()
    {
        if (RemoteConfigManager.GameTypeNewGlobalMap) return;
        ChangeProducingRules(_ => Data.effects = LootManager.Instance!.GenerateActiveEffects());
    }
}
