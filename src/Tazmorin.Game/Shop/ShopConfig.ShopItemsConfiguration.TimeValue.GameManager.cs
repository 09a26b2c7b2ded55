namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    public sealed partial class ShopItemsConfiguration
    {
        /// <summary>A pack of game time bought for rubies.</summary>
        public sealed class TimeValue
        {
            public float timeMinutes;
            public string itemKey = "";
            public float priceRuby;
        }
    }
}
