using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Popups;

/// <summary>The gift screen: a box drops in, rattles, pops its lid in a burst of light, and the gifts spring out of it onto the screen.</summary>
public static class GameGiftTemplate
{
    public const float BoxScale = 1.5f;
    public static readonly Vector2 BoxArtSize = new(400, 370);
    public static readonly Vector2 LidArtSize = new(250, 160);
    /// <summary>Where the lid's centre sits on the closed box, from the box picture's centre, in art units.</summary>
    public const float LidRest = 21;
    public static readonly Vector2 BoxAt = new(0, -300);
    public static readonly Vector2 GiftsAt = new(0, 330);
    public static readonly Vector2 CellSize = new(230, 286);
    /// <summary>What stands before a count of two or more on a reward.</summary>
    public const string CountPrefix = "x";
    public const float CellGap = 24;
    public const int Columns = 3;
    public static readonly Vector2 TakeAt = new(0, -770);
    static readonly SkiaSharp.SKColor HaloTint = new(255, 230, 160, 150);

    public static Template<GameGiftScreen> GameGift => new("GameGift", () =>
    {
        var root = new Node("GameGift");
        root.EnsureRect().Stretch();
        var veil = Veil();
        // The box is the only thing to look at: the screen behind gives way to the night backdrop, so no other dialog shows through.
        var dim = Sliced("Dim", "ui/backdrop-tile", Vector2.Zero).Node;
        dim.Rect!.Stretch();
        veil.Node.AddChild(dim);
        root.AddChild(veil.Node);
        var window = new Node(WindowName);
        window.EnsureRect().Stretch();
        window.With(new GroupOpacity());
        root.AddChild(window);

        var smallTitle = Ribbon(Label.Banner(Text("Texts/gift_title", "Gifts!")));
        var bigTitle = Ribbon(Label.Banner(Text("Texts/gift_title_big", "A big box!")), "red");
        foreach (var ribbon in new[] { smallTitle, bigTitle })
        {
            ribbon.Node.Rect!.Anchor(new Vector2(0.5f, 1), RibbonSize, new Vector2(0, -250), new Vector2(0.5f));
            window.AddChild(ribbon.Node);
        }
        smallTitle.Node.Name = "Title";
        bigTitle.Node.Name = "BigTitle";

        var box = Box("Box", new Vector2(800));
        box.Rect!.AnchoredPosition = BoxAt;
        var bigRays = Glowing("BigRays", "ui/rays", 1250, 14);
        bigRays.GetComponent<Image>()!.Color = Palette.Gold.Light;
        var rays = Glowing("Rays", "ui/rays", 1000, 10);
        var shine = Glowing("Shine", "shop/lootbox-shine", 800, -24);
        var light = Glowing("Light", "ui/glow", 0, 0, new Vector2(420, 640));
        light.Rect!.AnchoredPosition = new Vector2(0, 260);
        var boxBase = Picture("shop/gift-base", BoxArtSize * BoxScale).Node;
        boxBase.Name = "Base";
        var lid = Picture("shop/gift-lid", LidArtSize * BoxScale).Node;
        lid.Name = "Lid";
        lid.With(new GroupOpacity());
        // A soft light waits behind the closed box, so it stands on something before the lid pops.
        var halo = Picture("ui/glow", new Vector2(760)).Node;
        halo.Name = "Halo";
        halo.GetComponent<Image>()!.Color = HaloTint;
        box.Add(halo, bigRays, rays, shine, light, boxBase, lid);
        window.AddChild(box);

        var gifts = Box("Gifts", new Vector2(Columns * CellSize.X + (Columns - 1) * CellGap, 2 * CellSize.Y + CellGap));
        gifts.Rect!.AnchoredPosition = GiftsAt;
        gifts.With(new GridLayoutGroup { CellSize = CellSize, Spacing = new Vector2(CellGap), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = Columns, ChildAlignment = LayoutAlignment.MiddleCenter });
        gifts.With(new GroupOpacity());
        window.AddChild(gifts);

        var take = Buttons.Primary(Text("Texts/gift_take", "Take"));
        take.Node.Name = "Take";
        take.Node.Rect!.SizeDelta = new Vector2(460, 160);
        take.Node.Rect.AnchoredPosition = TakeAt;
        take.Node.With(new GroupOpacity());
        var close = Buttons.Close();
        close.Node.Rect!.Anchor(new Vector2(1, 1), Buttons.SquareSize, new Vector2(-90, -200), new Vector2(0.5f));
        window.Add(take.Node, close.Node);

        var big = new UIStatesBool();
        big.State(false, smallTitle.Node).State(true, bigTitle.Node, bigRays);
        var screen = new GameGiftScreen { bigBoxState = big };
        screen.items.contentHolder = gifts;
        screen.items.itemPattern = Cell;
        take.Clicked += screen.OnTakeButton;
        veil.Clicked += screen.OnTakeButton;
        close.Clicked += screen.OnCloseButton;
        root.With(new Animator { Controller = GiftOpening.Controller() });
        return root.With(screen);
    });

    /// <summary>One gift: a parchment card with the item's picture on a glow, its count on a pill, and its name.</summary>
    public static Template<GameGiftView> Cell => new("GiftCell", () =>
    {
        var card = Parchment(CellSize);
        card.Node.Name = "Gift";
        var glow = Picture("ui/glow", new Vector2(200));
        glow.Node.Rect!.AnchoredPosition = new Vector2(0, 40);
        var picture = Picture("loot/card-random", new Vector2(150));
        picture.Node.Rect!.AnchoredPosition = new Vector2(0, 44);
        var pill = Sliced("Count", "ui/count-pill", new Vector2(120, 58));
        pill.Node.Rect!.Anchor(new Vector2(1, 1), new Vector2(120, 58), new Vector2(-6, -8), new Vector2(1, 1));
        var count = Label.Amount();
        count.Node.Rect!.Stretch(10, 6, 10, 4);
        pill.Node.AddChild(count.Node);
        var title = Label.Caption();
        title.Style = TextStyle.OnParchment;
        title.Align = TextAlign.Center;
        title.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(CellSize.X - 30, 80), new Vector2(0, 22), new Vector2(0.5f, 0));
        card.Node.Add(glow.Node, picture.Node, pill.Node, title.Node);
        return card.Node.With(new GameGiftView { inventoryImage = picture, titleText = title, counterText = count, prefixCounter = CountPrefix });
    });

    /// <summary>A gift cell that opens the item's card when pressed, for lists that show what an offer holds.</summary>
    public static Template<GameGiftView> InfoCell => new("GiftInfoCell", () =>
    {
        var view = Cell.Instantiate();
        var button = view.Node.With(new SweetButton());
        button.Clicked += view.OnClickButton;
        return view;
    });

    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);

    // A light behind the box that turns slowly; it shows when the lid comes off.
    static Node Glowing(string name, string art, float size, float degreesPerSecond, Vector2? shape = null)
    {
        var node = Picture(art, shape ?? new Vector2(size)).Node;
        node.Name = name;
        node.With(new GroupOpacity());
        if (degreesPerSecond != 0) node.With(new Spinner { degreesPerSecond = degreesPerSecond });
        return node;
    }
}
