namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>A lootbox taken free on its schedule or bought for rubies.</summary>
    public sealed partial class ItemLootbox
    {
        public enum LootboxType
        {
            Empty = 0,
            SimpleBox = 1,
            BigBox = 2,
        }

        public string Name = "";
        public int DayRepeat;
        public int countBase = 1;
        public int countBySubscription;
        public LootboxType BoxType;
        public double Price;
        /// <summary>Hours between free boxes; when set it wins over the days.</summary>
        public float RealTimeRepeat;

        /// <summary>Days between two free boxes.</summary>
        public float GetRealDaysRepeat() => RealTimeRepeat > 0 ? RealTimeRepeat / 24 : DayRepeat;
    }
}
