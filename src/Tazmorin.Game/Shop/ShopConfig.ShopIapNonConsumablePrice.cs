namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>A permanent purchase: its price key, its price tier and what it stands for.</summary>
    public sealed class ShopIapNonConsumablePrice
    {
        public enum ItemType
        {
            None = 0,
            NoAdsDefault = 1,
        }

        public string iapKey = "";
        public double iapCost;
        public ItemType value;
    }
}
