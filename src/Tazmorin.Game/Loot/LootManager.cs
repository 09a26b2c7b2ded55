using Tazmorin.Game.Core;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot;

/// <summary>The loot manager: what the active loot cards do to the economy.</summary>
public sealed partial class LootManager : SceneSingleton<LootManager>
{
    /// <summary>The game save's record of active loot effects itself, not a copy.</summary>
    public static Effects EffectsValues => GameSaves.Data.effects ??= new();
}
