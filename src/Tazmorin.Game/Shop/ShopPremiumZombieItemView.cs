/*
 * Fills a shop card from the premium zombie in the row's customData and opens that zombie's own
 * dialog when chosen. It overrides the base purchase step, so such a row does not pass through
 * ShopScreen.OnBuyItem.
 */
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

/// <summary>A premium zombie for sale: its picture, name and effect; choosing it opens its dialog of three quantities.</summary>
public class ShopPremiumZombieItemView : ShopItemView
{
    public Image? itemIcon;
    public Label? titleText;
    public Label? effectText;

    public override void Refresh()
    {
        base.Refresh();
        if (Model?.customData is not PremiumZombieConfig zombie) return;
        if (titleText != null) titleText.Text = zombie.GetTitle();
        if (effectText != null) effectText.Text = zombie.GetDescription();
        // A zombie without a picture name leaves the icon's present art in place.
        if (itemIcon != null && zombie.image.Length > 0) itemIcon.Art = zombie.image;
    }

    public override void OnBuyButton()
    {
        if (Model?.customData is not PremiumZombieConfig zombie) return;
        (Navigation ?? SimpleNavigation.Instance)?.Push<ShopZombieDetailScreen, ShopZombieDetailData>(new ShopZombieDetailData(zombie, Model));
    }
}
