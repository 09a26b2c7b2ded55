/*
 * Builds the time-skip button as three stacked parts: a pill with the span, the hourglass button
 * and a price plate. Make joins them under one root and hands TimeSkipButtonView the labels, the
 * two buttons, the short mark and two state groups. The view changes the look through those
 * groups, so the nodes they name must stay the ones built here.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Boosts;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Design.Boosts;

/// <summary>The time-skip button of the location screen: the span on a pill that a tap changes, a violet hourglass sweet, and the price under it.</summary>
public static class TimeSkipButtonTemplate
{
    public static readonly Vector2 Size = new(220, 330);
    static readonly Vector2 StartSize = new(170, 176);
    const float PillWidth = 250, PlateWidth = 210;

    /// <summary>The button's part, to be placed by the screen that holds it.</summary>
    public static TimeSkipButtonView Make()
    {
        var root = Ui.Box("TimeSkipButton", Size);

        var pill = Badges.Amount("watch", "", PillWidth);
        pill.Node.Name = "Range";
        pill.Node.Rect!.Anchor(new Vector2(0.5f, 1), pill.Node.Rect.SizeDelta, new Vector2(0, -40), new Vector2(0.5f));
        pill.amountText.MinSize = 16;
        // The wide margin of 80 keeps the text clear of the watch icon; with 14 on the other side,
        // 156 of the pill's 250 remain, hence the low minimum size.
        pill.amountText.Node.Rect!.Stretch(80, 6, 14, 6);
        var range = pill.Node.With(new SweetButton());
        root.AddChild(pill.Node);

        var start = Buttons.Icon("hourglass", ButtonColor.Violet);
        start.Node.Name = "SkipTime";
        start.Node.Rect!.SizeDelta = StartSize;
        start.Node.Rect.AnchoredPosition = new Vector2(0, 8);
        start.Node.AddComponent(Pulses.Attract());
        // The first child of the content is the hourglass that Buttons.Icon made. It gets the size
        // and position the turning one has, so the picture does not jump when the states change.
        var idle = start.content!.Children[0];
        idle.Rect!.SizeDelta = new Vector2(124);
        var busy = Ui.Icon("hourglass", 124).Node;
        busy.Name = "Turning";
        busy.Rect!.AnchoredPosition = idle.Rect.AnchoredPosition;
        busy.AddComponent(new Spinner());
        start.content.AddChild(busy);
        var active = new UIStatesBool();
        // One of the two hourglasses shows at a time: the still one while idle, the turning one
        // while a skip is in progress.
        active.State(false, idle).State(true, busy);
        root.AddChild(start.Node);

        var plate = Badges.Amount("ruby", "", PlateWidth);
        plate.Node.Name = "Price";
        plate.Node.Rect!.Anchor(new Vector2(0.5f, 0), plate.Node.Rect.SizeDelta, new Vector2(0, 40), new Vector2(0.5f));
        plate.amountText.Align = TextAlign.Center;
        var free = new UIStatesBool();
        // True names no node, so a free skip just hides the ruby. The price label is outside the
        // group and stays visible for the view to fill.
        free.State(false, plate.icon.Node).State(true);
        var shortMark = Badges.Dot().Node;
        shortMark.Name = "Short";
        shortMark.Rect!.Anchor(new Vector2(1, 1), Badges.DotSize, new Vector2(-6, -2), new Vector2(0.5f));
        plate.Node.AddChild(shortMark);
        root.AddChild(plate.Node);

        return root.With(new TimeSkipButtonView
        {
            priceText = plate.amountText,
            rangeText = pill.amountText,
            freeAvailableState = free,
            activeProccessState = active,
            canNotSkipIndicator = shortMark,
            startButton = start,
            rangeButton = range,
        });
    }
}
