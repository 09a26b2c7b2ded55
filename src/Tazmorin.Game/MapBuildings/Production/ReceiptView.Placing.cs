/*
 * Presents a recipe in one of two ways: its products as cells with the time, or a text naming the
 * buildings still missing. Refresh asks the receipt which case holds and fills only that side,
 * then sets the progress fill in both cases. The cells get models of their own, built here from
 * the requirements.
 */
using System.Text;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>What a recipe asks for: a cell per product with the stored count, and its time; or, when a product cannot be made yet, which building it needs.</summary>
public sealed partial class ReceiptView : UIView<ReceiptData>
{
    public sealed class ProductList : UIList<ReceiptProductView, ReceiptProductData>;

    public ProductList productList = new();
    public Label? timeText;
    public Label? receptNotAvaialbleText;
    public UIStatesBool hasTimeState = new();
    public UIStatesBool repeiptNotAvailableState = new();
    public Image? progressSlider;

    protected override void Prepare()
    {
        hasTimeState.SetState(false);
        repeiptNotAvailableState.SetState(false);
    }

    public override void Refresh()
    {
        if (Model is not { } model) return;
        // Without a configured list neither the cells nor the missing-building text is updated;
        // only the progress fill below is.
        if (productList.IsConfigured())
        {
            if (model.receipt.CheckProductsUnavailable(out var missing))
            {
                repeiptNotAvailableState.SetState(true);
                var text = new StringBuilder();
                foreach (var entry in missing)
                {
                    // A building without a matching theme is named by its raw key.
                    var title = MapBuildingConfig.Themes.FirstOrDefault(t => t.key == entry.building)?.Title ?? entry.building;
                    // Levels count from 0 in the data and from 1 on screen, so a stored 2 reads as
                    // level 3.
                    text.Append("Requires ").Append(title).Append(" level ").Append(entry.level + 1).Append("!\n");
                }
                if (receptNotAvaialbleText != null) receptNotAvaialbleText.Text = text.ToString().Trim();
            }
            else
            {
                repeiptNotAvailableState.SetState(false);
                var info = LootManager.Instance?.Config;
                // The item info may be null without a loot manager; the name is passed separately
                // because the cell counts its stock by name.
                productList.SetModeles(model.receipt.Requirements.Select(r => new ReceiptProductData(info?.GetInfo(r.ItemName), r.ItemName ?? "", r.Count, OnItemClick)));
                // Set only in this branch: a recipe with missing buildings leaves the time state
                // as it was, off after Prepare.
                hasTimeState.SetState(model.receipt.Time > 0);
                if (model.receipt.Time > 0 && timeText != null) timeText.Text = Helpers.TimeToText(model.receipt.Time, true);
            }
        }
        if (progressSlider != null) progressSlider.FillAmount = model.GetProgress();
    }

    public void OnItemClick(ReceiptProductData cell) => _ = cell;
}
