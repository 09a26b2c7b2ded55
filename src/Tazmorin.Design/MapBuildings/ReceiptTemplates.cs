/*
 * Builds the interface trees for a recipe: a wide panel holding a row of products and a time
 * plate, and the cell that stands for one product. The panel's product row starts empty; the view
 * receives it as the list's holder together with the cell template, and cells are made from the
 * two later. What is visible is decided by state tables that tie a value to nodes, so a node left
 * out of its table is not switched by it.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapBuildings;

/// <summary>What a recipe asks for: the products with held over needed counts, the time it takes, or the building still missing.</summary>
public static class ReceiptTemplates
{
    /// <summary>
    /// The product plate is a square of the width, 150 by 150, which leaves 212 - 150 = 62 beneath
    /// it for the count's 60 high box. The height also sets that of the whole panel.
    /// </summary>
    public static readonly Vector2 ProductSize = new(150, 212);
    /// <summary>Held over needed is the line a player looks for first, so it is lettered as an amount.</summary>
    const float CountSize = 44;
    const float ProductGap = 16;
    static readonly SKColor Ready = new(0x2E, 0x8B, 0x3A);
    static readonly SKColor Blocked = new(0xC0, 0x39, 0x2B);

    public static ReceiptView Receipt()
    {
        var root = Box("Receipt", new Vector2(760, ProductSize.Y));
        var products = Row(ProductGap, Array.Empty<Node>()).Node;
        products.Name = "Products";
        // The row takes 520 from the left and the time plate 220 from the right, 740 of the
        // panel's 760. Three cells need 3 * 150 + 2 * 16 = 482 and fit; a fourth would need 648.
        products.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(520, ProductSize.Y), new Vector2(0, 0), new Vector2(0, 0.5f));
        var time = Badges.Amount("hourglass", "", 220);
        time.Node.Name = "Time";
        time.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(220, Badges.PlateSize.Y), new Vector2(0, 0), new Vector2(1, 0.5f));
        var missing = Label.Body();
        missing.Align = TextAlign.Center;
        missing.Color = Blocked;
        // The message spans the whole panel because it replaces the product row instead of sitting
        // beside it. The time plate has a state table of its own and is switched separately.
        missing.Node.Rect!.Stretch();
        root.Add(products, time.Node, missing.Node);
        var view = new ReceiptView
        {
            timeText = time.amountText,
            receptNotAvaialbleText = missing,
            hasTimeState = (UIStatesBool)new UIStatesBool().State(false).State(true, time.Node),
            repeiptNotAvailableState = (UIStatesBool)new UIStatesBool().State(false, products).State(true, missing.Node),
        };
        view.productList.contentHolder = products;
        view.productList.itemPattern = Product;
        return root.With(view);
    }

    public static Template<ReceiptProductView> Product => new("ReceiptProduct", () =>
    {
        var cell = Box("Product", ProductSize);
        // The row places cells by their layout element, so the size is repeated here and has to
        // follow the box's size.
        cell.With(new LayoutElement { PreferredWidth = ProductSize.X, PreferredHeight = ProductSize.Y });
        var plate = Sliced("Plate", "ui/plate-light", new Vector2(ProductSize.X, ProductSize.X));
        plate.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(ProductSize.X), Vector2.Zero, new Vector2(0.5f, 1));
        var picture = Picture("products/population", new Vector2(110));
        picture.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(110), new Vector2(0, -20), new Vector2(0.5f, 1));
        var tick = Icon("check", 54).Node;
        tick.Rect!.Anchor(new Vector2(1, 1), new Vector2(54), new Vector2(4, 4), new Vector2(1, 1));
        var count = Label.Caption();
        count.Align = TextAlign.Center;
        count.Wrap = false;
        count.Style = TextStyle.OnParchment;
        count.FontSize = count.MaxSize = CountSize;
        count.MinSize = TextSizes.CaptionMin;
        // The box is 190 wide, 20 past the cell on either side, so long counts get room before
        // they must shrink. With cells 16 apart, neighbouring boxes overlap by 24.
        count.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(ProductSize.X + 40, 60), Vector2.Zero, new Vector2(0.5f, 0));
        cell.Add(plate.Node, picture.Node, tick, count.Node);
        // The tick appears in the Available mode alone, as None lists no nodes.
        return cell.With(new ReceiptProductView
        {
            images = [picture],
            counterText = count,
            readyColor = Ready,
            blockedColor = Blocked,
            currentMode = (ReceiptProductView.ModeStates)new ReceiptProductView.ModeStates().State(ReceiptProductData.Mode.None).State(ReceiptProductData.Mode.Available, tick),
        });
    });
}
