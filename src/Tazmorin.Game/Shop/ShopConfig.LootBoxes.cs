namespace Tazmorin.Game.Shop;

// What the loot manager reads of the shop's settings.
public sealed partial class ShopConfig
{
    /// <summary>The shop's remote settings: the sizes of lootboxes among them.</summary>
    public sealed partial class ShopItemsConfiguration
    {
        /// <summary>Cards in a common and in a big lootbox.</summary>
        public int cardsInBoxCommon = 5;
        public int cardsInBoxBig = 15;
    }
}
