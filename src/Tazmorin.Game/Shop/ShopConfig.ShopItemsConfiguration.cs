namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>The shop's lines that the remote "shop_items" value may replace: lootbox sizes, the ruby tab, the lootboxes and the time items.</summary>
    public sealed partial class ShopItemsConfiguration
    {
        public int cardsInBoxCommon;
        public int cardsInBoxBig;
        public List<RubyValue> rubies = [];
        public List<LootboxValue> lootboxes = [];
        public List<TimeValue> times = [];
    }
}
