using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Loot;

/// <summary>The random loot table, unlocked by location progress, and the default expedition settings of the map's towers.</summary>
public sealed partial class LocationLootConfig
{
    public List<ConfigItem> ConfigurationZombies = [];
    public UnitExpeditionsConfig ExpeditionsConfig = new();

    /// <summary>An item drawn from the table; none only when no entry is unlocked.</summary>
    public LootItemConfig? GetRandomItem() => GetRandomItemBySet(ConfigurationZombies);

    /// <summary>A weighted draw among the entries the player's furthest location has unlocked.</summary>
    public static LootItemConfig? GetRandomItemBySet(IReadOnlyList<ConfigItem> set) =>
        Draw(set, Math.Max(0, GameSaves.Data.GetLastOrderLocation()), Stage.Current.Random.Value);

    /// <summary>The draw for a given furthest location order and a uniform r in [0, 1].</summary>
    public static LootItemConfig? Draw(IReadOnlyList<ConfigItem> set, int currentOrder, float r)
    {
        ConfigItem? last = null;
        var total = 0f;
        foreach (var entry in set)
        {
            if (entry.LocationOrderStart > currentOrder) continue;
            total += entry.Frequency;
            last = entry;
        }
        if (last == null)
        {
            Log.Error($"GetNextFigure: no loot is unlocked at location order {currentOrder}");
            return null;
        }
        var target = total * r;
        var sum = 0f;
        foreach (var entry in set)
        {
            if (entry.LocationOrderStart > currentOrder) continue;
            sum += entry.Frequency;
            if (target <= sum) return entry.Item;
        }
        Log.Error("GetNextFigure: OUT OF RANGE");
        return last.Item;
    }
}
