namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    public sealed partial class ShopItemsConfiguration
    {
        /// <summary>A lootbox taken free on its schedule or bought for rubies.</summary>
        public sealed partial class LootboxValue
        {
            public string name = "";
            public int repeatDay;
            public float repeatHour;
            public int countBase = 1;
            public int countBySubscription;
            public bool typeBig;
            public float priceRuby;

            /// <summary>The lootbox item every reader of the remote boxes goes through.</summary>
            public ItemLootbox GetDepricated() => new()
            {
                Name = name,
                DayRepeat = repeatDay,
                RealTimeRepeat = repeatHour,
                BoxType = typeBig ? ItemLootbox.LootboxType.BigBox : ItemLootbox.LootboxType.SimpleBox,
                countBase = countBase,
                countBySubscription = countBySubscription,
                Price = priceRuby,
            };
        }
    }
}
