using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Loot;

// Lootboxes and single random cards, drawn from the random loot table.
public sealed partial class LootManager
{
    /// <summary>The grouping share of the random cards a box replaces.</summary>
    public const float UnrandomizeGrouping = 0.2f;

    public static int MaxLevelGeneration => 1;

    /// <summary>A filter of the product lookups.</summary>
    public sealed class ProduceSetup
    {
        public string? key;
        public List<string> exclude = [];
        public List<string> include = [];
    }

    /// <summary>A new random card of the loot table, count 1 at level 0; none when the table offers nothing.</summary>
    public LootItem? GenerateLootOneItem(ProduceSetup? setup)
    {
        var info = SingleLevelConfig?.GetRandomItem();
        if (info == null) return null;
        return new LootItem { ItemName = info.Name, Count = 1, Level = 0 };
    }

    /// <summary>The contents of a box of so many cards, in groups of random size, as gifts ready to show; it grants nothing.</summary>
    /// <remarks>Fewer than one card asks for a common box. The groups always add up to the cards asked for.</remarks>
    public static List<GameGiftItem> GenerateLootBox(int cards, float groupingPartes, ProduceSetup? setup)
    {
        if (cards < 1) cards = RemoteConfigManager.ShopItems.cardsInBoxCommon;
        var manager = Instance;
        var items = new List<LootItem>();
        var random = Stage.Current.Random;
        for (var left = cards; left > 0;)
        {
            var item = manager?.GenerateLootOneItem(setup);
            if (item == null)
            {
                Log.Error("A lootbox can't be filled: the loot table gives nothing.");
                break;
            }
            var n = GroupSize(cards, groupingPartes, random.Value, left);
            item.Count = n;
            left -= n;
            items.Add(item);
        }
        var grouped = LootSaves.GroupItemsList(items).OrderBy(static item => item.Count).ToList();
        return PrepareGameGiftFromLootItems(grouped);
    }

    /// <summary>The size of one group: a random share of the box, rounded half to even, at least one card and at most what is left.</summary>
    public static int GroupSize(int cards, float groupingPartes, float r, int left)
    {
        var n = (int)MathF.Round(Math.Min(cards * groupingPartes * r, left), MidpointRounding.ToEven);
        return Math.Max(1, n);
    }

    /// <summary>Gifts of the items in their order, each knowing the total of its kind; the items themselves are left as they were.</summary>
    public static List<GameGiftItem> PrepareGameGiftFromLootItems(List<LootItem> items)
    {
        Log.Info("Result: " + string.Join("; ", items.Select(static i => string.Create(CultureInfo.InvariantCulture, $"{i.NameLevelKey} +{i.Count}"))));
        var grouped = LootSaves.GroupItemsList(items.Select(static i => i.GetCopyWithChanges(null)))
            .ToDictionary(static i => i.NameLevelKey, StringComparer.Ordinal);
        var gifts = items.Select(i => new GameGiftItem
        {
            itemKey = i.ItemName,
            Count = (int)i.Count,
            GroupedAllCount = (int)grouped[i.NameLevelKey].Count,
        }).ToList();
        Log.Info("Grouped: " + string.Join("; ", gifts.Select(static g => string.Create(CultureInfo.InvariantCulture, $"{g.itemKey} +{g.Count}"))));
        return gifts;
    }

    /// <summary>The list with every random card replaced by the cards of a box of its count; the list itself when it holds none.</summary>
    public static List<GameGiftItem> CheckToUnrandomizeItems(List<GameGiftItem> items)
    {
        var randomName = Instance?.Config?.specialRandomCard.Name;
        if (randomName == null || !items.Exists(g => g.itemKey == randomName)) return items;
        var result = new List<GameGiftItem>();
        foreach (var gift in items)
        {
            if (gift.itemKey == randomName) result.AddRange(GenerateLootBox(gift.Count, UnrandomizeGrouping, null));
            else result.Add(gift);
        }
        return result;
    }

    /// <summary>The kinds of card that more than two storage entries share, in order of first appearance.</summary>
    public static string[] CheckMergeAvailable()
    {
        if (LootSaves.Data is not { } data) return [];
        return [.. data.Storage.GroupBy(static i => i.NameLevelKey, StringComparer.Ordinal).Where(static g => g.Count() > 2).Select(static g => g.Key)];
    }
}
