/*
 * Builds the shop's two dialogs: one leaves room for a shop row above a price badge, the other
 * offers a zombie in three quantities. Both take title, message and answers from
 * PopupTemplates.Question, stack their own body in a column, and let answers.Wire tie the answers
 * to a new screen object. That object holds references to the labels and nodes made here, so they
 * must be built before Wire runs. Dialog then assembles the pieces and the screen is attached
 * last.
 */
using System.Numerics;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Shop;

/// <summary>The two dialogs that show a shop row up close: a row with its price and confirm, and the premium zombie in three quantities.</summary>
public static class ShopDetailTemplates
{
    /// <summary>
    /// At 260 high the holder takes a 172 high row up to a scale of about 1.51; a wider dialog
    /// would need more height.
    /// </summary>
    static readonly Vector2 HolderSize = new(DialogWidth - DialogPadding.Horizontal, 260);
    const float PriceWidth = 320;
    const float BonusMinSize = 24;
    static readonly Vector2 OptionSize = new(220, 130);

    public static Template<ShopItemDetailScreen> ItemDetail => new("ShopItemDetail", () =>
    {
        var (title, message, answers) = PopupTemplates.Question();
        var holder = Box("Item", HolderSize);
        holder.With(new LayoutElement { MinHeight = HolderSize.Y, PreferredHeight = HolderSize.Y, FlexibleWidth = 1 });
        // The inner box carries the scale, so a row put in it keeps its own 940 wide measures and
        // is still drawn at holder width. The outer holder stays unscaled because its layout
        // element reserves space in dialog units.
        var inner = Box("Row", Vector2.Zero);
        inner.LocalScale = new Vector3(HolderSize.X / ShopRowTemplates.RowWidth);
        holder.AddChild(inner);

        var price = Badges.Amount("ruby", "", PriceWidth);
        price.Node.Name = "Price";
        price.amountText.Align = TextAlign.Center;
        var coins = Icon("coin", 84).Node;
        var ad = Icon("ad", 84).Node;
        foreach (var extra in new[] { coins, ad })
        {
            // Both icons get the same spot, 10 units outside the badge's left edge, so they are
            // alternatives and would cover each other if shown together.
            extra.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(84), new Vector2(-10, 0), new Vector2(0, 0.5f));
            OutOfLayout(extra);
            price.Node.AddChild(extra);
        }
        var priceRow = Row(0, price.Node).Node;
        var body = Column(PopupTemplates.BodySpacing, holder, message.Node, priceRow);
        var screen = answers.Wire<ShopItemDetailScreen, ShopItemDetailContent>(new ShopItemDetailScreen
        {
            titleText = title,
            messageText = message,
            itemHolder = inner,
            priceText = price.amountText,
            indicatorIcon = price.Node,
            indicatorCurrencyRuby = price.icon.Node,
            indicatorCurrencyCoins = coins,
            indicatorCurrencyAd = ad,
            shopScreenTemplate = ShopTemplates.Screen,
        });
        return Dialog(title, body, answers.Footer, answers.Close, answers.Veil).With(screen);
    });

    public static Template<ShopZombieDetailScreen> ZombieDetail => new("ShopZombieDetail", () =>
    {
        var (title, message, answers) = PopupTemplates.Question();
        var picture = Picture("loot/zombie-horde", new Vector2(260));
        var (ruby, price1, count1) = Option(ButtonColor.Blue, "ruby");
        var (iap1, _, count2) = Option(ButtonColor.Green, null);
        var (iap2, _, count3) = Option(ButtonColor.Green, null);
        // The purchase buttons have a fixed caption, so the price label Option returned for them
        // was dropped above; CaptionOf finds that same label.
        Buttons.CaptionOf(iap1.Button)!.Text = ShopItemData.GrantedLabel;
        Buttons.CaptionOf(iap2.Button)!.Text = ShopItemData.GrantedLabel;
        var bonus = Picture("shop/offer-ribbon", new Vector2(230, 72)).Node;
        // The ribbon is 72 high and its top is raised 36 above the option, so half of it sticks
        // out over the count.
        bonus.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(230, 72), new Vector2(0, 36), new Vector2(0.5f, 1));
        bonus.GetComponent<Image>()!.PreserveAspect = false;
        // The option is a column, which would otherwise stack the ribbon as a third entry under
        // the button.
        OutOfLayout(bonus);
        var bonusText = Label.Amount();
        bonusText.MinSize = BonusMinSize;
        bonusText.Node.Rect!.Stretch(14, 6, 14, 6);
        bonus.AddChild(bonusText.Node);
        iap2.Node.AddChild(bonus);
        var options = Row(24, ruby.Node, iap1.Node, iap2.Node).Node;
        var body = Column(PopupTemplates.BodySpacing, picture.Node, message.Node, options, Space(20).Node);
        // In buyByRubyAvailable, true is tied to the whole ruby column and false to no node; the
        // two purchase options stay outside that switch.
        var screen = answers.Wire<ShopZombieDetailScreen, ShopZombieDetailData>(new ShopZombieDetailScreen
        {
            titleText = title,
            messageText = message,
            zombieImage = picture,
            price1Text = price1,
            count1Text = count1,
            count2Text = count2,
            count3Text = count3,
            price3BonusText = bonusText,
            buyByRubyAvailable = new UIStatesBool().State(false).State(true, ruby.Node) as UIStatesBool ?? new(),
            buyRubyButton = ruby.Button,
            buyIap1Button = iap1.Button,
            buyIap2Button = iap2.Button,
        });
        return Dialog(title, body, answers.Footer, answers.Close, answers.Veil).With(screen);
    });

    /// <summary>
    /// Node is the whole column, used for layout and showing; Button is the part inside it that
    /// takes the press.
    /// </summary>
    sealed record OptionParts(Node Node, SweetButton Button);

    // One quantity: its count over its button.
    static (OptionParts Option, Label Price, Label Count) Option(ButtonColor color, string? icon)
    {
        var count = Label.Heading();
        count.Wrap = false;
        count.Align = TextAlign.Center;
        count.Node.Rect!.SizeDelta = new Vector2(OptionSize.X, 70);
        count.Node.With(new LayoutElement { PreferredWidth = OptionSize.X, PreferredHeight = 70 });
        var button = Buttons.Wide(color, "", icon: icon, size: OptionSize);
        var column = Column(6, count.Node, button.Node);
        column.ChildControlWidth = false;
        // Count 70, gap 6 and button 130 make 206, which fits in 210.
        column.Node.Rect!.SizeDelta = new Vector2(OptionSize.X, 210);
        column.Node.With(new LayoutElement { PreferredWidth = OptionSize.X, MinWidth = OptionSize.X });
        return (new OptionParts(column.Node, button), Buttons.CaptionOf(button)!, count);
    }

    public static IReadOnlyList<Template> All => [ItemDetail, ZombieDetail];
}
