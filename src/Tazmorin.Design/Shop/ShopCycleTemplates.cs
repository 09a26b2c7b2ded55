/*
 * Builds the shop row for a production cycle out of the common shop row. It makes that row taller,
 * pins its parts anew to the corners, and adds a level plate on the icon, a receipt of products
 * and a tint for the frame. The finished parts are then handed to a ShopCycleItemView on the row's
 * root.
 */
using System.Numerics;
using Tazmorin.Design.MapBuildings;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Shop;

/// <summary>The island's production cycles in the shop: the theme's building, the bonus, and the products it costs.</summary>
public static class ShopCycleTemplates
{
    static readonly Vector2 CycleSize = new(ShopRowTemplates.RowWidth, 400);
    static readonly Vector2 LevelSize = new(120, 52);
    // The products it costs stand under the bonus, between the building's level and the buy button.
    static readonly Vector2 ReceiptSize = new(ShopRowTemplates.RowWidth - TextLeft - ShopRowTemplates.BuyButtonSize.X - 30, ReceiptTemplates.ProductSize.Y);
    /// <summary>
    /// Left edge shared by the title and the details, clear of the icon box.
    /// </summary>
    const float TextLeft = 182;
    const float TextWidth = ShopRowTemplates.RowWidth - TextLeft - 30;

    public static Template<ShopCycleItemView> Cycle => new("RowCycle", () =>
    {
        var row = ShopRowTemplates.Row("Cycle", "map/building-dwelling-1", ButtonColor.Green, "upgrade");
        row.Root.Rect!.SizeDelta = CycleSize;
        var layout = row.Root.GetComponent<LayoutElement>()!;
        // The list lays rows out by their LayoutElement, so the new height must be set here as
        // well as on the rect.
        layout.PreferredHeight = layout.MinHeight = CycleSize.Y;
        row.IconBox.Rect!.Anchor(new Vector2(0, 1), ShopRowTemplates.IconBoxSize, new Vector2(20, -20), new Vector2(0, 1));
        row.Title.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(TextWidth, 68), new Vector2(TextLeft, -16), new Vector2(0, 1));
        // Starts where the title ends: 16 + 68 = 84 from the top.
        row.Details.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(TextWidth, 80), new Vector2(TextLeft, -84), new Vector2(0, 1));
        row.Buy.Node.Rect!.Anchor(new Vector2(1, 0), ShopRowTemplates.BuyButtonSize, new Vector2(-18, 28), new Vector2(1, 0));
        row.Price.Text = TextsManagerStatic.ToText("Shop/cycle_buy", "Boost!");

        var levelPlate = Sliced("Level", "ui/count-pill", LevelSize);
        levelPlate.Node.Rect!.Anchor(new Vector2(0.5f, 0), LevelSize, new Vector2(0, -22), new Vector2(0.5f, 0));
        var level = Label.Amount();
        level.Node.Rect!.Stretch(8, 2, 8, 2);
        levelPlate.Node.AddChild(level.Node);
        // Keeps the plate where it is anchored, hanging 22 below the icon box, instead of being
        // arranged with the box's contents.
        OutOfLayout(levelPlate.Node);
        row.IconBox.AddChild(levelPlate.Node);

        var receipt = ReceiptTemplates.Receipt();
        // The receipt starts at 176 and ends 18 short of the buy button: its width leaves 30
        // beyond the button, less the shift of 6, against the button's margin of 18.
        receipt.Node.Rect!.Anchor(Vector2.Zero, ReceiptSize, new Vector2(TextLeft - 6, 18), Vector2.Zero);
        row.Root.AddChild(receipt.Node);

        // Expects the frame to be the icon box's first child, so nothing may be inserted before
        // it.
        var frame = row.IconBox.Children[0].GetComponent<Image>()!;
        var tint = row.Root.With(new ColorAdaptive { imagesBase = [frame] });
        var view = row.Root.With(new ShopCycleItemView
        {
            titleText = row.Title,
            effectText = row.Details,
            lvlText = level,
            themeIcon = row.Picture,
            receiptView = receipt,
            colorize = tint,
            buyButton = row.Buy,
            priceHolderRemoveOnDetail = row.Buy.Node,
        });
        // The row's disabled cover shows only while the cycle is unavailable; the true state has
        // no nodes of its own.
        view.availableState.State(false, row.Disabled).State(true);
        return view;
    });
}
