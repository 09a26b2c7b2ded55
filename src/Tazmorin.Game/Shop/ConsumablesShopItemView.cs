using System.Globalization;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>A row of game time for rubies; the time the player already holds as loot cards shows beside it.</summary>
/// <remarks>Its button buys the time itself: the shop's general buying has no case for time.</remarks>
public class ConsumablesShopItemView : ShopItemView
{
    /// <summary>From this many held cards on, the item screen opens rather than one card being used.</summary>
    public const int UseItemScreenOnCountMore = 10;

    public UIStatesBool? stateItemFreeOnRuby;
    public Label? countTimeText;
    /// <summary>The picture of the time's own card.</summary>
    public Engine.Drawing.Image? timePicture;
    /// <summary>The length reads as its number over a smaller unit ("1" over "hour").</summary>
    public bool stackedLength;
    /// <summary>The unit's size against the number's, when stacked.</summary>
    public const string UnitSize = "55%";

    ShopConfig.ItemTimeByRuby? Time => Model?.rubyShopItem?.valueTimeByRuby;

    /// <summary>The first stored card of the same time.</summary>
    public LootItem? GetItem()
    {
        var name = Time?.ItemName;
        if (string.IsNullOrEmpty(name)) return null;
        return LootSaves.Data?.Storage.Find(i => i.ItemName == name);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (stackedLength && descriptionText != null) descriptionText.Text = Stacked(descriptionText.Text);
        if (timePicture != null && Time is { } time && new LootItem { ItemName = time.ItemName }.GetInfo()?.Image is { Length: > 0 } art) timePicture.Art = art;
        var held = GetItem();
        if (held != null && countTimeText != null) countTimeText.Text = "x" + held.Count.ToString("0", CultureInfo.InvariantCulture);
        stateItemFreeOnRuby?.SetState(held != null);
    }

    /// <summary>"1 hour" as "1" over a small "hour"; a length without a space stays on one line.</summary>
    public static string Stacked(string length)
    {
        var space = length.IndexOf(' ', StringComparison.Ordinal);
        return space <= 0 ? length : length[..space] + "\n<size=" + UnitSize + ">" + length[(space + 1)..] + "</size>";
    }

    public override void OnBuyButton() => OnUseItemButton();

    /// <summary>Uses a held card of this time, or buys the time when none is held.</summary>
    public void OnUseItemButton()
    {
        if (Model is not { } row || Time is not { } time) return;
        var held = GetItem();
        if (held == null)
        {
            ShopScreen.OnTimeBuying(time, row);
            return;
        }
        if (held.Count >= UseItemScreenOnCountMore) ShopScreen.OpenItemScreen(held);
        else held.UsageEffect(1);
    }
}
