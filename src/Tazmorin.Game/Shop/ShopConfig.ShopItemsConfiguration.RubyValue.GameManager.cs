namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    public sealed partial class ShopItemsConfiguration
    {
        /// <summary>A row of the ruby tab: rubies for watching an advertisement, or a pack granted at once.</summary>
        public sealed class RubyValue
        {
            public float ruby;
            public string priceIap = "";
            public double priceUsdInfo;
            public bool adOnly;
        }
    }
}
