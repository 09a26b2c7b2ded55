/*
 * Shows one pack from an OfferIntent and sells it. InitialPrepare wires the buttons, Prepare swaps
 * in the decoration matching the pack's name, and Refresh fills in the texts and either the
 * single-item view or the list. Once the page has loaded, the opening sound plays and the delayed
 * reveal of the close control starts. OnBuyButton closes the dialog on both payment paths and
 * passes the grant and its registration to ShopScreen.
 */
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Shop;

/// <summary>The offer dialog: one pack, its contents, its price and its offer line; choosing it pays and grants it, once.</summary>
/// <remarks>The close control keeps away for the first seconds. The back key does nothing here.</remarks>
public partial class OfferScreen : UIScreen<OfferIntent>
{
    public const string DefaultTitle = "Good Offer";

    public Label? titleText;
    public Label? priceText;
    public Label? offerText;
    public readonly GameGiftScreen.LootItemsList itemsAllList = new();
    public Node? customViewHolder;
    public CustomViewValue[] customValues = [];
    public Template? customValueDefaultTemplate;
    public Node? priceRubyIndicator;
    public UIStatesBool? singleItemModeState;
    public Widgets.GameGiftView? singleItemView;
    public Label? descriptionText;
    public GroupOpacity? CloseCanvas;
    public float CloseShowTimeout = CloseControlReveal.DefaultShowTimeout;
    public float CloseShowingTimeout = CloseControlReveal.DefaultShowingTimeout;
    public AudioHitInfo? audioOpen;

    public Button? buyButton;
    public Button[] closeButtons = [];

    Node? decoration;

    protected override void InitialPrepare()
    {
        if (buyButton != null) buyButton.Clicked += OnBuyButton;
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
    }

    protected override void Prepare()
    {
        if (customViewHolder == null) return;
        // The previous decoration is destroyed first, so preparing the dialog again for another
        // pack does not stack a second one in the holder.
        if (decoration.Exists()) decoration!.Destroy();
        decoration = null;
        var name = Model?.Pack?.Name;
        // A name with no entry and an entry without a template both fall back to the default
        // template; when that is unset too, the holder stays empty.
        var template = Array.Find(customValues, value => value.Name == name)?.ViewTemplate ?? customValueDefaultTemplate;
        if (template == null) return;
        decoration = template.BuildNode();
        decoration.SetParent(customViewHolder);
    }

    public override void Refresh()
    {
        // Pack is read through Data, so a pack that matches here also guarantees the row used for
        // the price below.
        if (Model is not { Pack: { } pack } model) return;
        if (titleText != null) titleText.Text = string.IsNullOrEmpty(pack.Name) ? DefaultTitle : Texts.TextsManagerStatic.ToText(pack.Name, pack.Name);
        if (priceText != null) priceText.Text = model.Data!.GetPrice();
        if (offerText != null) offerText.Text = model.OfferText;
        // An explicit singleMode wins over the count: false shows even a one-item pack as a list,
        // while unset picks the single look only for exactly one item.
        var single = model.singleMode ?? pack.Value.Count == 1;
        singleItemModeState?.SetState(single);
        if (single)
        {
            // A forced single look can meet an empty pack; the description is then cleared and the
            // item view keeps what it had.
            var first = pack.Value.Count > 0 ? pack.Value[0] : null;
            if (first != null) singleItemView?.SetModel(first, true);
            if (descriptionText != null) descriptionText.Text = first?.GetItem().GetInfo()?.GetDescription().Trim() ?? "";
        }
        else if (itemsAllList.IsConfigured()) itemsAllList.SetModeles(pack.Value);
        priceRubyIndicator?.SetActive(pack.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby);
    }

    protected override void OnPageLoaded(bool successful)
    {
        if (audioOpen != null) AudioSourcesManager.Play(audioOpen);
        OnShowed().Forget();
    }

    public Task OnShowed() => CloseControlReveal.Run(CloseCanvas, CloseShowTimeout, CloseShowingTimeout);

    public void OnCloseButton() => Close();

    /// <summary>Pays for the pack and grants it; only the top dialog answers, so a second tap finds it closed and grants nothing.</summary>
    public void OnBuyButton()
    {
        if (!IsActive() || Model is not { Pack: { } pack, Data: { } row }) return;
        if (pack.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.IAP)
        {
            ShopScreen.OnPackItemBuyed(pack);
            ShopScreen.RegisterItemBuy(row, "");
            Close();
            return;
        }
        // Closing comes before the spending, so a repeated tap fails the IsActive check instead of
        // paying twice. It also means the popup for missing rubies opens after this dialog has
        // been told to close.
        Close();
        // Every price type other than IAP is charged in rubies here, and a failed spend returns
        // before anything is granted or logged.
        if (!GameSaves.Data.rubies.TrySpend(pack.Price))
        {
            ShopScreen.PushNoRubiesPopup();
            return;
        }
        GameSaves.Save();
        if (GameManager.Instance?.audioCollectRubyEnd is { } sound) AudioSourcesManager.Play(sound);
        ShopScreen.OnPackItemBuyed(pack);
        AnalyticsManager.LogEventRubySpend("buy_" + pack.ToText().ToLowerInvariant(), pack.Price);
        ShopScreen.RegisterItemBuy(row, "");
    }
}
