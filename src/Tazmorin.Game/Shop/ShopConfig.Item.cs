using System.Globalization;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>One sellable thing: exactly one of the five kinds is set, or none for a premium-zombie row, which names its zombie instead.</summary>
    /// <remarks>Saved whole inside the offers save.</remarks>
    public sealed class Item
    {
        public ItemRubyByUSD? valueRubyByUSD;
        public ItemTimeByRuby? valueTimeByRuby;
        public ItemRubyByAD? valueRubyByAD;
        public ItemLootbox? valueLootboxByRuby;
        public ItemUnivarsalPack? valuePack;
        public int index;
        public string? customGroup;
        public string? customKey;

        public string ToText()
        {
            if (valueRubyByUSD != null) return valueRubyByUSD.ValueRuby.ToString("n0", CultureInfo.CurrentCulture);
            if (valueTimeByRuby != null) return valueTimeByRuby.ToText();
            if (valueRubyByAD != null) return "Ruby by AD";
            if (valueLootboxByRuby != null) return valueLootboxByRuby.ToText();
            if (valuePack != null) return valuePack.ToText();
            return "Empty";
        }

        /// <summary>The item's type as analytics name it.</summary>
        public string GetTypeText()
        {
            if (valueRubyByAD != null) return "RubyByAD";
            if (valueRubyByUSD != null) return "RubyByUSD";
            if (valueTimeByRuby != null) return "TimeByRuby";
            if (valueLootboxByRuby != null) return "LootboxByRuby";
            if (valuePack != null) return "Pack" + valuePack.PriceType;
            return "Empty";
        }
    }

    /// <summary>A ruby pack, granted at once when chosen; its key and price are kept from the remote line.</summary>
    public sealed class ItemRubyByUSD
    {
        public string PurchaseKey = "";
        public double ValueRuby;
        public double Price;

        public Item ToItem(int index) => new() { valueRubyByUSD = this, index = index };
    }

    /// <summary>Rubies for watching a rewarded advertisement.</summary>
    public sealed class ItemRubyByAD
    {
        public double ValueRuby;
        public double RandomSpredPart;

        public Item ToItem(int index) => new() { valueRubyByAD = this, index = index };
    }

    /// <summary>Game time bought for rubies; the time is also kept as loot items of the same name.</summary>
    public sealed class ItemTimeByRuby
    {
        public double ValueTimeMinutes;
        public string ItemName = "";
        public double Price;

        public Item ToItem(int index) => new() { valueTimeByRuby = this, index = index };

        public string ToText() => Helpers.TimeToTextSingle((float)(ValueTimeMinutes * 60), Helpers.TimeToTextSingleFormat.Long);

        /// <summary>The untranslated text of the time, a stable key of the row (30 minutes, 1 hour, 2 days).</summary>
        public string ToTextKey() => Helpers.TimeToTextKey((float)(ValueTimeMinutes * 60));
    }
}
