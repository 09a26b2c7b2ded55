namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>One sellable thing; each kind sets one of its values.</summary>
    public sealed partial class Item
    {
        public ItemTimeByRuby? valueTimeByRuby;
        public ItemRubyByAD? valueRubyByAD;
        /// <summary>The position given at creation.</summary>
        public int index;
    }
}
