using System.Numerics;
using SkiaSharp;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.MapBuildings;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapBuildings.Production;

/// <summary>The cells of the production views: products to choose, queued orders, requirements of a receipt and the craft tab's products.</summary>
public static class ProductionCells
{
    public static readonly Vector2 CellSize = new(140, 146);
    public const float ProductSize = 104;
    const float PadlockSize = 48;
    static readonly Vector2 RequirementCountSize = new(CellSize.X + 30, 60);
    const float RequirementCountMin = 20;
    public static readonly SKColor Ready = SKColor.Parse("#2f8a1a");
    public static readonly SKColor Blocked = SKColor.Parse("#c0392b");

    static (Node Cell, Image Product, Label Count, Button Button) Frame(string name, string art)
    {
        var cell = Box(name, CellSize);
        cell.With(new LayoutElement { PreferredWidth = CellSize.X, PreferredHeight = CellSize.Y });
        cell.AddChild(Sliced("Back", art, CellSize).Node);
        var product = Picture("", new Vector2(ProductSize)).Node;
        OutOfLayout(product);
        cell.AddChild(product);
        // The count lies over the product's corner, so it is outlined as amounts on colour are.
        var count = Label.Heading();
        count.Node.Name = "Count";
        count.Style = TextStyle.OnColour;
        count.FontSize = count.MaxSize = 36;
        count.Align = TextAlign.Right;
        count.Node.Rect!.Anchor(new Vector2(1, 0), new Vector2(120, 60), new Vector2(-4, 2), new Vector2(1, 0));
        cell.AddChild(count.Node);
        var button = cell.With(new Button());
        return (cell, product.GetComponent<Image>()!, count, button);
    }

    /// <summary>Lays the state backs of a cell over its plain back and under its product, so the product always shows.</summary>
    static void Behind(Node cell, params Node[] backs)
    {
        for (var i = 0; i < backs.Length; i++)
        {
            cell.AddChild(backs[i]);
            backs[i].SetSiblingIndex(1 + i);
        }
    }

    /// <summary>The padlock of a product not yet possible, on the cell's top corner over the product.</summary>
    static Node Padlock(Node cell)
    {
        var padlock = Icon("lock", PadlockSize).Node;
        padlock.Name = "Padlock";
        padlock.Rect!.Anchor(new Vector2(1, 1), new Vector2(PadlockSize), new Vector2(-PadlockSize / 2, -PadlockSize / 2), new Vector2(0.5f));
        cell.AddChild(padlock);
        return padlock;
    }

    /// <summary>A product to choose: plain, chosen (gold) or not yet possible (locked).</summary>
    public static Template<ProduceProductView> Product => new("ProductCell", () =>
    {
        var (cell, product, count, button) = Frame("ProductCell", "production/cell");
        var chosen = Sliced("Chosen", "production/cell-selected", CellSize).Node;
        var locked = Sliced("Locked", "production/cell-locked", CellSize).Node;
        Behind(cell, chosen, locked);
        var padlock = Padlock(cell);
        var view = new ProduceProductView { images = [product], counterText = count };
        view.currentMode.State(ProduceProductData.Mode.None, locked, padlock).State(ProduceProductData.Mode.Exist).State(ProduceProductData.Mode.Active, chosen)
            .State(ProduceProductData.Mode.Done, chosen).State(ProduceProductData.Mode.AddElement);
        button.Clicked += view.OnItemClick;
        return cell.With(view);
    });

    /// <summary>A place of the order queue: empty, queued, running with its time, finished, or the plus place.</summary>
    public static Template<ProduceProductView> Order => new("OrderCell", () =>
    {
        var (cell, product, count, button) = Frame("OrderCell", "production/cell");
        var empty = Sliced("Empty", "production/queue-slot", CellSize).Node;
        var plus = Sliced("Plus", "production/slot-plus", CellSize).Node;
        var done = Sliced("Done", "production/cell-selected", CellSize).Node;
        var mask = Box("Progress", CellSize);
        mask.Rect!.Stretch();
        mask.Rect.AnchorMax = new Vector2(1, 0);
        mask.With(new Image { Art = "production/cell-glow", Color = new SKColor(120, 220, 80, 110) });
        OutOfLayout(mask);
        var left = Label.Heading();
        left.FontSize = left.MaxSize = 30;
        left.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(140, 40), new Vector2(0, 16), new Vector2(0.5f, 0));
        // An empty place has no product to show: its slot covers the cell whole.
        Behind(cell, mask, done);
        foreach (var part in new[] { empty, plus, left.Node }) cell.AddChild(part);
        var view = new ProduceProductInProccessView { images = [product], counterText = count, leftText = left, progressMask = mask };
        view.currentMode.State(ProduceProductData.Mode.None, empty).State(ProduceProductData.Mode.Exist).State(ProduceProductData.Mode.Active, mask, left.Node)
            .State(ProduceProductData.Mode.Done, done).State(ProduceProductData.Mode.AddElement, plus);
        button.Clicked += view.OnItemClick;
        return cell.With(view);
    });

    /// <summary>A requirement of a receipt with "held/needed" under it.</summary>
    public static Template<ReceiptProductView> Requirement => new("RequirementCell", () =>
    {
        var (cell, product, count, button) = Frame("RequirementCell", "production/cell");
        count.Align = TextAlign.Center;
        // "held/needed" may run to a big number on each side: the line shrinks before it leaves the cell's width.
        count.MinSize = RequirementCountMin;
        count.Node.Rect!.Anchor(new Vector2(0.5f, 0), RequirementCountSize, new Vector2(0, -36), new Vector2(0.5f, 0));
        var tick = Picture("production/arrow-up", new Vector2(0)).Node;
        var view = new ReceiptProductView { images = [product], counterText = count, readyColor = Ready, blockedColor = Blocked };
        view.currentMode.State(ReceiptProductData.Mode.None).State(ReceiptProductData.Mode.Available, tick);
        cell.AddChild(tick);
        button.Clicked += view.OnItemClick;
        return cell.With(view);
    });

    /// <summary>A product of the craft tab; the running one shows its bar and time, a pending one its time, the ruby one its price.</summary>
    public static Template<MapUnitProduceProductView> UnitProduct => new("UnitProductCell", () =>
    {
        var (cell, product, count, button) = Frame("UnitProductCell", "production/cell");
        var chosen = Sliced("Chosen", "production/cell-selected", CellSize).Node;
        var locked = Sliced("Locked", "production/cell-locked", CellSize).Node;
        var name = Label.Caption();
        name.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(200, 44), new Vector2(0, -50), new Vector2(0.5f, 0));
        var info = Label.Heading();
        info.FontSize = info.MaxSize = 32;
        info.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(200, 40), new Vector2(0, 14), new Vector2(0.5f, 0));
        var ruby = Label.Heading();
        ruby.FontSize = ruby.MaxSize = 40;
        ruby.Color = Blocked;
        ruby.Node.Rect!.Anchor(new Vector2(0.5f, 0.5f), new Vector2(140, 50));
        var bar = Box("Bar", new Vector2(130, 16));
        bar.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(130, 16), new Vector2(0, 4), new Vector2(0.5f, 0));
        var fill = bar.With(new Image { Art = "ui/bar-fill", Mode = ImageMode.Filled });
        Behind(cell, chosen, locked);
        var padlock = Padlock(cell);
        foreach (var part in new[] { name.Node, info.Node, ruby.Node, bar }) cell.AddChild(part);
        var view = new MapUnitProduceProductView
        {
            images = [product],
            nameText = name,
            counterText = count,
            leftText = info,
            fulltimeProduceText = info,
            rubyText = ruby,
            progressSlider = fill,
        };
        view.mode.State(MapUnitProduceProductData.Mode.Unavailable, locked, padlock).State(MapUnitProduceProductData.Mode.Based)
            .State(MapUnitProduceProductData.Mode.Selected, chosen).State(MapUnitProduceProductData.Mode.ConfirmationSelect, chosen, info.Node)
            .State(MapUnitProduceProductData.Mode.ConfirmationTemporyRuby, chosen, ruby.Node);
        view.hasProgress.State(false).State(true, bar);
        button.Clicked += view.OnItemClick;
        return cell.With(view);
    });
}
