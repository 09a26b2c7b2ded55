using System.Globalization;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>A lootbox, taken free on its schedule or bought for rubies.</summary>
    public sealed class ItemLootbox
    {
        public enum LootboxType
        {
            Empty = 0,
            SimpleBox = 1,
            BigBox = 2,
        }

        public const float HoursPerDay = 24;

        public string Name = "";
        public int DayRepeat;
        public int countBase = 1;
        public int countBySubscription;
        public LootboxType BoxType;
        public double Price;

        /// <summary>Hours between periods; 0 or less repeats by whole days.</summary>
        public float RealTimeRepeat;

        /// <summary>Boxes a period holds: the base (at least one), plus the subscription's share while it runs.</summary>
        public int Count => (countBase >= 2 ? countBase : 1) + (GameSaves.IsGainSubscribed ? countBySubscription : 0);

        public float GetRealDaysRepeat() => RealTimeRepeat > 0 ? RealTimeRepeat / HoursPerDay : DayRepeat;

        public string ToText() => string.Format(CultureInfo.InvariantCulture, "Every {0} day", DayRepeat);

        public Item ToItem(int index) => new() { valueLootboxByRuby = this, index = index };
    }
}
