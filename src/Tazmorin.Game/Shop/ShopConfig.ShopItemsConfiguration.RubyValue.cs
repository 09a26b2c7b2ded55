namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    public sealed partial class ShopItemsConfiguration
    {
        /// <summary>A row of the ruby tab: rubies for watching an advertisement, or a pack granted at once.</summary>
        public sealed class RubyValue
        {
            /// <summary>The share by which the rubies of an advertisement vary.</summary>
            public const double AdRandomSpread = 0.8;

            public float ruby;
            public string priceIap = "";
            public double priceUsdInfo;
            public bool adOnly;

            /// <summary>The row's catalogue item: rubies for an advertisement, or a ruby pack.</summary>
            public Item ToItem(int index) => adOnly
                ? new ItemRubyByAD { ValueRuby = ruby, RandomSpredPart = AdRandomSpread }.ToItem(index)
                : new ItemRubyByUSD { PurchaseKey = priceIap, ValueRuby = ruby, Price = priceUsdInfo }.ToItem(index);
        }
    }
}
