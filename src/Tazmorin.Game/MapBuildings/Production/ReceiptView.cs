/*
 * Presents a receipt either as product cells with a time or as a text naming the buildings still
 * needed. Refresh lets the receipt decide which, switches the not-available state and fills that
 * side alone; the progress fill is updated either way. Each pass builds new cell models, which
 * matters because a cell model keeps the inventory count it first read.
 */
using System.Globalization;
using System.Text;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>What a receipt asks for: its products against the inventory and its time, or which buildings it still needs.</summary>
public sealed class ReceiptView : UIView<ReceiptData>
{
    public const string RequiresFormat = "Requires {0} level {1}!\n";

    public sealed class ProductList : UIList<ReceiptProductView, ReceiptProductData>;

    public ProductList productList = new();
    public Label? timeText;
    public Label? receptNotAvaialbleText;
    public UIStatesBool hasTimeState = new();
    public UIStatesBool repeiptNotAvailableState = new();
    /// <summary>How much of the receipt is held, as a fill.</summary>
    public Image? progressSlider;

    protected override void Prepare()
    {
        hasTimeState.SetState(false);
        repeiptNotAvailableState.SetState(false);
    }

    public override void Refresh()
    {
        if (Model is not { receipt: var receipt } model) return;
        if (productList.IsConfigured())
        {
            // The missing entries keep the order of the requirements, and two products from one
            // building give two lines.
            if (receipt.CheckProductsUnavailable(out var missing))
            {
                repeiptNotAvailableState.SetState(true);
                var text = new StringBuilder();
                foreach (var entry in missing)
                {
                    var title = MapBuildingConfig.Themes.FirstOrDefault(t => t.key == entry.building)?.Title ?? entry.building;
                    // The level is stored from 0 and shown from 1: an entry with level 0 asks for
                    // level 1.
                    text.Append(string.Format(CultureInfo.CurrentCulture, RequiresFormat, title, entry.level + 1));
                }
                // Trim drops the line break that the format leaves after the last entry.
                if (receptNotAvaialbleText != null) receptNotAvaialbleText.Text = text.ToString().Trim();
            }
            else
            {
                repeiptNotAvailableState.SetState(false);
                // New models force a fresh inventory read; reusing the old ones would show stale
                // counts.
                productList.SetModeles(receipt.Requirements.Select(r => new ReceiptProductData { item = r.GetInfo(), count = r.Count, onClick = OnItemClick }));
                hasTimeState.SetState(receipt.Time > 0);
                // At time 0 the label keeps its former text, and the state set above tells that
                // there is no time.
                if (receipt.Time > 0 && timeText != null) timeText.Text = Helpers.TimeToText(receipt.Time, true);
            }
        }
        if (progressSlider != null) progressSlider.FillAmount = model.GetProgress();
    }

    public void OnItemClick(ReceiptProductData cell) { }
}
