/*
 * Builds the wide entries of the shop list as templates whose builders make a node tree and attach
 * a view to it. Most go through Row, which lays out the shared card, then add their own marks, and
 * end in Wire, which hands the shared parts to a ShopItemView. The no-ads label and the section
 * titles have no card and fill a view directly. Where a row fixes a text itself, it takes that
 * label away from the view after Wire, since Wire would set it again.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Shop;

/// <summary>The wide rows of the shop list: location upgrades, the subscription, rubies, boxes, packs and the section titles.</summary>
public static class ShopRowTemplates
{
    /// <summary>
    /// ShopDetailTemplates divides by this width to scale a row into its dialog, so a change here
    /// also changes the scale there.
    /// </summary>
    public const float RowWidth = 940;
    public static readonly Vector2 RowSize = new(RowWidth, 172);
    public static readonly Vector2 IconBoxSize = new(140, 140);
    public static readonly Vector2 BuyButtonSize = new(336, 124);
    public static readonly Vector2 TitleSize = new(RowWidth, 84);
    /// <summary>
    /// The icon box ends at 20 + 140 = 160, which leaves 22 before the texts.
    /// </summary>
    const float TextLeft = 182;
    /// <summary>
    /// This gives 940 - 182 - 366 = 392, so texts end at 574. The buy button starts at 940 - 18 -
    /// 336 = 586, leaving a gap of 12; a wider button needs a larger 366.
    /// </summary>
    const float TextWidth = RowWidth - TextLeft - 366;
    /// <summary>A title line holds the heading at its smallest size.</summary>
    const float TitleHeight = 68;
    const float TitleMinSize = 30;

    /// <summary>The shared body of a wide row: card, picture, texts, and the price on its button.</summary>
    public static ShopRowParts Row(string name, string art, ButtonColor color, string? priceIcon, string tone = "")
    {
        var card = Parchment(RowSize, tone);
        card.Node.Name = name;
        // The preferred width is over half the list's inner width, which is how ShopRowsLayout
        // tells a wide row from a cell.
        card.Node.With(new LayoutElement { PreferredWidth = RowWidth, PreferredHeight = RowSize.Y, MinHeight = RowSize.Y });

        var iconBox = Box("Icon", IconBoxSize);
        iconBox.Rect!.Anchor(new Vector2(0, 0.5f), IconBoxSize, new Vector2(20, 2), new Vector2(0, 0.5f));
        var frame = Sliced("Frame", "ui/parchment-gold", IconBoxSize);
        frame.Node.Rect!.Stretch();
        // The picture is 124 square, so the frame shows 8 units around it. The frame is added
        // first and lies behind.
        var picture = Picture(art, IconBoxSize - new Vector2(16));
        iconBox.Add(frame.Node, picture.Node);

        var title = Label.Heading();
        title.Wrap = false;
        // A long name in a long language shrinks to stay on its line.
        title.MinSize = TitleMinSize;
        title.Align = TextAlign.Left;
        // The title covers 18 to 86 below the card's top and the details 88 to 164, inside the
        // height of 172. Raising either height makes them meet or leave the card.
        title.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(TextWidth, TitleHeight), new Vector2(TextLeft, -18), new Vector2(0, 1));
        var details = Label.Caption();
        details.Align = TextAlign.TopLeft;
        details.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(TextWidth, 76), new Vector2(TextLeft, -88), new Vector2(0, 1));

        var buy = Buttons.Wide(color, "", icon: priceIcon, size: BuyButtonSize);
        buy.Node.Name = name + "Buy";
        buy.Node.Rect!.Anchor(new Vector2(1, 0.5f), BuyButtonSize, new Vector2(-18, 4), new Vector2(1, 0.5f));
        var disabled = Sliced("Short", "ui/button-grey", Vector2.Zero).Node;
        disabled.Rect!.Stretch();
        buy.Node.AddChild(disabled);
        // A child added last is drawn on top, so the grey face moves to the front of the order to
        // stay behind the button's icon and caption.
        disabled.SetSiblingIndex(0);
        card.Node.Add(iconBox, title.Node, details.Node, buy.Node);
        return new ShopRowParts(card.Node, card, iconBox, picture, title, details, buy, Buttons.CaptionOf(buy)!, disabled);
    }

    /// <summary>
    /// Fills the fields every Row-based view shares and returns the view in its own type, so the
    /// subscription keeps its subclass. It overwrites these fields whatever the caller set before,
    /// so exceptions have to be made on the returned view.
    /// </summary>
    static T Wire<T>(ShopRowParts row, T view) where T : ShopItemView
    {
        view.descriptionText = row.Title;
        view.detailsText = row.Details;
        view.priceText = row.Price;
        view.buyButton = row.Buy;
        view.buyDisableIndicator = row.Disabled;
        view.priceHolderRemoveOnDetail = row.Buy.Node;
        return row.Root.With(view);
    }

    /// <summary>A small round badge with an icon at a corner of the picture.</summary>
    static void CornerIcon(Node iconBox, string icon)
    {
        // The badge hangs 10 units past the right edge and 8 below the bottom of the picture box.
        // Being added after the picture, it is drawn over it.
        var badge = Icon(icon, 60).Node;
        badge.Rect!.Anchor(new Vector2(1, 0), new Vector2(60), new Vector2(10, -8), new Vector2(1, 0));
        OutOfLayout(badge);
        iconBox.AddChild(badge);
    }

    /// <summary>Automation of one building: its own picture with the gear badge; the default row of the list.</summary>
    public static Template<ShopItemView> Automate => new("RowAutomate", () =>
    {
        var row = Row("Automate", "icons/auto", ButtonColor.Green, "coin");
        CornerIcon(row.IconBox, "auto");
        // The view gets both the icon box and the picture inside it, so it can reach the
        // building's picture without touching the frame or badge.
        return Wire(row, new ShopItemView { iconTransform = row.IconBox, buildingPicture = row.Picture, isDirectlyBuy = true });
    });

    /// <summary>
    /// Wired like Automate, with the icon box and picture handed to the view; the art and the
    /// corner badge differ.
    /// </summary>
    public static Template<ShopItemView> Speed => new("RowSpeed", () =>
    {
        var row = Row("Speed", "icons/speed", ButtonColor.Green, "coin");
        CornerIcon(row.IconBox, "speed");
        return Wire(row, new ShopItemView { iconTransform = row.IconBox, buildingPicture = row.Picture, isDirectlyBuy = true });
    });

    /// <summary>
    /// This row is not about one building, so the view gets neither icon box nor picture and the
    /// art chosen here stays.
    /// </summary>
    public static Template<ShopItemView> SpeedAll => new("RowSpeedAll", () =>
    {
        var row = Row("SpeedAll", "loot/speedup-power", ButtonColor.Green, "coin");
        CornerIcon(row.IconBox, "speed");
        return Wire(row, new ShopItemView { isDirectlyBuy = true });
    });

    /// <summary>The next level of the location, for cups; gold, as the row that matters most.</summary>
    public static Template<ShopItemView> Cup => new("RowCup", () =>
    {
        // The node is named TownLevel although the template is RowCup; the trophy icon marks the
        // price as cups.
        var row = Row("TownLevel", "icons/star", ButtonColor.Green, "trophy", "gold");
        return Wire(row, new ShopItemView { isDirectlyBuy = true });
    });

    public static Template<ShopSubscribeItemView> Subscribe => new("RowSubscribe", () =>
    {
        // No price icon is asked for, because the button carries a fixed caption instead of an
        // amount.
        var row = Row("Subscribe", "icons/crown", ButtonColor.Gold, null, "gold");
        row.Title.Text = TextsManagerStatic.ToText("Shop/subscribe_row", "Gain x2 forever");
        row.Details.Text = TextsManagerStatic.ToText("Shop/subscribe_row_details", "Every building, every town");
        row.Price.Text = ShopItemData.GrantedLabel;
        var view = Wire(row, new ShopSubscribeItemView());
        // The title and details were written above, so the view loses its references to them and
        // cannot replace them. The price label stays wired.
        view.descriptionText = null;
        view.detailsText = null;
        return view;
    });

    /// <summary>A ruby pack, granted at once: the bigger the pack, the bigger its pile.</summary>
    public static Template<ShopItemView> RubyPack => new("RowRubies", () =>
    {
        var row = Row("Rubies", "shop/rubies-pack-1", ButtonColor.Blue, null);
        // The picture Row made is hidden because the piles take its place; the frame behind it
        // stays.
        row.Picture.Node.SetActive(false);
        var piles = new List<Node>();
        // The five piles share one box at 128 square, and their order in the list follows the art
        // number: images[0] is rubies-pack-1 and images[4] is rubies-pack-5. Keep that order, as
        // the list is all the view has to tell them apart.
        for (var i = 1; i <= 5; i++)
        {
            var pile = Picture($"shop/rubies-pack-{i}", IconBoxSize - new Vector2(12)).Node;
            row.IconBox.AddChild(pile);
            piles.Add(pile);
        }
        row.Details.Text = TextsManagerStatic.ToText("Shop/rubies_row", "Rubies, straight to your pouch");
        return Wire(row, new ShopItemView { images = piles });
    });

    /// <summary>Rubies for watching an ad; the orange button, and the count left in this period.</summary>
    public static Template<ShopItemView> RubyByAd => new("RowRubyAd", () =>
    {
        var row = Row("RubyByAd", "loot/ruby-magnet", ButtonColor.Orange, "ad");
        // The same icon stands on the price button and on the picture's corner.
        CornerIcon(row.IconBox, "ad");
        return Wire(row, new ShopItemView { isDirectlyBuy = true });
    });

    /// <summary>A lootbox: free when its time has come, else for rubies.</summary>
    public static Template<ShopItemView> Lootbox(bool daily) => new(daily ? "RowBoxDaily" : "RowBoxWeekly", () =>
    {
        var row = Row(daily ? "BoxDaily" : "BoxWeekly", daily ? "loot/box-common" : "loot/box-big", ButtonColor.Blue, "ruby");
        var shine = Picture("shop/lootbox-shine", IconBoxSize + new Vector2(30)).Node;
        row.IconBox.AddChild(shine);
        // The icon box holds the frame at 0 and the picture at 1. Index 1 puts the shine between
        // them, over the frame and behind the box; at 170 square it reaches 15 units past the 140
        // box on each side.
        shine.SetSiblingIndex(1);
        shine.With(new Spinner { degreesPerSecond = 40 });
        var left = Label.Caption();
        left.Align = TextAlign.TopLeft;
        left.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(TextWidth, 40), new Vector2(TextLeft, -96), new Vector2(0, 1));
        row.Root.AddChild(left.Node);
        // FreeState shows the shine when true and has no node for false. SkullsHasState gets an
        // empty switch, so the subview has an object there but no node hangs on it.
        var subview = row.Root.With(new LootboxShopSubview
        {
            FreeState = new UIStatesBool().State(false).State(true, shine) as UIStatesBool,
            LeftTimeText = left,
            SkullsHasState = new UIStatesBool(),
        });
        row.Title.Text = daily ? TextsManagerStatic.ToText("Shop/box_daily", "Daily Crate") : TextsManagerStatic.ToText("Shop/box_big", "Big Coffin");
        var view = Wire(row, new ShopItemView { lootboxSubview = subview });
        // The crate's name is fixed above, so the view must not hold the title label. This has to
        // follow Wire, which sets it.
        view.descriptionText = null;
        return view;
    });

    /// <summary>Designer packs and the offers of the day are bought from the row itself.</summary>
    public static Template<ShopItemView> Pack => new("RowPack", () => PackRow("Pack", "shop/pack-back-meadow", ButtonColor.Green, direct: true));

    /// <summary>A special offer opens its own dialog.</summary>
    public static Template<ShopItemView> Offer => new("RowOffer", () => PackRow("Offer", "shop/pack-back-grave", ButtonColor.Violet, direct: false));

    /// <summary>The permanent no-ads pack.</summary>
    public static Template<ShopItemView> NoAdsPack => new("RowNoAds", () =>
    {
        var row = Row("NoAds", "loot/noads", ButtonColor.Green, null, "gold");
        row.Details.Text = TextsManagerStatic.ToText("Shop/noads_row", "No more breaks, for good");
        var view = Wire(row, new ShopItemView { isDirectlyBuy = false });
        // The details line is fixed above and taken from the view, while title and price stay
        // wired for it to fill.
        view.detailsText = null;
        return view;
    });

    /// <summary>
    /// Builds a pack or offer row; back is the art behind the gift, and direct becomes
    /// isDirectlyBuy. The marks for ruby price, free pack, timer, profit and sold out are all made
    /// here, and the view gets each one by reference.
    /// </summary>
    static ShopItemView PackRow(string name, string back, ButtonColor color, bool direct)
    {
        var row = Row(name, back, color, null);
        var gift = Picture("loot/card-random", IconBoxSize - new Vector2(40));
        var pill = Sliced("Count", "ui/count-pill", new Vector2(124, 56));
        pill.Node.Rect!.Anchor(new Vector2(1, 0), new Vector2(124, 56), new Vector2(20, -6), new Vector2(1, 0));
        var count = Label.Amount();
        count.Node.Rect!.Stretch(8, 2, 8, 2);
        pill.Node.AddChild(count.Node);
        // Gift and count share one node that carries the GameGiftView, so the item moves or hides
        // as a unit. The gift is 100 square, which leaves 20 units of the back art visible around
        // it.
        var first = Box("First", IconBoxSize);
        first.Add(gift.Node, pill.Node);
        row.IconBox.AddChild(first);
        var giftView = first.With(new GameGiftView { inventoryImage = gift, counterText = count });

        // Row was given no price icon, so the ruby is a node of its own that the view can switch
        // per pack.
        var rubyMark = Icon("ruby", 60).Node;
        rubyMark.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(60), new Vector2(30, 6), new Vector2(0, 0.5f));
        row.Buy.Node.AddChild(rubyMark);
        // Added after the gift, so the burst covers the picture's upper left corner rather than
        // lying under it.
        var freeMark = Picture("shop/special-burst", new Vector2(110)).Node;
        freeMark.Rect!.Anchor(new Vector2(0, 1), new Vector2(110), new Vector2(-26, 26), new Vector2(0, 1));
        row.IconBox.AddChild(freeMark);

        var timer = Badges.Amount("watch", "", 250);
        timer.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(250, Badges.PlateSize.Y), new Vector2(TextLeft, -98), new Vector2(0, 1));
        row.Root.AddChild(timer.Node);
        var profit = Picture("shop/offer-ribbon", new Vector2(156, 72)).Node;
        // The ribbon's top is 24 above the card, so a third of its 72 units rises over the edge.
        profit.Rect!.Anchor(new Vector2(1, 1), new Vector2(156, 72), new Vector2(-40, 24), new Vector2(1, 1));
        var profitText = Label.Amount();
        profitText.Node.Rect!.Stretch(14, 6, 14, 6);
        profit.AddChild(profitText.Node);
        row.Root.AddChild(profit);

        var soldOut = Sliced("SoldOut", "ui/parchment-grey", Vector2.Zero).Node;
        soldOut.Rect!.Stretch();
        soldOut.With(new Engine.Input.HitArea());
        // The cover has to be the last child of the root: it stretches over the whole row, above
        // texts, ribbon and button, and its hit area takes the presses meant for the button below.
        row.Root.AddChild(soldOut);
        return Wire(row, new ShopItemView
        {
            itemFirst = giftView,
            packRubyIndicator = rubyMark,
            packFreeIndicator = freeMark,
            timerIndicator = timer.Node,
            timerText = timer.amountText,
            profitIndicator = profit,
            profitText = profitText,
            packNotAvailableState = new UIStatesBool().State(false).State(true, soldOut) as UIStatesBool,
            isDirectlyBuy = direct,
        });
    }

    /// <summary>The no-ads period left, on a plain label.</summary>
    public static Template<ShopItemView> NoAdsLabel => new("RowNoAdsLeft", () =>
    {
        var plate = Sliced("NoAdsLeft", "ui/plate", new Vector2(RowWidth - 200, 90));
        // The preferred width of 940 makes this a line of its own in the list, which then
        // stretches the 740 wide plate to the full inner width.
        plate.Node.With(new LayoutElement { PreferredWidth = RowWidth, PreferredHeight = 90, MinHeight = 90 });
        var icon = Icon("loot/noads", 80).Node;
        icon.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(80), new Vector2(30, 0), new Vector2(0, 0.5f));
        var text = Label.Amount();
        // The icon ends at 30 + 80 = 110, so the left margin of 130 leaves 20 before the text.
        text.Node.Rect!.Stretch(130, 8, 30, 8);
        plate.Node.Add(icon, text.Node);
        return plate.Node.With(new ShopItemView { detailsText = text });
    });

    /// <summary>A section title between bones, with its second line under it when it has one.</summary>
    public static Template<ShopItemView> Divider(bool withDetails) => new(withDetails ? "RowTitle" : "RowTitleRubies", () =>
    {
        // With details the title is 84 + 44 = 128 high, without them 84. The node's size and its
        // layout element must use the same value, since the list reads the latter.
        var height = withDetails ? TitleSize.Y + 44 : TitleSize.Y;
        var node = Box("Title", new Vector2(RowWidth, height));
        node.With(new LayoutElement { PreferredWidth = RowWidth, PreferredHeight = height, MinHeight = height });
        var title = Label.Heading();
        title.Wrap = false;
        title.Align = TextAlign.Center;
        title.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(560, 70), new Vector2(0, -8), new Vector2(0.5f, 1));
        var left = Picture("world/isle1-prop-bone", new Vector2(80, 50)).Node;
        // The bones are centred 330 to each side and 80 wide, so their inner ends are at 290. The
        // title reaches 280, which leaves 10 between them.
        left.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(80, 50), new Vector2(-330, -18), new Vector2(0.5f, 1));
        var right = Picture("world/isle1-prop-bone", new Vector2(80, 50)).Node;
        right.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(80, 50), new Vector2(330, -18), new Vector2(0.5f, 1));
        node.Add(left, title.Node, right);
        Label? details = null;
        if (withDetails)
        {
            details = Label.Caption();
            details.Align = TextAlign.Center;
            details.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(RowWidth - 80, 44), new Vector2(0, 2), new Vector2(0.5f, 0));
            node.AddChild(details.Node);
        }
        // Without a second line the view gets null for detailsText.
        return node.With(new ShopItemView { descriptionText = title, detailsText = details });
    });
}
