using System.Globalization;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A recipe: the products it takes and how long it runs. A value: every operation answers a new receipt.</summary>
public sealed class Receipt
{
    public Receipt(IReadOnlyList<LootItem> requirements, float time)
    {
        Requirements = requirements;
        Time = time;
    }

    public IReadOnlyList<LootItem> Requirements { get; }

    /// <summary>Seconds; 0 when the recipe takes no time.</summary>
    public float Time { get; }

    public bool CheckAllInInventory()
    {
        foreach (var need in Requirements)
            if (need.Count > LootSaves.GetContainResourcesCount(need.ItemName)) return false;
        return true;
    }

    public static bool CheckItemInInvetory(string itemKey, double count) => count <= LootSaves.GetContainResourcesCount(itemKey);

    public bool CheckProductsUnavailable() => CheckProductsUnavailable(out _);

    /// <summary>Whether some product comes from a theme the player does not own at the level that makes it; those are listed, in order.</summary>
    public bool CheckProductsUnavailable(out List<LootManager.ProductBuildingInfo> unavailables)
    {
        unavailables = [];
        var owned = LootManager.GetBuildingsLevelsCache();
        foreach (var need in Requirements)
        {
            var info = LootManager.GetBuildingByProduct(need.ItemName);
            if (info == null) continue;
            if (owned.TryGetValue(info.building, out var level) && level >= info.level) continue;
            unavailables.Add(info);
        }
        return unavailables.Count > 0;
    }

    public override string ToString() =>
        "[ " + string.Join(", ", Requirements.Select(static r => string.Create(CultureInfo.InvariantCulture, $"{r.ItemName} x{r.Count}"))) + " ] + " + Helpers.TimeToText(Time, true);

    public Receipt Multiply(double value)
    {
        var items = Requirements.Select(r => new LootItem { ItemName = r.ItemName, Count = Math.Max(1, Math.Round(r.Count * value, MidpointRounding.ToEven)) }).ToList();
        return new Receipt(items, Time * (float)value);
    }

    public Receipt Append(Receipt other)
    {
        var copy = other.Multiply(1);
        var items = copy.Requirements.ToList();
        foreach (var mine in Requirements)
        {
            var same = items.Find(i => i.ItemName == mine.ItemName);
            if (same != null) same.Count += mine.Count;
            else items.Add(new LootItem { ItemName = mine.ItemName, Count = mine.Count });
        }
        return new Receipt(items, copy.Time + Time);
    }
}
