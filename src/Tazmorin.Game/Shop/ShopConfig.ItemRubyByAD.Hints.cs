namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>Rubies for watching a rewarded ad.</summary>
    public sealed partial class ItemRubyByAD
    {
        public double ValueRuby;
        /// <summary>How far either way the reward may stray from its value.</summary>
        public double RandomSpredPart;
    }
}
