using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Loot;

/// <summary>The loot catalogue: every item definition, the card backgrounds by level, and the special items the game treats by name.</summary>
public sealed class LootConfig
{
    /// <summary>Art keys of the cell background by card level.</summary>
    public List<string> itemLevelsBackgrounds = [];

    /// <summary>Every definition, the specials included: lookups by name use this list only.</summary>
    public List<LootItemConfig> items = [];

    public required LootItemConfig specialRuby;
    public required LootItemConfig specialScull;
    /// <summary>Resolved into cards before it is stored.</summary>
    public required LootItemConfig specialRandomCard;
    public required LootItemConfig specialCoin;
    public required LootItemConfig specialCrown;
    /// <summary>Opens the gift screen.</summary>
    public required LootItemConfig specialBox;
    public required LootItemConfig specialTicket;
    public required LootItemConfig specialNoAdNonConsumable;
    public required LootItemConfig specialNoAdMonth;
    public required LootItemConfig specialNoAdWeek;

    Dictionary<string, LootItemConfig>? itemsDict;

    /// <summary>Indexes the items by name; a later item of a name replaces an earlier one.</summary>
    public void Prepare()
    {
        itemsDict = new Dictionary<string, LootItemConfig>(StringComparer.Ordinal);
        foreach (var item in items) itemsDict[item.Name] = item;
    }

    /// <summary>The definition of the name; none, and an error in the log, when there is no such item.</summary>
    public LootItemConfig? GetInfo(string? name)
    {
        if (itemsDict == null) Prepare();
        if (name != null && itemsDict!.TryGetValue(name, out var info)) return info;
        Log.Error($"CAN'T FIND ITEM INFO with name: '{name}' ");
        return null;
    }

    /// <summary>The background of a card level; the last one serves every higher level.</summary>
    public string? GetSpriteByLevel(int level) =>
        itemLevelsBackgrounds.Count == 0 ? null : itemLevelsBackgrounds[Math.Clamp(level, 0, itemLevelsBackgrounds.Count - 1)];
}
