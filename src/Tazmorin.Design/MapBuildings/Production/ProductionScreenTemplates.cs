/*
 * Builds the dialogs for a map unit and for the production queues as node trees and ties them to
 * the view objects that drive them. Each builder makes its labels, bars and buttons, hands them to
 * a view's fields, lists under each state the nodes that state shows, and subscribes the view's
 * handlers to the clicks. Repeated parts come from lists, which get a holder node and an item
 * template: that is how UnitScreen reaches UpgradeRow and Screen reaches Queue. Nodes come first,
 * then the view, then its lists, states and clicks; in the two screens Dialog wraps the finished
 * parts last.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Texts;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapBuildings.Production;

/// <summary>The unit screen with its craft and upgrade tabs, a receipt's requirements, a theme's order queue and the production screen.</summary>
public static class ProductionScreenTemplates
{
    const float CellGap = 18;
    /// <summary>The production list's height: what a 9:16 screen leaves between the dialog's title and its collect button.</summary>
    const float QueuesHeight = 1200;
    const float QueueGap = 30;
    /// <summary>
    /// The two tabs stand in a row with a gap of 20, so together they take 330 + 20 + 330 = 680,
    /// just under the 700 of an upgrade row below them.
    /// </summary>
    static readonly Vector2 TabSize = new(330, 120);
    const float TabCaptionMin = 24;
    /// <summary>An upgrade row's bar, set left of the middle so that the numbers after it stand clear.</summary>
    static readonly Vector2 TrackSize = new(340, 44);
    /// <summary>
    /// Half of the 700-wide row is 350, less 80 is 270, so the 340-wide track runs from 100 to 440
    /// and leaves 260 to its right for the numbers.
    /// </summary>
    const float TrackShift = -80;

    /// <summary>
    /// Called inside the template factories, so a text is looked up when the factory runs and not
    /// when the class is loaded.
    /// </summary>
    static string T(string key, string english) => TextsManagerStatic.ToText(key, english);

    /// <summary>
    /// A name in a UnitProduct cell reaches 50 below the cell's edge. With the column's gap of 20
    /// on both sides, this spacer puts the description 80 below the cells, 30 clear of the names.
    /// </summary>
    const float UnitNameRoom = 40;

    /// <summary>
    /// Starts without children because a list's contentHolder will point at it and the items are
    /// added there. Cells are 140 wide, so five of them take 5 × 140 + 4 × 18 = 772.
    /// </summary>
    static Node CellRow(string name)
    {
        var row = Row(CellGap, Array.Empty<Node>()).Node;
        row.Name = name;
        return row;
    }

    /// <summary>A receipt's requirements in a row, its time under them, or which buildings it still needs.</summary>
    public static ReceiptView Receipt(Node parent)
    {
        var list = CellRow("Requirements");
        var time = Badges.Amount("watch", "", 300);
        var missing = Label.Body();
        var column = Column(12, list, time.Node, missing.Node);
        // The column joins the parent during this call, so the moment of calling decides where the
        // receipt stands among the parent's children.
        parent.AddChild(column.Node);
        var view = column.Node.AddComponent(new ReceiptView { timeText = time.amountText, receptNotAvaialbleText = missing });
        view.productList.contentHolder = list;
        view.productList.itemPattern = ProductionCells.Requirement;
        view.hasTimeState.State(false).State(true, time.Node);
        // The missing-buildings text takes the place of the requirements. The time line follows
        // its own state above, so neither switch changes the other.
        view.repeiptNotAvailableState.State(false, list).State(true, missing.Node);
        return view;
    }

    public static Template<MapUnitScreen> UnitScreen => new("MapUnitScreen", () =>
    {
        var title = Label.Heading();
        var craftTab = Buttons.Wide(ButtonColor.Orange, T("NewGlobal/unit_tab_craft", "Craft"), icon: "production/hammer", size: TabSize);
        var upgradeTab = Buttons.Wide(ButtonColor.Blue, T("NewGlobal/unit_tab_upgrade", "Upgrade"), icon: "production/arrow-up", size: TabSize);
        // Tab names run long in some languages; they shrink a little further than a plain button's caption.
        foreach (var tab in new[] { craftTab, upgradeTab }) Buttons.CaptionOf(tab)!.MinSize = TabCaptionMin;
        var badge = Badges.Dot().Node;
        // The badge sits on the tab's corner, clear of its caption.
        badge.Rect!.Anchor(new Vector2(1, 1), Badges.DotSize, new Vector2(-6, -6), new Vector2(0.5f));
        upgradeTab.Node.AddChild(badge);

        var products = CellRow("Products");
        var description = Label.Body();
        var level = Label.Heading();
        // The products' names hang under their cells, so the description keeps clear of them.
        var craft = Column(20, level.Node, products, Space(UnitNameRoom).Node, description.Node);
        var produce = craft.Node.AddComponent(new MapUnitProduceView { levelText = level, selectDescriptionText = description });
        produce.productsList.contentHolder = products;
        produce.productsList.itemPattern = ProductionCells.UnitProduct;

        var levels = Label.Heading();
        var next = Label.Heading();
        var rows = Column(10, Array.Empty<Node>());
        var go = Buttons.Wide(ButtonColor.Green, T("NewGlobal/unit_upgrade_go", "Upgrade!"), icon: "production/arrow-up");
        var upgradeColumn = Column(20, Row(40, levels.Node, Icon("production/arrow-up", 70).Node, next.Node).Node, rows.Node);
        // Must come after the rows and before the button is added, so that the requirements stand
        // between the bars and the button that spends them.
        var receipt = Receipt(upgradeColumn.Node);
        upgradeColumn.Node.AddChild(go.Node);
        var upgrade = upgradeColumn.Node.AddComponent(new MapUnitUpgradeView { levelText = levels, levelNextText = next, receiptView = receipt });
        upgrade.productList.contentHolder = rows.Node;
        upgrade.productList.itemPattern = UpgradeRow;
        upgrade.availableUpgradeState.State(false).State(true, go.Node);
        // Level and Sublevel show the same receipt node; None lists nothing, so the receipt is put
        // away.
        upgrade.upgradeState.State(MapUnitUpgradeView.UpgradeType.None).State(MapUnitUpgradeView.UpgradeType.Level, receipt.Node).State(MapUnitUpgradeView.UpgradeType.Sublevel, receipt.Node);
        go.Clicked += upgrade.OnUpgradeButton;

        var body = Column(24, Row(20, craftTab, upgradeTab).Node, craft.Node, upgradeColumn.Node);
        var close = Buttons.Close();
        var veil = Veil();
        var screen = new MapUnitScreen { nameText = title, produceView = produce, upgradeView = upgrade, canUpgradeIndicator = badge };
        // Both columns are children of the body, and this state keeps one of them in view: craft
        // on false, upgrade on true.
        screen.upgradeStatus.State(false, craft.Node).State(true, upgradeColumn.Node);
        craftTab.Clicked += screen.OnChangeTabCraftButton;
        upgradeTab.Clicked += screen.OnChangeTabUpgradeButton;
        close.Clicked += screen.OnCloseButton;
        // The veil shares the close button's handler, so a press outside the dialog closes it the
        // same way.
        veil.Clicked += screen.OnCloseButton;
        return Dialog(title, body, null, close, veil).With(screen);
    });

    /// <summary>A bar of the upgrade tab: now in blue, after the upgrade in green.</summary>
    public static Template<MapUnitUpgradeProductView> UpgradeRow => new("UpgradeRow", () =>
    {
        var row = Box("UpgradeRow", new Vector2(700, 70));
        row.With(new LayoutElement { PreferredWidth = 700, PreferredHeight = 70 });
        var icon = Picture("production/hammer", new Vector2(64)).Node;
        icon.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(64), new Vector2(40, 0));
        var track = Sliced("Track", "ui/bar-frame", TrackSize).Node;
        track.Rect!.Anchor(new Vector2(0.5f, 0.5f), TrackSize, new Vector2(TrackShift, 0));
        // The inset of 6 on each side keeps a fill inside the frame: in the 340 by 44 track it is
        // 328 by 32 at full length.
        Node Fill(string name, string art)
        {
            var fill = Sliced(name, art, Vector2.Zero).Node;
            fill.Rect!.Stretch(6, 6, 6, 6);
            track.AddChild(fill);
            return fill;
        }
        // The order of these calls is the drawing order. Blue lies over green, so green shows just
        // where it reaches past the present value; gold lies over both, and the notch is added
        // last to stay on top.
        var green = Fill("Next", "ui/bar-fill");
        var blue = Fill("Now", "ui/bar-fill-blue");
        var bonus = Fill("Bonus", "ui/bar-fill-gold");
        var notch = Box("Notch", new Vector2(4, 0)).With(new Image { Art = "ui/dot" }).Node;
        track.AddChild(notch);
        var info = Label.Heading();
        info.FontSize = info.MaxSize = 36;
        info.Align = TextAlign.Right;
        info.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(180, 60), new Vector2(-100, 0));
        foreach (var part in new[] { icon, track, info.Node }) row.AddChild(part);
        return row.With(new MapUnitUpgradeProductView { icon = icon.GetComponent<Image>(), infoText = info, blueProgress = blue, greenProgress = green, bonusProgress = bonus, dividerPattern = notch });
    });

    /// <summary>A theme's queue: the products to choose, the orders, and the add and collect buttons.</summary>
    public static Template<ProduceProduceView> Queue => new("ProduceQueue", () =>
    {
        var title = Label.Heading();
        var about = Label.Caption();
        var time = Label.Caption();
        var choose = CellRow("Choose");
        var orders = CellRow("Orders");
        var add = Buttons.Wide(ButtonColor.Green, T("NewGlobal/queue_add", "Add"));
        var collect = Buttons.Wide(ButtonColor.Gold, T("NewGlobal/queue_collect", "Collect"));
        var column = Column(14, title.Node, about.Node, choose, time.Node, orders, Row(20, add, collect).Node);
        var view = column.Node.AddComponent(new ProduceProduceView { titleText = title, aboutText = about, timeText = time });
        view.selectProductList.contentHolder = choose;
        view.selectProductList.itemPattern = ProductionCells.Product;
        view.orderProductList.contentHolder = orders;
        view.orderProductList.itemPattern = ProductionCells.Order;
        view.addAvailableState.State(false).State(true, add.Node);
        view.collectAvailableState.State(false).State(true, collect.Node);
        add.Clicked += view.OnAddToOrderButton;
        // OnCollectButton takes a flag while Clicked passes nothing, so a lambda supplies it.
        collect.Clicked += () => view.OnCollectButton(false);
        return view;
    });

    public static Template<ProduceScreen> Screen => new("ProduceScreen", () =>
    {
        var title = Label.Heading(T("NewGlobal/production_title", "Production"));
        var (list, queues) = ScrollingQueues();
        var collectAll = Buttons.Wide(ButtonColor.Gold, T("NewGlobal/collect_all", "Collect all"));
        var close = Buttons.Close();
        var veil = Veil();
        var screen = new ProduceScreen();
        // Items go into the scrolled content, while the tab state below switches the clipped list
        // around it; swapping the two would lay the queues outside the scrolling node.
        screen.produceList.contentHolder = queues;
        screen.produceList.itemPattern = Queue;
        screen.tab.State(ProduceScreen.Tab.LivingGroup).State(ProduceScreen.Tab.ProduceGroup, list).State(ProduceScreen.Tab.BankGroup);
        screen.produceCollectAvailable.State(false).State(true, collectAll.Node);
        collectAll.Clicked += screen.OnCollectAllButton;
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return Dialog(title, Column(0, list), Row(0, collectAll), close, veil).With(screen);
    });

    /// <summary>
    /// The queues in a clipped list that a drag or the wheel scrolls: one queue per theme makes the screen taller than any
    /// window, so the list keeps to the room between the title and the collect button. Answers the list and its content.
    /// </summary>
    static (Node List, Node Queues) ScrollingQueues()
    {
        var list = Box("Queues", new Vector2(DialogWidth - DialogPadding.Horizontal, QueuesHeight));
        // Minimum and preferred height are equal, so the dialog's layout keeps this height however
        // many queues the list holds.
        list.With(new LayoutElement { MinHeight = QueuesHeight, PreferredHeight = QueuesHeight, FlexibleWidth = 1 });
        list.With(new RectMask());
        // Gaps between the cells take the drag too.
        list.With(new HitArea());
        var queues = new Node("Rows");
        var rect = queues.EnsureRect();
        // Anchored along the list's top edge with the pivot there too, the content takes the
        // list's width and grows downward, so the first queue starts at the top.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero;
        queues.With(new VerticalLayoutGroup { Spacing = QueueGap, Padding = new LayoutPadding(0, 0, 10, 30), ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        // Sets the content's height from the layout group; without it the height stays at the zero
        // given above and there is nothing to scroll. Three queues of 500 make 1500 plus two gaps
        // of 30, so 1560 before padding, against 1200 in view.
        queues.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        list.AddChild(queues);
        list.With(new ScrollView { Content = queues, Horizontal = false });
        return (list, queues);
    }

    /// <summary>
    /// Lists the two full screens; UpgradeRow and Queue are reached through the lists inside them.
    /// Each read builds new templates.
    /// </summary>
    public static IReadOnlyList<Template> All => [UnitScreen, Screen];
}
