/*
 * Builds the offer dialog and the subscription popup. Each template makes its labels, buttons and
 * contents, hands them to a screen component and lets Dialog assemble the whole. No click handlers
 * are attached here: the buttons are passed to the screens as fields. Both popups build two
 * alternative contents and give the screen a switch between them: one item or a grid for an offer,
 * the map or the towns benefit for a subscription.
 */
using System.Numerics;
using Tazmorin.Design.Inventory;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Audio;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Offers;

/// <summary>The offer dialog and the subscription popup: what is in the pack on a burst of light, the offer line, and one big button.</summary>
public static class OfferTemplates
{
    public const string SubscribeTownsKey = "Texts/subscribe_benefit_towns", SubscribeMapKey = "Texts/subscribe_benefit_map";
    public static readonly Vector2 BuySize = new(460, 160);
    static readonly Vector2 LaterSize = new(280, 150), SubscribeSize = new(400, 150);
    public static readonly Vector2 SingleCellSize = new(300, 372);
    /// <summary>
    /// The list's width follows the dialog's, less 80 on either side.
    /// </summary>
    const float ListWidth = DialogWidth - 160;
    const float DecorationSize = 760;

    public static Template<OfferScreen> Offer => new("Offer", () =>
    {
        var title = Label.Heading();
        var holder = Box("Decoration", new Vector2(DecorationSize));
        // The square is centred 40 below the body's top edge, so 340 of its 760 rises above that
        // edge and 420 hangs below it.
        holder.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(DecorationSize), new Vector2(0, -40), new Vector2(0.5f));
        // The holder later becomes a child of the body column; taken out of the layout, it can lie
        // behind the contents without claiming a row of its own.
        OutOfLayout(holder);

        // A live cell is made here, whereas the grid is given the same template to make its cells
        // from. It is enlarged to 300 by 372, and the minimum height keeps the column from
        // squeezing it.
        var single = GameGiftTemplate.InfoCell.Instantiate();
        single.Node.Rect!.SizeDelta = SingleCellSize;
        single.Node.With(new LayoutElement { PreferredWidth = SingleCellSize.X, PreferredHeight = SingleCellSize.Y, MinHeight = SingleCellSize.Y });
        var description = Label.Body();
        description.Align = TextAlign.Center;
        var singleGroup = Column(20, Row(0, single.Node).Node, description.Node).Node;
        singleGroup.Name = "Single";

        var list = Box("Items", new Vector2(ListWidth, GameGiftTemplate.CellSize.Y));
        list.With(new GridLayoutGroup { CellSize = GameGiftTemplate.CellSize, Spacing = new Vector2(GameGiftTemplate.CellGap), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = GameGiftTemplate.Columns, ChildAlignment = LayoutAlignment.UpperCenter });
        // The box starts one cell high; the fitter lets it grow as the grid gains rows.
        list.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var offerLine = Label.Heading();
        offerLine.Align = TextAlign.Center;
        offerLine.Color = Palette.Pumpkin.Dark;

        var buy = Buttons.Wide(ButtonColor.Green, "", icon: "ruby", size: BuySize);
        buy.Node.Name = "Buy";
        var price = Buttons.CaptionOf(buy)!;
        // Relies on the icon being the first child beside the caption in a wide button. If that
        // order changes, the screen would get the wrong node as its ruby indicator.
        var rubyIcon = price.Node.Parent!.Children[0];
        var close = Buttons.Close();
        var closeCanvas = close.Node.With(new GroupOpacity());
        var veil = Veil();

        // The pack without adverts has its own decoration in red, matched by name, and the gold
        // burst is the default. The decorations are passed as templates, with the empty holder as
        // the place for them.
        var screen = new OfferScreen
        {
            titleText = title,
            priceText = price,
            offerText = offerLine,
            customViewHolder = holder,
            customValues = [new OfferScreen.CustomViewValue { Name = ShopConfig.NoAdsPackName, ViewTemplate = Decoration("loot/noads", Palette.Red.Light) }],
            customValueDefaultTemplate = Decoration("shop/special-burst", Palette.Gold.Light),
            priceRubyIndicator = rubyIcon,
            singleItemModeState = LootCellTemplates.Switch(singleGroup, list),
            singleItemView = single,
            descriptionText = description,
            CloseCanvas = closeCanvas,
            audioOpen = AudioHitInfo.Of("Open", AudioMixer.StandardNames.Effects, "gift_open"),
            buyButton = buy,
            closeButtons = [close],
        };
        screen.itemsAllList.contentHolder = list;
        screen.itemsAllList.itemPattern = GameGiftTemplate.InfoCell;

        var body = Column(30, singleGroup, list, offerLine.Node, Space(20).Node);
        body.Node.AddChild(holder);
        // First among the body's children, the light is drawn behind the items and the texts.
        holder.SetSiblingIndex(0);
        return Dialog(title, body, Row(0, buy), close, veil).With(screen);
    });

    /// <summary>The light behind a pack: slow rays and a soft glow, in the pack's colour.</summary>
    static Template<Image> Decoration(string art, SkiaSharp.SKColor tint) => new("OfferDecoration", () =>
    {
        // The glow is the root of the decoration, 760 * 0.8 = 608 wide, so the rays at the full
        // 760 reach past it.
        var glow = Picture("ui/glow", new Vector2(DecorationSize * 0.8f));
        glow.Color = tint;
        var rays = Picture("ui/rays", new Vector2(DecorationSize));
        rays.Color = tint.WithAlpha(RaysAlpha);
        rays.Node.With(new Spinner { degreesPerSecond = RaysDegreesPerSecond });
        var badge = Picture(art, new Vector2(120));
        badge.PreserveAspect = true;
        // Placed from the glow's top left corner, 70 inwards and 70 down, not from the corner of
        // the larger rays.
        badge.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(120), new Vector2(70, -70), new Vector2(0, 1));
        // The badge is a sibling of the rays and not their child, so it stays upright while they
        // turn.
        glow.Node.Add(rays.Node, badge.Node);
        rays.Node.SetSiblingIndex(0);
        return glow;
    });

    /// <summary>
    /// At 8 degrees a second a full turn takes 360 / 8 = 45 seconds.
    /// </summary>
    const float RaysDegreesPerSecond = 8;
    /// <summary>
    /// Out of 255, so the rays keep about 59 percent of the tint's strength.
    /// </summary>
    const byte RaysAlpha = 150;

    public static Template<SubscribeScreen> Subscribe => new("Subscribe", () =>
    {
        var title = Label.Heading();
        var message = Label.Heading();
        message.FontSize = message.MaxSize = TextSizes.Body + 4;
        message.Align = TextAlign.Center;
        var crown = Picture("icons/crown", new Vector2(220));
        // The minimum equals the preferred height, so a long message cannot make the column shrink
        // the crown.
        crown.Node.With(new LayoutElement { PreferredHeight = 220, MinHeight = 220 });
        // Both benefits go into the column, and the screen's game type switch chooses between
        // them.
        var towns = Benefit(TextsManagerStatic.ToText(SubscribeTownsKey, "Every town's buildings make twice the coins"));
        var map = Benefit(TextsManagerStatic.ToText(SubscribeMapKey, "Every map building fills its stock twice as fast"));
        var body = Column(PopupTemplates.BodySpacing, crown.Node, message.Node, towns, map, Space(10).Node);

        // Both captions start empty and are given to the screen as okText and subscribeText to be
        // filled.
        var ok = Buttons.Wide(ButtonColor.Grey, "", size: LaterSize);
        var subscribe = Buttons.Wide(ButtonColor.Gold, "", icon: "crown", size: SubscribeSize);
        subscribe.Node.Name = "Subscribe";
        var close = Buttons.Close();
        var veil = Veil();
        var footer = Row(PopupTemplates.FooterSpacing, ok, subscribe);
        var screen = new SubscribeScreen
        {
            titleText = title,
            messageText = message,
            okButton = ok,
            okText = Buttons.CaptionOf(ok),
            closeButtons = [close],
            overlapButton = veil,
            gameTypeNewGlobal = LootCellTemplates.Switch(map, towns),
            CloseCanvas = close.Node.With(new GroupOpacity()),
            subscribeButton = subscribe,
            subscribeText = Buttons.CaptionOf(subscribe),
        };
        return Dialog(title, body, footer, close, veil).With(screen);
    });

    /// <summary>
    /// Gives back the node alone, so the wording is settled when the popup is built. Both lines
    /// carry the same node name, which means a search by name cannot tell them apart; use the
    /// references.
    /// </summary>
    static Node Benefit(string text)
    {
        var label = Label.Body(text);
        label.Align = TextAlign.Center;
        label.Color = Palette.Pine.Dark;
        label.Node.Name = "Benefit";
        return label.Node;
    }

    public static IReadOnlyList<Template> All => [Offer, Subscribe];
}
