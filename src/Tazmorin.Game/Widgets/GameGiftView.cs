using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>The reward cell: the item's picture, its name and how many; currencies count up with a plus, cards with a times sign.</summary>
public class GameGiftView : UIView<GameGiftItem>
{
    public Image? image;
    public Label? titleText;
    public Label? countText;

    public override void Refresh()
    {
        if (Model is not { } gift) return;
        var info = gift.GetItem().GetInfo();
        if (image != null) image.Art = info?.Image is { Length: > 0 } art ? art : null;
        if (titleText != null) titleText.Text = info?.GetTitle() ?? gift.itemKey ?? "";
        if (countText != null)
        {
            countText.Text = CountText(gift.Count, info?.effectType == LootItemConfig.EffectType.Special);
            countText.Node.Parent?.SetActive(gift.Count != 0);
        }
    }

    /// <summary>"+25" for a currency, "x3" for cards, "-1" for a spending.</summary>
    public static string CountText(int count, bool currency) =>
        count < 0 ? count.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{(currency ? "+" : "x")}{count}");
}
