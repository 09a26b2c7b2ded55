using System.Globalization;
using System.Numerics;
using System.Text.Json.Serialization;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot;

/// <summary>A card the player owns, or any name-and-count of loot: a catalogue name, a count and a card level.</summary>
/// <remarks>Identity is the object itself: two items with equal fields are still two items, and lists find and remove them by reference.</remarks>
public sealed class LootItem
{
    [JsonInclude] public string? ItemName;
    [JsonInclude] public double Count;
    [JsonInclude] public int Level;

    /// <summary>Items with equal keys are the same kind of card and merge when grouped.</summary>
    [JsonIgnore]
    public string NameLevelKey => string.Create(CultureInfo.InvariantCulture, $"{ItemName}_{Level}");

    /// <summary>Level first, so the inventory shows cards of a level together.</summary>
    [JsonIgnore]
    public string OrderingKey => string.Create(CultureInfo.InvariantCulture, $"{Level}_{ItemName}");

    /// <summary>The catalogue's definition of this item; none (and an error in the log) when the name is unknown.</summary>
    public LootItemConfig? GetInfo()
    {
        var catalogue = LootManager.Instance?.Config;
        if (catalogue == null)
        {
            Log.Error($"No loot catalogue is loaded to look up '{ItemName}'.");
            return null;
        }
        return catalogue.GetInfo(ItemName);
    }

    /// <summary>The numbers of one use of this item; the definition's value and parameter are empty when it has none.</summary>
    public EffectParams GetParams(int count, Vector3? position = null)
    {
        var info = GetInfo();
        return new EffectParams
        {
            Level = Level,
            EffectValue = info?.effectValue ?? 0,
            Param = info?.effectParam,
            Count = count,
            position = position,
            lootItem = this,
        };
    }

    public GameGiftItem GetGift() => new() { itemKey = ItemName, Count = (int)Count };

    /// <summary>A deep copy with the change applied to it; this item is left as it was.</summary>
    public LootItem GetCopyWithChanges(Action<LootItem>? changes)
    {
        var copy = new LootItem { ItemName = ItemName, Count = Count, Level = Level };
        changes?.Invoke(copy);
        return copy;
    }

    /// <summary>Uses the item's effect; answers false at once when the item has no definition.</summary>
    /// <remarks>
    /// With <paramref name="chargeInventoryItem"/> the used cards leave the inventory when the effect reports success,
    /// which may come later (after the player picked a building) or never (effects that report nothing).
    /// </remarks>
    public bool UsageEffect(int? count = null, bool chargeInventoryItem = true, Vector3? position = null)
    {
        var n = count ?? (int)Count;
        var info = GetInfo();
        if (info == null) return false;
        var effect = info.GetEffect(n);
        effect.Usage(GetParams(n, position), success =>
        {
            if (!chargeInventoryItem || !success) return;
            LootSaves.ChangeStorageAndSave(data => data.ChargeItem(this, n, deleteOnEnd: true), noRefreshViews: false);
            Shop.ShopScreen.FindScreen()?.Refresh();
        });
        return true;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{NameLevelKey} x{Count}");
}
