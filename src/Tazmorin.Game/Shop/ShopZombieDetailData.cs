using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;

namespace Tazmorin.Game.Shop;

/// <summary>The premium-zombie dialog's model: the zombie and the shop row it came from.</summary>
public class ShopZombieDetailData(PremiumZombieConfig config, ShopItemData shopItem) : PopupContent("", null)
{
    public PremiumZombieConfig config { get; set; } = config;
    public ShopItemData shopItem { get; set; } = shopItem;
}
