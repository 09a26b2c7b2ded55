namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    public sealed partial class ShopItemsConfiguration
    {
        public sealed partial class LootboxValue
        {
            /// <summary>The shop's lootbox item of this remote entry.</summary>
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
