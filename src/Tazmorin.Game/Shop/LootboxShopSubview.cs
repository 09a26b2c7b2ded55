/*
 * Fills the availability part of a lootbox row from the waiting time and daily count that
 * LootManager reports. Prepare switches both states off, and Refresh then sets the free state and
 * the text, leaving both untouched without a model.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Shop;

/// <summary>The lootbox part of a box row: free now or when, and how many of today's boxes are left.</summary>
public class LootboxShopSubview : UIView<ShopConfig.ItemLootbox>
{
    public const string FreeInKey = "Texts/shop_free_in";

    public UIStatesBool? FreeState;
    public Label? LeftTimeText;
    public UIStatesBool? SkullsHasState;
    public Label? SkulsHasText;

    protected override void Prepare()
    {
        FreeState?.SetState(false);
        SkullsHasState?.SetState(false);
    }

    public override void Refresh()
    {
        if (Model is not { } box) return;
        var t = LootManager.GetTimeToBox(box);
        FreeState?.SetState(t <= 0);
        var n = box.Count;
        if (LeftTimeText != null)
        {
            // The wait outranks the counter, so the count appears only once the box is free. With
            // a Count of 3 and one used it reads "2/3"; a Count below 2 leaves the line empty.
            if (t > 0) LeftTimeText.Text = TextsManagerStatic.ToText(FreeInKey, "Free in %t").Replace("%t", Helpers.TimeToText((float)t, true));
            else if (n < 2) LeftTimeText.Text = "";
            else LeftTimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", n - LootManager.GetCountUsedBox(box), n);
        }
        SkullsHasState?.SetState(false);
    }
}
