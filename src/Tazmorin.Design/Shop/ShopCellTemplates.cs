using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Shop;

/// <summary>The narrow cells of the shop list, three to a line: game time, and the specialists of the inventory; and the premium zombie's row.</summary>
public static class ShopCellTemplates
{
    public static readonly Vector2 TimeSize = new(296, 290);
    public static readonly Vector2 CardSize = new(296, 330);
    static readonly Vector2 TimeBackSize = new(272, 160);
    /// <summary>The back of each time cell, by the picture of its length; another length takes the first.</summary>
    static readonly (string Picture, string Back)[] TimeTones =
        [("loot/skip-1h", "shop/time-back-blue"), ("loot/skip-4h", "shop/time-back-teal"), ("loot/skip-24h", "shop/time-back-violet")];
    static readonly Vector2 CellButtonSize = new(256, 104);
    static readonly Vector2 PillSize = new(88, 56);
    const float CardNameSize = 38;
    /// <summary>The apply button keeps to the card's corner, clear of the portrait's face.</summary>
    const float ApplyScale = 0.68f;

    static Image Cell(string name, Vector2 size, string tone = "")
    {
        var card = Parchment(size, tone);
        card.Node.Name = name;
        card.Node.With(new LayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y, MinWidth = size.X, MinHeight = size.Y });
        return card;
    }

    static (Node Pill, Label Text) Pill(Vector2 at)
    {
        var pill = Sliced("Count", "ui/count-pill", PillSize);
        pill.Node.Rect!.Anchor(new Vector2(0, 1), PillSize, at, new Vector2(0, 1));
        var text = Label.Amount();
        text.Node.Rect!.Stretch(8, 2, 8, 2);
        pill.Node.AddChild(text.Node);
        return (pill.Node, text);
    }

    /// <summary>Game time for rubies: the time's picture and length over the ruby button; held time shows as a count.</summary>
    public static Template<ConsumablesShopItemView> Time => new("CellTime", () =>
    {
        var card = Cell("Time", TimeSize);
        // The time stands on a coloured tile of rays, a colour to each length, over its ruby button.
        var back = Picture("shop/time-back-blue", TimeBackSize);
        back.Node.Name = "Back";
        back.PreserveAspect = false;
        back.Node.Rect!.Anchor(new Vector2(0.5f, 1), TimeBackSize, new Vector2(0, -12), new Vector2(0.5f, 1));
        var picture = Picture("loot/skip-1h", new Vector2(124));
        picture.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(124), new Vector2(16, -24), new Vector2(0, 1));
        var length = Label.Heading();
        length.Style = TextStyle.OnColour;
        length.Align = TextAlign.Center;
        length.Node.Rect!.Anchor(new Vector2(1, 1), new Vector2(150, 130), new Vector2(-14, -24), new Vector2(1, 1));
        card.Node.With(new TimeCellTone { back = back, picture = picture, tones = TimeTones });
        var buy = Buttons.Wide(ButtonColor.Blue, "", icon: "ruby", size: CellButtonSize);
        buy.Node.Name = "TimeBuy";
        buy.Node.Rect!.Anchor(new Vector2(0.5f, 0), CellButtonSize, new Vector2(0, 14), new Vector2(0.5f, 0));
        var (pill, count) = Pill(new Vector2(6, -6));
        card.Node.Add(back.Node, picture.Node, length.Node, buy.Node, pill);
        return card.Node.With(new ConsumablesShopItemView
        {
            descriptionText = length,
            priceText = Buttons.CaptionOf(buy),
            buyButton = buy,
            timePicture = picture,
            stackedLength = true,
            countTimeText = count,
            stateItemFreeOnRuby = new UIStatesBool().State(false).State(true, pill) as UIStatesBool,
            priceHolderRemoveOnDetail = buy.Node,
        });
    });

    /// <summary>A specialist card: the portrait, how many are collected against the cards needed, and the level reached.</summary>
    public static Template<ShopInventoryItemView> Card => new("CellCard", () =>
    {
        var card = Cell("Card", CardSize);
        var back = Sliced("Back", "ui/parchment-gold", new Vector2(CardSize.X - 24, 190)).Node;
        back.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(CardSize.X - 24, 190), new Vector2(0, -12), new Vector2(0.5f, 1));
        var portrait = Picture("loot/card-random", new Vector2(180));
        portrait.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(180), new Vector2(0, -22), new Vector2(0.5f, 1));
        var (pill, count) = Pill(new Vector2(18, -18));
        var gift = Box("Gift", Vector2.Zero);
        gift.Rect!.Stretch();
        gift.Add(back, portrait.Node, pill);
        var giftView = gift.With(new GameGiftView { inventoryImage = portrait, counterText = count });

        // A specialist's full name is long; it shrinks on one line to the card's width.
        var name = Label.Heading();
        name.Wrap = false;
        name.Align = TextAlign.Center;
        name.FontSize = name.MaxSize = CardNameSize;
        name.MinSize = TextSizes.CaptionMin - 4;
        name.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(CardSize.X - 20, 66), new Vector2(0, 62), new Vector2(0.5f, 0));
        var (bar, barText) = SmoothBar.Make(CardSize.X - 60, "", withText: true, height: 44);
        bar.Node.Rect!.Anchor(new Vector2(0.5f, 0), bar.Node.Rect.SizeDelta, new Vector2(0, 16), new Vector2(0.5f, 0));
        var level = Label.Caption();
        level.Align = TextAlign.TopRight;
        level.Style = TextStyle.OnColour;
        level.FontSize = level.MaxSize = TextSizes.AmountMin;
        level.Node.Rect!.Anchor(new Vector2(1, 1), new Vector2(140, 50), new Vector2(-20, -18), new Vector2(1, 1));
        var apply = Buttons.Icon("upgrade", ButtonColor.Green);
        apply.Node.Name = "Apply";
        apply.Node.Rect!.Anchor(new Vector2(1, 1), Buttons.SquareSize * ApplyScale, new Vector2(-4, -128), new Vector2(1, 1));
        var button = card.Node.With(new SweetButton());
        card.Node.Add(gift, name.Node, bar.Node, level.Node, apply.Node);
        var view = card.Node.With(new ShopInventoryItemView
        {
            itemFirst = giftView,
            descriptionText = name,
            collectionCounterText = barText,
            collectionSlider = bar,
            levelText = level,
            buttonApplyIndicator = apply.Node,
            buyButton = button,
        });
        apply.Clicked += view.OnApplyButton;
        return view;
    });

    /// <summary>A premium zombie for sale, whose dialog offers three quantities.</summary>
    public static Template<ShopPremiumZombieItemView> PremiumZombie => new("RowPremiumZombie", () =>
    {
        var row = ShopRowTemplates.Row("PremiumZombie", "loot/zombie-horde", ButtonColor.Violet, null, "gold");
        row.Price.Text = ShopItemData.GrantedLabel;
        return row.Root.With(new ShopPremiumZombieItemView
        {
            itemIcon = row.Picture,
            titleText = row.Title,
            effectText = row.Details,
            buyButton = row.Buy,
            priceHolderRemoveOnDetail = row.Buy.Node,
        });
    });
}
