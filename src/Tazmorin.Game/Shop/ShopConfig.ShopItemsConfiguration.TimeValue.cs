namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    public sealed partial class ShopItemsConfiguration
    {
        /// <summary>Game time bought for rubies; the item key names the loot item that holds the same time.</summary>
        public sealed class TimeValue
        {
            public float timeMinutes;
            public string itemKey = "";
            public float priceRuby;

            public ItemTimeByRuby GetItem() => new() { ValueTimeMinutes = timeMinutes, ItemName = itemKey, Price = priceRuby };
        }
    }
}
