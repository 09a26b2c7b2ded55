using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>The reward cell: the item's picture, its name and how many; a specialist card also shows its road to the next level.</summary>
public class GameGiftView : UIView<GameGiftItem>
{
    /// <summary>Seconds after which a just-added card's cell says whether the card may now rise.</summary>
    public const float DoneIndicatorDelay = 1.7f;

    public Label? counterText;
    public Label? titleText;
    public Image? inventoryImage;
    public SmoothSlider? inventorySlider;
    public Label? inventoryProgressText;
    public Node? inventoryDoneIndicator;
    /// <summary>Shows the count against what the player holds.</summary>
    public bool showAvailableCount;
    /// <summary>The cell shows a gift that has just been added to the holdings, so its bar rises from before the gift.</summary>
    public bool isDeltaAddedItem;
    /// <summary>Put before a count of 2 or more.</summary>
    public string prefixCounter = "";

    protected override void Prepare()
    {
        if (Model is not { } gift) return;
        var item = gift.GetItem();
        var config = item.GetInfo();
        if (inventoryImage != null) inventoryImage.Art = config?.Image is { Length: > 0 } art ? art : null;
        if (titleText != null) titleText.Text = config?.GetTitle() ?? gift.itemKey ?? "";
        if (inventorySlider != null) ShowCards(gift, item);
        if (counterText != null)
        {
            counterText.Text = CounterText(gift, showAvailableCount, prefixCounter);
            counterText.Node.Parent?.SetActive(counterText.Text.Length > 0);
        }
    }

    public override void Refresh() { }

    // The bar of a specialist card: the cards held against those its next level needs.
    void ShowCards(GameGiftItem gift, LootItem item)
    {
        var contain = isDeltaAddedItem ? (int)LootSaves.GetContainResourcesCount(gift) : gift.Count;
        var target = Math.Max(1, LootInventorySpecialistExtending.GetTargetCount(item));
        if (isDeltaAddedItem)
        {
            var before = contain - (gift.GroupedAllCount > 0 ? gift.GroupedAllCount : gift.Count);
            SetDoneIndicator(before >= target);
            inventorySlider!.SetAnimValue(Math.Clamp((float)before / target, 0, 1), Math.Clamp((float)contain / target, 0, 1));
            ShowDoneLater(contain >= target).Forget();
        }
        else
        {
            inventorySlider!.ValueUnsmooth = Math.Clamp((float)contain / target, 0, 1);
            SetDoneIndicator(contain >= target);
        }
        if (inventoryProgressText != null)
            inventoryProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}<size=60%>/{1}</size>", contain, target);
    }

    async Task ShowDoneLater(bool done)
    {
        await Waits.Delay(CurrencyCredit.Milliseconds(DoneIndicatorDelay));
        if (this.Exists()) SetDoneIndicator(done);
    }

    public void SetDoneIndicator(bool done) => inventoryDoneIndicator?.SetActive(done);

    /// <summary>Opens the item's card for reading only.</summary>
    public void OnClickButton()
    {
        if (Model is not { } gift) return;
        (Navigation ?? SimpleNavigation.Instance)?.Push<ItemScreen, ItemIntent>(new ItemIntent(gift.GetItem(), true));
    }

    /// <summary>The count as the cell shows it: against the holdings, a spending with its minus, nothing for one, else the prefix and the count.</summary>
    public static string CounterText(GameGiftItem gift, bool showAvailableCount, string prefixCounter)
    {
        if (showAvailableCount)
            return string.Format(CultureInfo.InvariantCulture, "{0:n0}<size=70%>/{1}</size>", gift.Count, LootSaves.GetContainResourcesCount(gift));
        if (gift.Count < 0) return gift.Count.ToString("n0", CultureInfo.InvariantCulture);
        if (gift.Count <= 1) return "";
        return string.Format(CultureInfo.InvariantCulture, "{0}{1:n0}", prefixCounter, gift.Count);
    }
}
