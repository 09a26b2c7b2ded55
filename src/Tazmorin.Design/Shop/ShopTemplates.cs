/*
 * Builds the shop screen and hands it the row templates its list is made from. The screen builder
 * lays a veil, a panel with a scrolling list, three tabs and a close button, then creates the
 * ShopScreen and connects tab states, list templates and clicks to it. Lists fills the template
 * slots, and TabButton makes one tab and returns its button with the face that marks it as chosen.
 * The screen object is attached to the root at the end, when everything it refers to exists.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Shop;

/// <summary>The shop screen: three tabs over a violet panel whose list scrolls with inertia, the close button beside the tabs.</summary>
public static class ShopTemplates
{
    /// <summary>Room left at the top for the overlay's counters.</summary>
    const float TabsTop = 150;
    /// <summary>
    /// The tabs end at 150 + 112 = 262, so the panel starts exactly under them; move this together
    /// with TabsTop or the tab height.
    /// </summary>
    const float PanelTop = 262;
    const float PanelBottom = 24;
    /// <summary>
    /// The list insets take 2 * 34 and the row padding 2 * 8, which leaves 940, the width of a shop
    /// row.
    /// </summary>
    public const float PanelWidth = 1024;
    static readonly Vector2 TabSize = new(300, 112);
    /// <summary>
    /// Tab centres are 316 apart, a tab's 300 plus a gap of 16. The array has one entry per column
    /// given to TabButton.
    /// </summary>
    static readonly float[] TabX = [-360, -44, 272];
    const float CloseX = 460;
    const float ListInset = 34;
    public const float RowSpacing = 16;
    public const float CellSpacing = 22;

    public static Template<ShopScreen> Screen => new("ShopScreen", () =>
    {
        var root = new Node("ShopScreen");
        root.EnsureRect().Stretch();
        root.AddChild(Veil().Node);

        // The screen height is read when the template is built, and the panel keeps the size that
        // results.
        var panelHeight = ScreenSpace.Height - PanelTop - PanelBottom;
        var panel = Panel(new Vector2(PanelWidth, panelHeight)).Node;
        panel.Name = "ShopPanel";
        panel.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(PanelWidth, panelHeight), new Vector2(0, -PanelTop), new Vector2(0.5f, 1));
        // Lets the panel itself take presses, so one between two rows does not fall through to the
        // veil.
        panel.With(new Engine.Input.HitArea());
        var viewport = Box("List", Vector2.Zero);
        viewport.Rect!.Stretch(ListInset, ListInset, ListInset, ListInset);
        viewport.With(new RectMask());
        var rows = new Node("Rows");
        var rect = rows.EnsureRect();
        // The rows node spans the viewport's width and hangs from its top edge. With the pivot at
        // the top it grows downwards, so the first row stays in place when the list gets longer.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero;
        rows.With(new ShopRowsLayout { Spacing = RowSpacing, CellSpacing = CellSpacing, Padding = new LayoutPadding(8, 8, 14, 30) });
        // The layout reports the total height of its lines as preferred, and the fitter turns that
        // into the node's height, which is what the scroll view has to scroll.
        rows.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        viewport.AddChild(rows);
        viewport.With(new ScrollView { Content = rows, Horizontal = false });
        // The fades are 1024 - 68 = 956 wide, like the viewport, and sit at its top and bottom
        // edges. They are added after it so that rows pass beneath them.
        var fadeTop = Picture("ui/scroll-fade-top", new Vector2(PanelWidth - 2 * ListInset, 40)).Node;
        fadeTop.GetComponent<Image>()!.PreserveAspect = false;
        fadeTop.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(PanelWidth - 2 * ListInset, 40), new Vector2(0, -ListInset), new Vector2(0.5f, 1));
        var fadeBottom = Picture("ui/scroll-fade-bottom", new Vector2(PanelWidth - 2 * ListInset, 40)).Node;
        fadeBottom.GetComponent<Image>()!.PreserveAspect = false;
        fadeBottom.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(PanelWidth - 2 * ListInset, 40), new Vector2(0, ListInset), new Vector2(0.5f, 0));
        panel.Add(viewport, fadeTop, fadeBottom);

        var (general, generalOn) = TabButton("TabGeneral", "upgrade", "Shop/tab_general", "Upgrades", 0);
        var (ruby, rubyOn) = TabButton("TabRuby", "ruby", "Shop/tab_ruby", "Rubies", 1);
        var (map, mapOn) = TabButton("TabMap", "crown", "Shop/tab_map", "Collection", 2);
        // The map tab has two sets of caption and icon to switch between. The label is found by
        // the node name Caption and the icon as the first child of the content, so TabButton must
        // keep adding the picture before the caption.
        map.Node.With(new MapModeTab
        {
            caption = map.Node.Find("Caption")!.GetComponent<Label>()!,
            icon = map.content!.Children[0].GetComponent<Image>()!,
            classicKey = "Shop/tab_map",
            classicFallback = "Collection",
            classicIcon = "crown",
            productionKey = "NewGlobal/buildings_title",
            productionFallback = "Buildings",
            productionIcon = "hammer",
        });
        var close = Buttons.Close();
        close.Node.Rect!.Anchor(new Vector2(0.5f, 1), Buttons.SquareSize, new Vector2(CloseX, -TabsTop - 6), new Vector2(0.5f, 1));
        root.Add(panel, general.Node, ruby.Node, map.Node, close.Node);

        var screen = new ShopScreen
        {
            tabGeneral = general.Node,
            tabRuby = ruby.Node,
            audioGeneralBuy = AudioHitInfo.Of("GeneralBuy", AudioMixer.StandardNames.Effects, "general_buy"),
            audioRubyBuy = AudioHitInfo.Of("RubyBuy", AudioMixer.StandardNames.Effects, "ruby_buy"),
        };
        // Two tab values light the same Rubies face, so the ruby tab looks chosen in either case.
        screen.tab.State(ShopScreen.Tab.General, generalOn)
            .State(ShopScreen.Tab.RubyShop, rubyOn)
            .State(ShopScreen.Tab.RubyShopOnlyDEPRICATED, rubyOn)
            .State(ShopScreen.Tab.Map, mapOn);
        Lists(screen.list, rows);
        general.Clicked += screen.OnTabGeneralButton;
        ruby.Clicked += screen.OnTabRubyButton;
        map.Clicked += screen.OnTabMapButton;
        close.Clicked += screen.OnCloseButton;
        // The tutorial needs the finished screen, and being added after panel, tabs and close
        // button it lies above them.
        root.AddChild(Tutorial.TutorialSteps.Shop(screen));
        root.With(PopupLife.Animator());
        return root.With(screen);
    });

    /// <summary>
    /// Gives each kind of list entry its template. A few slots share one, such as both inventory
    /// slots with the card cell. An entry that has no slot of its own goes into
    /// otherItemsTemplates, where it is found by key.
    /// </summary>
    static void Lists(ShopScreen.ItemsList list, Node rows)
    {
        list.contentHolder = rows;
        list.itemPattern = ShopRowTemplates.Automate;
        list.itemPatterSpeed = ShopRowTemplates.Speed;
        list.itemPatterSpeedAll = ShopRowTemplates.SpeedAll;
        list.itemCup = ShopRowTemplates.Cup;
        list.itemSubscribe = ShopRowTemplates.Subscribe;
        list.itemRubyUSD = ShopRowTemplates.RubyPack;
        list.itemRubyTime = ShopCellTemplates.Time;
        list.itemRubyAD = ShopRowTemplates.RubyByAd;
        list.itemLootbox1 = ShopRowTemplates.Lootbox(daily: true);
        list.itemLootbox7 = ShopRowTemplates.Lootbox(daily: false);
        list.itemDivider = ShopRowTemplates.Divider(withDetails: true);
        list.itemDividerRubies = ShopRowTemplates.Divider(withDetails: false);
        list.itemPackIap = ShopRowTemplates.Pack;
        list.itemCollectableInventory = ShopCellTemplates.Card;
        list.itemInventory = ShopCellTemplates.Card;
        list.itemPremiumZombie = ShopCellTemplates.PremiumZombie;
        list.itemCycle = ShopCycleTemplates.Cycle;
        list.itemLabelNoAds = ShopRowTemplates.NoAdsLabel;
        list.otherItemsTemplates =
        [
            new() { key = ShopConfig.ItemUnivarsalPack.TemplateNoAds, rowTemplate = ShopRowTemplates.NoAdsPack },
            new() { key = ShopConfig.ItemUnivarsalPack.TemplateOffer, rowTemplate = ShopRowTemplates.Offer },
        ];
    }

    /// <summary>A tab: the idle face, and over it the chosen face that the tab switch shows; its icon and caption on top.</summary>
    static (SweetButton Button, Node Chosen) TabButton(string name, string icon, string key, string fallback, int column)
    {
        var node = Box(name, TabSize);
        node.Rect!.Anchor(new Vector2(0.5f, 1), TabSize, new Vector2(TabX[column], -TabsTop), new Vector2(0.5f, 1));
        // The idle face is an image on the tab's own node, so it is drawn under the children. The
        // chosen face comes next and the content last, which keeps icon and caption visible
        // whichever face shows.
        var idle = node.With(new Image { Art = "ui/tab-idle", Mode = ImageMode.Sliced });
        var chosen = Sliced("Chosen", "ui/tab-active", Vector2.Zero).Node;
        chosen.Rect!.Stretch();
        var content = Box("Content", Vector2.Zero);
        content.Rect!.Stretch(16, 14, 16, 6);
        var picture = Icon(icon, 70).Node;
        picture.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(70), new Vector2(6, 0), new Vector2(0, 0.5f));
        var caption = Label.ButtonText(TextsManagerStatic.ToText(key, fallback));
        caption.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(TabSize.X - 110, 70), new Vector2(-6, 0), new Vector2(1, 0.5f));
        content.Add(picture, caption.Node);
        node.Add(chosen, content);
        var button = node.With(new SweetButton { face = idle, content = content });
        return (button, chosen);
    }

    /// <summary>
    /// Lists the screen and the two detail dialogs. The row templates are not in it; the screen
    /// reaches them through Lists.
    /// </summary>
    public static IReadOnlyList<Template> All => [Screen, .. ShopDetailTemplates.All];
}
