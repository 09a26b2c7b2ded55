/*
 * Shows a single shop row in a popup, built from the same template the shop list would use for it.
 * Prepare replaces the row view, locks its button and sets the price and its signs; OnClose
 * removes the view. The purchase itself runs from the confirm action that ShopScreen.OnBuyItem
 * puts on the model.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

/// <summary>One shop row up close, with what it does, its price and a confirm button that buys it.</summary>
/// <remarks>The row shown inside cannot be pressed: only the dialog's own confirm buys.</remarks>
public class ShopItemDetailScreen : PopupScreenBase<ShopItemDetailContent>
{
    public Node? itemHolder;
    public Label? priceText;
    public Node? indicatorIcon;
    public Node? indicatorCurrencyRuby;
    public Node? indicatorCurrencyCoins;
    public Node? indicatorCurrencyAd;
    /// <summary>The shop's template, for its row templates.</summary>
    public Template<ShopScreen>? shopScreenTemplate;
    public ShopItemView? shopItemView;

    public Template? GetItemTemplate(ShopItemData data) => shopScreenTemplate?.PrototypeRoot.list.GetTemplateByModel(data);

    protected override void Prepare()
    {
        base.Prepare();
        if (Model?.Data is not { } data) return;
        // Preparing again must not leave two rows in the holder, so the earlier view goes before
        // the new one is made.
        if (shopItemView.Exists()) shopItemView!.Node.DestroyNow();
        shopItemView = null;
        if (itemHolder != null && GetItemTemplate(data) is { } template)
        {
            shopItemView = ElementManager.Instance.InstantiateElement<ShopItemView>(itemHolder, template);
            shopItemView.SetModel(data, true);
            shopItemView.SetAsDetail();
            // Refreshing buy indicators writes Interactable from CanBuy, so the lock follows
            // SetModel, and Enabled is cleared as well.
            if (shopItemView.Node.GetComponentInChildren<Button>() is { } button) button.Interactable = button.Enabled = false;
        }
        if (priceText != null)
        {
            priceText.Node.SetActive(true);
            priceText.Text = data.GetPrice();
        }
        // Signs start from a known state, since an earlier row may have changed them. A time row
        // then shows the ruby sign, a row sold for money loses the icon, and an ad row swaps its
        // price text for the ad sign.
        indicatorIcon?.SetActive(true);
        indicatorCurrencyRuby?.SetActive(false);
        indicatorCurrencyCoins?.SetActive(false);
        indicatorCurrencyAd?.SetActive(false);
        if (data.IsRubyPrice()) indicatorCurrencyRuby?.SetActive(true);
        else if (data.IsIAPPrice()) indicatorIcon?.SetActive(false);
        else if (data.rubyShopItem?.valueRubyByAD != null)
        {
            indicatorCurrencyAd?.SetActive(true);
            priceText?.Node.SetActive(false);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        if (shopItemView.Exists()) shopItemView!.Node.Destroy();
        shopItemView = null;
    }
}
