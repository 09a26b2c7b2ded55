/*
 * Chooses the template that draws each shop row. Special row types are tested first, then a
 * template named by the pack, then the kind of value the item carries, and last the row type for
 * rows without an item. The order matters because an earlier match hides the later ones, and
 * itemPattern is the general fallback.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

public partial class ShopScreen
{
    /// <summary>The shop's row list; it picks each row's template by what the row sells.</summary>
    public sealed class ItemsList : UIList<ShopItemView, ShopItemData>
    {
        /// <summary>A template named by packs that ask for a look of their own.</summary>
        public sealed class CustomViewTemplates
        {
            /// <summary>
            /// Must equal the pack's customViewTemplate exactly, including case. An entry without a
            /// rowTemplate is passed over.
            /// </summary>
            public string key = "";
            public Template? rowTemplate;
        }

        public Template? itemPatterSpeed;
        public Template? itemPatterSpeedAll;
        public Template? itemCup;
        public Template? itemSubscribe;
        public Template? itemRubyUSD;
        public Template? itemRubyTime;
        public Template? itemRubyAD;
        public Template? itemLootbox1;
        public Template? itemLootbox7;
        public Template? itemDivider;
        public Template? itemDividerRubies;
        public Template? itemPackIap;
        public Template? itemPackHearts;
        public Template? itemCollectableInventory;
        public Template? itemInventory;
        public Template? itemCycle;
        public Template? itemPremiumZombie;
        public Template? itemLabelNoAds;
        /// <summary>
        /// Searched from the start, so of two usable entries with the same key the first wins.
        /// </summary>
        public List<CustomViewTemplates> otherItemsTemplates = [];

        public override Template? GetTemplateByModel(ShopItemData model)
        {
            // With this template unset the row is not lost: it goes on through the general rules
            // below.
            if (model.type == ShopItemData.ShopItemType.PREMIUM_ZOMBIE && itemPremiumZombie != null) return itemPremiumZombie;
            // Returned even when unset, with no fallback to itemPattern.
            if (model.type == ShopItemData.ShopItemType.LABEL_NOADS) return itemLabelNoAds;
            var item = model.rubyShopItem;
            // A pack whose name finds no usable entry falls through and gets itemPackIap like an
            // unnamed one.
            if (item?.valuePack is { customViewTemplate.Length: > 0 } custom &&
                otherItemsTemplates.Find(t => t.key == custom.customViewTemplate && t.rowTemplate != null) is { } named)
                return named.rowTemplate;
            if (item != null)
            {
                // From here the item's content decides and the row type is ignored. The matching
                // template is returned as it is, so an unset one gives null.
                if (item.valuePack != null) return itemPackIap;
                if (item.valueRubyByUSD != null) return itemRubyUSD;
                if (item.valueTimeByRuby != null) return itemRubyTime;
                if (item.valueRubyByAD != null) return itemRubyAD;
                // Only a DayRepeat of exactly 1 takes the first template; 2, 7 or any other number
                // takes the second.
                if (item.valueLootboxByRuby != null) return item.valueLootboxByRuby.DayRepeat == 1 ? itemLootbox1 : itemLootbox7;
                return itemPattern;
            }
            // Inventory rows match only while itemInventory is set. Cards with a collectable
            // effect prefer itemCollectableInventory and use itemInventory when that is unset or
            // the card has no info.
            var byType = model.type switch
            {
                ShopItemData.ShopItemType.SPEED_UPGRADE => itemPatterSpeed,
                ShopItemData.ShopItemType.SUBSCRIBE => itemSubscribe,
                ShopItemData.ShopItemType.SPEED_ALL => itemPatterSpeedAll,
                ShopItemData.ShopItemType.CUP_ITEM => itemCup,
                ShopItemData.ShopItemType.TITLE => itemDivider,
                ShopItemData.ShopItemType.TITLE_RUBY => itemDividerRubies,
                ShopItemData.ShopItemType.CYCLE => itemCycle,
                ShopItemData.ShopItemType.INVENTORY when itemInventory != null =>
                    (model.customData as Loot.LootItem)?.GetInfo()?.isCollectableEffect == true ? itemCollectableInventory ?? itemInventory : itemInventory,
                _ => null,
            };
            // Keeps an unset subscribe template as null, where the other types handled by the
            // switch fall back to itemPattern.
            if (model.type == ShopItemData.ShopItemType.SUBSCRIBE) return itemSubscribe;
            return byType ?? itemPattern;
        }

        public Template? GetTemplateByModelPublic(ShopItemData model) => GetTemplateByModel(model);
    }
}
