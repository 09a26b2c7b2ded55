using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>One row of the shop: its texts, its price and buy button, and the pictures of what it sells.</summary>
/// <remarks>Every part is optional; a template sets those its look has.</remarks>
public class ShopItemView : UIView<ShopItemData>, IPoolable
{
    public Label? descriptionText;
    public Label? detailsText;
    public Label? priceText;
    public Button? buyButton;
    public Node? buyDisableIndicator;
    public Node? buyEnableIndicator;
    /// <summary>Holder of the building picture of automation and speed rows.</summary>
    public Node? iconTransform;
    /// <summary>The scale of the building picture in the holder: the building is drawn in world units.</summary>
    public float iconScale = 1;
    /// <summary>When set, the building is shown as this picture of its art rather than as a display of its own.</summary>
    public Image? buildingPicture;
    public LootboxShopSubview? lootboxSubview;
    /// <summary>Alternative pictures, one shown by the row's picture index.</summary>
    public List<Node> images = [];
    public GameGiftView? itemFirst;
    public GameGiftScreen.LootItemsList? itemsAllList;
    public Node? priceHolderRemoveOnDetail;
    /// <summary>Buys without the detail dialog when chosen.</summary>
    public bool isDirectlyBuy;
    public Node? packRubyIndicator;
    public Node? packFreeIndicator;
    public UIStatesBool? packNotAvailableState;
    public Node? timerIndicator;
    public Label? timerText;
    public Node? profitIndicator;
    public Label? profitText;

    public const string UpgradeTextPrefix = "Shop/row_";

    /// <summary>The building picture made by the last refresh.</summary>
    public Node? icon;

    /// <summary>The key of the row the finger went down on; none between presses.</summary>
    /// <remarks>The list rebinds its pooled rows on every rebuild, and a rebuild may come between a press and its release;
    /// the release must then buy nothing rather than the row this view has come to show.</remarks>
    string? pressedKey;

    protected override void InitialPrepare()
    {
        if (buyButton == null) return;
        buyButton.PointerDown += OnBuyPressed;
        buyButton.Clicked += OnBuyClicked;
    }

    void OnBuyPressed() => pressedKey = Model?.GetKey();

    void OnBuyClicked()
    {
        var pressed = pressedKey;
        pressedKey = null;
        if (pressed != null && pressed != Model?.GetKey()) return;
        OnBuyButton();
    }

    protected override void Prepare() => packNotAvailableState?.SetState(false);

    public override void Refresh()
    {
        var row = Model;
        if (row == null) return;
        if (descriptionText != null) descriptionText.Text = ShownDescription(row);
        if (detailsText != null) detailsText.Text = row.DetailesText ?? "";
        if (priceText != null) priceText.Text = row.GetPrice();
        RefreshBuyIndicators();
        RefreshUpgradeTexts(row);

        if (icon.Exists()) icon!.Destroy();
        icon = null;

        var item = row.rubyShopItem;
        if (item?.valueLootboxByRuby is { } box) lootboxSubview?.SetModel(box, true);
        if (item?.valuePack is { } pack) RefreshPack(pack);
        if (row.type is ShopItemData.ShopItemType.AUTOMATE_BUILING or ShopItemData.ShopItemType.SPEED_UPGRADE && iconTransform != null) MakeBuildingIcon(row.Building);

        if (images.Count > 0)
        {
            var shown = Math.Min(row.ImageIndex, images.Count - 1);
            for (var i = 0; i < images.Count; i++) images[i].SetActive(i == shown);
        }
    }

    /// <summary>The row's title as the player reads it: a pack named by a text key shows that text.</summary>
    public static string ShownDescription(ShopItemData row)
    {
        var text = row.GetDescription();
        return row.rubyShopItem?.valuePack != null ? TextsManagerStatic.ToText(text, text) : text;
    }

    /// <summary>The location's upgrade rows read as the game names them, with the building they are for.</summary>
    void RefreshUpgradeTexts(ShopItemData row)
    {
        if (row.rubyShopItem != null || row.type is not (ShopItemData.ShopItemType.AUTOMATE_BUILING or ShopItemData.ShopItemType.SPEED_UPGRADE or ShopItemData.ShopItemType.SPEED_ALL)) return;
        var key = UpgradeTextPrefix + row.type;
        var number = (row.Building + 1).ToString(CultureInfo.CurrentCulture);
        if (descriptionText != null) descriptionText.Text = TextsManagerStatic.ToText(key, row.GetDescription());
        if (detailsText != null && string.IsNullOrEmpty(row.DetailesText)) detailsText.Text = TextsManagerStatic.ToText(key + "_details", "").Replace("%n", number);
    }

    void RefreshPack(ShopConfig.ItemUnivarsalPack pack)
    {
        var contents = pack.Value;
        if (itemFirst != null)
        {
            itemFirst.Node.SetActive(contents.Count > 0);
            if (contents.Count > 0) itemFirst.SetModel(contents[0], true);
        }
        else if (itemsAllList is { } list && list.IsConfigured()) list.SetModeles(contents);
        packRubyIndicator?.SetActive(pack.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby);
        packFreeIndicator?.SetActive(pack.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.Free && pack.IsAvailableByCount());
        timerIndicator?.SetActive(pack.offerEndTime > 0);
        if (pack.offerEndTime > 0 && timerText != null)
            timerText.Text = Helpers.TimeToText(Math.Max(0, (pack.offerEndTime - OffersManager.CurrentTime) / TimeSpan.TicksPerSecond), false);
        profitIndicator?.SetActive(pack.offerProfit > 1);
        if (pack.offerProfit > 1 && profitText != null) profitText.Text = ProfitValueToText(pack.offerProfit);
        if (pack.offerAvailableCount > 0) packNotAvailableState?.SetState(!pack.IsAvailableByCount());
    }

    void MakeBuildingIcon(int building)
    {
        if (MainScreen.ActiveObject is not { } screen || iconTransform == null) return;
        if (buildingPicture != null)
        {
            buildingPicture.Art = screen.GetBuildingView(building)?.Display?.ShownArt ?? buildingPicture.Art;
            return;
        }
        var display = new BuildingItem(screen.Location, building).GetBuildingDisplay(iconTransform);
        if (display == null) return;
        var node = display.Node;
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = new Vector3(iconScale);
        foreach (var hit in node.GetComponentsInChildren<HitArea>()) hit.Enabled = false;
        if (node.GetComponent<DepthSorted>() is { } sorting) sorting.Enabled = false;
        icon = node;
    }

    /// <summary>Whether the coins or cups cover the row, on the button and its two indicators.</summary>
    public void RefreshBuyIndicators()
    {
        if (Model == null) return;
        var can = Model.CanBuy;
        if (buyButton != null) buyButton.Interactable = can;
        buyDisableIndicator?.SetActive(!can);
        buyEnableIndicator?.SetActive(can);
    }

    /// <summary>The bonus of an offer: x2 and more as a multiple, below that as a percentage in steps of 5.</summary>
    public static string ProfitValueToText(float profit) => profit >= 2
        ? "x" + UtilsHelper.PrettyRound(profit, 1).ToString(CultureInfo.InvariantCulture)
        : UtilsHelper.PrettyRound((profit - 1) * 100, 5).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The look inside the detail dialog: no price holder.</summary>
    public void SetAsDetail() => priceHolderRemoveOnDetail?.SetActive(false);

    public virtual void OnRemoveToPool() { }

    /// <summary>Hands the row to the shop that shows it.</summary>
    public virtual void OnBuyButton()
    {
        if (Model == null) return;
        Node.GetComponentInParent<ShopScreen>()?.OnBuyItem(Model, this).Forget();
    }
}
