using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot;

// The effect values of the cards in the active slots.
public sealed partial class LootManager
{
    public const int ActiveSlotsCount = 3;
    public const int MergeSlotsCount = 3;
    /// <summary>Minutes in a day.</summary>
    public const int Day = 1440;

    /// <summary>A new record of the effects of every card in the active slots, applied in slot order; it is not stored here.</summary>
    public Effects GenerateActiveEffects()
    {
        var effects = new Effects();
        foreach (var item in LootSaves.Data?.Using ?? [])
        {
            if (item?.ItemName == null) continue;
            var info = Config?.GetInfo(item.ItemName);
            if (info == null) continue;
            info.GetEffect(1).Apply(effects, item.GetParams(1));
        }
        Log.Info("UPDATE LOOT EFFECTS: " + UtilsHelper.SerializedValue(effects));
        return effects;
    }
}
