/*
 * Builds the two picker screens and the item each one repeats. Each screen's list gets a
 * contentHolder, the node its items go under, and an itemPattern, the template they are made from:
 * Variant rows in a scrolling dialog, Marker arrows over the scene. Both items carry a
 * SimpleItemView with a button, but only the row also has a text and a background to switch.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Popups;

/// <summary>The two pickers: the list of variants in a dialog, and the markers over the scene with the item being used.</summary>
public static class SelectTemplates
{
    public static readonly Vector2 ListSize = new(DialogWidth - 140, 760);
    public static readonly Vector2 RowSize = new(DialogWidth - 160, 120);
    public const float RowSpacing = 16;
    public static readonly Vector2 MarkerSize = new(140, 150);
    /// <summary>
    /// Only Y is used here; the tray takes its width from DialogWidth.
    /// </summary>
    public static readonly Vector2 TrayHeight = new(0, 220);
    public const float MarkerBobSeconds = 0.5f;

    public static Template<SelectPopupScreen> SelectPopup => new("SelectPopup", () =>
    {
        var title = Label.Heading();
        var close = Buttons.Close();

        var list = Box("List", ListSize);
        // The fixed height keeps the dialog the same size however many rows there are; the mask
        // cuts off what runs past it.
        list.With(new LayoutElement { MinHeight = ListSize.Y, PreferredHeight = ListSize.Y, FlexibleWidth = 1 });
        list.With(new RectMask());
        var rows = new Node("Rows");
        var rect = rows.EnsureRect();
        // Both anchors lie on the list's upper edge and the pivot is at the top, so the rows span
        // the list's width and grow downward from its top.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero;
        rows.With(new VerticalLayoutGroup { Spacing = RowSpacing, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        // The fitter takes the height from the layout group, which gives the scroll view its
        // range. Five rows need 5 * 120 + 4 * 16 = 664 and fit into 760; six need 800 and scroll.
        rows.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        list.AddChild(rows);
        list.With(new ScrollView { Content = rows, Horizontal = false });

        var screen = new SelectPopupScreen { titleText = title, closeButtons = [close] };
        screen.variantsList.contentHolder = rows;
        screen.variantsList.itemPattern = Variant;
        return Dialog(title, Column(0, list), close: close).With(screen);
    });

    /// <summary>One variant of the list: a parchment row, gold for the chosen one.</summary>
    public static Template<SimpleItemView> Variant => new("Variant", () =>
    {
        var back = Parchment(RowSize);
        // The rows' layout group controls both sizes, so the height comes from this element and
        // the width follows the list.
        back.Node.With(new LayoutElement { MinHeight = RowSize.Y, PreferredHeight = RowSize.Y, FlexibleWidth = 1 });
        var text = Label.Heading();
        text.Node.Rect!.Stretch(40, 10, 40, 10);
        // The label is stretched over the row by its own insets, so no layout may place it.
        Ui.OutOfLayout(text.Node);
        back.Node.AddChild(text.Node);
        // The button sits on the row itself, so the whole row can be pressed and not just its
        // text.
        var button = back.Node.With(new SweetButton());
        return back.Node.With(new SimpleItemView { contentText = text, button = button, background = back, activeArt = "ui/parchment-gold", idleArt = "ui/parchment" });
    });

    public static Template<SelectScreen> Select => new("Select", () =>
    {
        var root = new Node("Select");
        root.EnsureRect().Stretch();
        // A full-screen holder without a layout group, so markers are not lined up. It is added
        // before the tray, which therefore draws over any marker that reaches it.
        var markers = Box("Markers", Vector2.Zero);
        markers.Rect!.Stretch();

        var tray = Sliced("Tray", "ui/panel", new Vector2(DialogWidth, TrayHeight.Y)).Node;
        tray.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(DialogWidth, TrayHeight.Y), new Vector2(0, 40), new Vector2(0.5f, 0));
        var picture = Picture("loot/box-common", new Vector2(150));
        picture.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(150), new Vector2(60, 4), new Vector2(0, 0.5f));
        var count = Label.Amount();
        count.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(140, 60), new Vector2(200, -40), new Vector2(0, 0.5f));
        // Picture and count share one node so that SelectedLootView can sit on it, apart from the
        // hint and the close button.
        var item = new Node("Item");
        item.EnsureRect().Stretch();
        item.Add(picture.Node, count.Node);
        var hint = Label.Heading(PopupTexts.ToText(PopupTexts.Select));
        hint.Node.Rect!.Anchor(new Vector2(0.5f, 0.5f), new Vector2(420, 80), new Vector2(20, 4));
        var close = Buttons.Close();
        close.Node.Rect!.Anchor(new Vector2(1, 1), Buttons.SquareSize, new Vector2(-20, -10), new Vector2(0.5f));
        tray.Add(item, hint.Node, close.Node);
        root.Add(markers, tray);

        var screen = new SelectScreen { closeButtons = [close], lootItemView = item.With(new SelectedLootView { picture = picture, countText = count }) };
        screen.itemsList.contentHolder = markers;
        screen.itemsList.itemPattern = Marker;
        root.With(PopupLife.Animator());
        return root.With(screen);
    });

    /// <summary>The marker over one candidate object: a bobbing arrow pointing down at it.</summary>
    public static Template<SimpleItemView> Marker => new("Marker", () =>
    {
        var node = Box("Marker", MarkerSize);
        var arrow = Icon("arrow", 120).Node;
        arrow.LocalRotation = new Vector3(0, 0, -90);
        arrow.Rect!.AnchoredPosition = new Vector2(0, 60);
        // The doubling makes MarkerBobSeconds half of the sway time: 0.5 gives 1 second.
        arrow.With(new Spinner { swayDegrees = 8, swaySeconds = MarkerBobSeconds * 2 });
        node.AddChild(arrow);
        // The button is on the unturned 140 by 150 box, so the area to press does not sway with
        // the arrow.
        var button = node.With(new SweetButton());
        return node.With(new SimpleItemView { button = button });
    });
}
