using System.Globalization;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>A pack of several items: a special offer, an offer of the day, a designer pack or the no-ads pack.</summary>
    public sealed class ItemUnivarsalPack
    {
        public enum PriceValueType
        {
            /// <summary>Granted at once when chosen.</summary>
            IAP = 0,
            /// <summary>Costs its price in rubies.</summary>
            Ruby = 1,
            /// <summary>Granted when chosen.</summary>
            Free = 2,
        }

        public const string TemplateOffer = "offer_base", TemplateDayOffer = "offer_day_ruby", TemplateNoAds = "offer_no_ads";

        public string Name = "";
        public string customViewTemplate = "";
        public string customScreenTemplate = "";
        /// <summary>The offer cycle that made it, the daily marker for an offer of the day, empty for a designer pack.</summary>
        public string OfferCycle = "";
        public int OfferIndexInCycle;
        public List<GameGiftItem> Value = [];
        public PriceValueType PriceType;
        /// <summary>Rubies for a ruby pack, the price tier's value for a pack granted at once, 0 for a free one.</summary>
        public double Price;
        public string IAPKey = "";
        /// <summary>UTC ticks when the offer ends; 0 shows no end.</summary>
        public long offerEndTime;
        /// <summary>How many times it may be taken; 0 or less is without limit.</summary>
        public int offerAvailableCount;
        public int offerBuyedCount;
        /// <summary>Worth of the contents over the price: 1.5 is half as much again.</summary>
        public float offerProfit;

        public Item ToItem(int index) => new() { valuePack = this, index = index };

        public string ToText()
        {
            if (!string.IsNullOrEmpty(Name)) return Name;
            return string.Join(", ", Value.Select(static gift =>
                string.Format(CultureInfo.InvariantCulture, "{0} {1}{2}", gift.Count, gift.itemKey, gift.Count >= 2 ? "s" : "")));
        }

        public string GetPriceText() => PriceType == PriceValueType.Free
            ? "Free"
            : string.Format(CultureInfo.InvariantCulture, "{0:n0}{1}", Price, PriceType);

        /// <summary>The pack's stable key in analytics and in the shop's rows.</summary>
        public string ToKeyText() => string.Format(CultureInfo.InvariantCulture, "PackBy{0}_{1}{2}{3}", GetPriceText(), OfferCycle, OfferIndexInCycle, Name);

        /// <summary>What granting the pack hands out: its contents, with every random card opened into cards.</summary>
        public List<GameGiftItem> GetResultsItems() =>
            LootManager.CheckToUnrandomizeItems([.. Value.Select(static gift => new GameGiftItem { itemKey = gift.itemKey, Count = gift.Count, GroupedAllCount = gift.GroupedAllCount })]);

        public bool IsAvailableByCount() => offerAvailableCount <= 0 || offerBuyedCount < offerAvailableCount;
    }
}
