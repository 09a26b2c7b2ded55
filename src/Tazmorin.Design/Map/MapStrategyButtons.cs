/*
 * Builds the side buttons of the strategy map and hands them to its screen. Add creates and places
 * the nodes, puts them under the controls node, then stores them in the screen's fields and
 * subscribes the screen's click handlers. The shop's glow and gift and the inventory's badge and
 * dot start hidden, and the screen holds their nodes to show them. The medals row starts empty;
 * the screen's list gets it as holder, with Medal as the pattern of its items.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Map;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Map;

/// <summary>The map's shop and inventory buttons with their badges, the row of chapter medals and the time-skip button.</summary>
public static class MapStrategyButtons
{
    public const string ShopName = "MapShop";
    public const string InventoryName = "MapInventory";
    const float Margin = 40;
    const float ShopBottom = 40;
    /// <summary>The inventory button stands over the tasks row in the bottom-left corner.</summary>
    const float InventoryBottom = 232;
    /// <summary>The ad-free offer stands over the shop button.</summary>
    const float NoAdsOfferBottom = 232;
    const float GlowSize = 220;
    const float GiftSize = 72;
    const float MedalSize = 96;
    const float MedalGap = 8;
    /// <summary>The medals hang under the map-level bar at the top right.</summary>
    static readonly Vector2 MedalsAt = new(-Margin, -440);
    /// <summary>The time-skip button stands at the left edge, under the island's banner.</summary>
    static readonly Vector2 TimeSkipAt = new(22 + 110, -520);

    /// <summary>Adds the buttons to the map's controls and wires them into the screen.</summary>
    public static void Add(Node controls, MapStrategyScreen screen)
    {
        // The screen has to exist before Add is called, since its fields are filled and its
        // handlers subscribed here. A second call on one screen would add a second set of buttons
        // and replace the stored ones.
        var shop = Buttons.Icon("shop", ButtonColor.Orange);
        shop.Node.Name = ShopName;
        // The button hangs from its bottom centre, so half its width is added to the margin; that
        // leaves its right edge 40 from the screen's edge.
        shop.Node.Rect!.Anchor(new Vector2(1, 0), Buttons.SquareSize, new Vector2(-Margin - Buttons.SquareSize.X / 2, ShopBottom), new Vector2(0.5f, 0));
        shop.Node.AddComponent(Pulses.Attract());
        var glow = Ui.Picture("ui/glow", new Vector2(GlowSize));
        glow.Node.Name = "Highlight";
        glow.Node.Rect!.Anchor(new Vector2(0.5f), new Vector2(GlowSize), Vector2.Zero, new Vector2(0.5f));
        shop.Node.AddChild(glow.Node);
        // Moved before the button's other children so that the glow lies beneath the icon instead
        // of covering it.
        glow.Node.SetAsFirstSibling();
        var gift = Ui.Icon("gift-small", GiftSize);
        gift.Node.Name = "FreeGift";
        gift.Node.Rect!.Anchor(new Vector2(1, 1), new Vector2(GiftSize), new Vector2(8, 8), new Vector2(0.5f));
        shop.Node.AddChild(gift.Node);

        var inventory = Buttons.Icon("bag", ButtonColor.Blue);
        inventory.Node.Name = InventoryName;
        // Mirrors the shop button at the left edge: half the width plus the margin leaves 40 free,
        // and the bottom stands at 232.
        inventory.Node.Rect!.Anchor(new Vector2(0, 0), Buttons.SquareSize, new Vector2(Margin + Buttons.SquareSize.X / 2, InventoryBottom), new Vector2(0.5f, 0));
        inventory.Node.AddComponent(Pulses.Attract());
        var badge = Badges.Badge();
        badge.Node.Rect!.Anchor(new Vector2(1, 1), Badges.BadgeSize, new Vector2(10, 10), new Vector2(0.5f));
        var dot = Badges.Dot();
        dot.Node.Rect!.Anchor(new Vector2(1, 1), Badges.DotSize, new Vector2(0, 0), new Vector2(0.5f));
        // The dot goes in before the badge, as both sit at the same corner and the later sibling
        // lies on top.
        inventory.Node.Add(dot.Node, badge.Node);
        badge.Node.SetActive(false);
        dot.Node.SetActive(false);

        var medals = new Node("Medals");
        // The row is half the screen wide and held by its top right corner. Medals gather at the
        // right end and grow leftwards: three of them take 3 * 96 + 2 * 8 = 304.
        medals.EnsureRect().Anchor(new Vector2(1, 1), new Vector2(ScreenSpace.Width / 2, MedalSize), MedalsAt, new Vector2(1, 1));
        medals.AddComponent(new HorizontalLayoutGroup { Spacing = MedalGap, ChildAlignment = LayoutAlignment.MiddleRight });

        var skipTime = Boosts.TimeSkipButtonTemplate.Make();
        // Placed by its centre, 132 from the left edge and 520 below the top.
        skipTime.Node.Rect!.Anchor(new Vector2(0, 1), Boosts.TimeSkipButtonTemplate.Size, TimeSkipAt, new Vector2(0.5f, 0.5f));

        var noAdsOffer = Shop.NoAdsOfferButtonTemplate.Make();
        // Shares the shop button's horizontal position, so the two stand in one column, with their
        // bottoms 232 - 40 = 192 apart.
        noAdsOffer.Node.Rect!.Anchor(new Vector2(1, 0), Shop.NoAdsOfferButtonTemplate.Size, new Vector2(-Margin - Buttons.SquareSize.X / 2, NoAdsOfferBottom), new Vector2(0.5f, 0));

        controls.Add(shop.Node, inventory.Node, medals, skipTime.Node, noAdsOffer.Node);
        screen.shopButton = shop;
        screen.inventoryButton = inventory;
        screen.shopYellowIndicator = glow.Node;
        screen.freeGiftsIndicator = gift.Node;
        // Despite its name, shopIndicator receives the badge on the inventory button, and
        // shopUnhiddenIndicator its dot; the shop button's own marks are the glow and the gift
        // above.
        screen.shopIndicator = badge.Node;
        screen.shopUnhiddenIndicator = dot.Node;
        screen.skipTimeButton = skipTime;
        // Holder and pattern belong together: the first is where the medals are laid out, the
        // second is what a medal is made from.
        screen.medalsList.contentHolder = medals;
        screen.medalsList.itemPattern = Medal;
        shop.Clicked += screen.OnShopButton;
        inventory.Clicked += screen.OnInventoryButton;
        glow.Node.SetActive(false);
        gift.Node.SetActive(false);
    }

    /// <summary>One finished chapter: its medal, which tells the player about the chapters when tapped.</summary>
    public static Template<SimpleItemView> Medal => new("Medal", () =>
    {
        // The picture stretches over the box, so MedalSize alone sets how large a medal is.
        var node = Ui.Box("Medal", new Vector2(MedalSize));
        var picture = Ui.Picture("map/medal-chapter", new Vector2(MedalSize));
        picture.Node.Rect!.Stretch();
        node.AddChild(picture.Node);
        var button = node.With(new Button());
        node.AddComponent(Pulses.Attract());
        // No click handler is attached here; the button travels in the view, so that whoever fills
        // the list can subscribe to it.
        return node.With(new SimpleItemView { button = button });
    });
}
