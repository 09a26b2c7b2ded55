/*
 * Builds small interface parts as node trees, each answered by a component on its root. The badge,
 * plate and bar makers add their children first and attach that component last, handing it the
 * label, icon or clip it must reach. Nothing is kept between calls, so each call gives a fresh
 * part. A bar's fill is then driven through ProgressBar.Value, which resizes the clip made here.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Design.Theme;

/// <summary>The theme's small marks: count badges and notification dots, amount plates beside their icon, and progress bars.</summary>
public static class Badges
{
    public static readonly Vector2 BadgeSize = new(64, 68);
    public static readonly Vector2 DotSize = new(36, 38);
    /// <summary>
    /// Amount and Bar read only the heights of this size and the next; their default widths are
    /// written again as parameters, so change both together.
    /// </summary>
    public static readonly Vector2 PlateSize = new(300, 68);
    public static readonly Vector2 BarSize = new(308, 50);
    /// <summary>How far the fill sits inside the bar's frame on every side.</summary>
    const float BarInset = 8;
    const float BadgeText = 34;
    const float PlateIcon = 88;

    /// <summary>A red badge with a count; an exclamation mark when the count is none.</summary>
    public static CountBadge Badge(string? count = null)
    {
        var node = Ui.Box("Badge", BadgeSize);
        // Only null picks the alert art; an empty string keeps the plain badge with no text on it.
        node.With(new Image { Art = count == null ? "ui/badge-alert" : "ui/badge" });
        var label = Ui.Box("Count", new Vector2(BadgeSize.X - 10, BadgeSize.X - 14)).With(new Label
        {
            Text = count ?? "",
            FontSize = BadgeText,
            AutoSize = true,
            MaxSize = BadgeText,
            MinSize = 20,
            Wrap = false,
            Style = TextStyle.OnColour,
        });
        label.Node.Rect!.AnchoredPosition = new Vector2(0, 2);
        node.AddChild(label.Node);
        return node.With(new CountBadge { countText = label });
    }

    /// <summary>A small notification dot.</summary>
    public static Image Dot() => Ui.Box("Dot", DotSize).With(new Image { Art = "ui/dot" });

    /// <summary>An amount on a dark plate, its icon overlapping the plate's left end.</summary>
    public static AmountPlate Amount(string icon, string amount = "", float width = 300)
    {
        var node = Ui.Box("AmountPlate", new Vector2(width, PlateSize.Y));
        node.With(new LayoutElement { PreferredWidth = width, PreferredHeight = PlateIcon, MinWidth = width, MinHeight = PlateIcon });
        // At a width of 300 the plate is 256 wide and held to the right edge, so it starts at 44,
        // halfway across the 88-wide icon.
        var plate = Ui.Sliced("Plate", "ui/plate", new Vector2(width - PlateIcon / 2, PlateSize.Y));
        plate.Node.Rect!.Anchor(new Vector2(1, 0.5f), plate.Node.Rect.SizeDelta, Vector2.Zero, new Vector2(1, 0.5f));
        node.AddChild(plate.Node);
        var picture = Ui.Icon(icon, PlateIcon);
        picture.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(PlateIcon), Vector2.Zero, new Vector2(0, 0.5f));
        node.AddChild(picture.Node);
        var label = Label.Amount(amount);
        // The text starts 8 past the icon and ends 24 short of the right edge.
        label.Node.Rect!.Stretch(PlateIcon + 8, 6, 24, 6);
        label.Align = TextAlign.Center;
        node.AddChild(label.Node);
        return node.With(new AmountPlate { amountText = label, icon = picture });
    }

    /// <summary>A progress bar: the frame, the fill of a tone ("", "gold", "blue" or "red") and an optional text over it.</summary>
    public static ProgressBar Bar(float width = 308, string tone = "", bool withText = false)
    {
        var node = Ui.Box("Bar", new Vector2(width, BarSize.Y));
        node.With(new LayoutElement { PreferredWidth = width, PreferredHeight = BarSize.Y, MinHeight = BarSize.Y });
        var frame = Ui.Sliced("Frame", "ui/bar-frame", Vector2.Zero).Node;
        frame.Rect!.Stretch();
        node.AddChild(frame);

        var track = width - 2 * BarInset;
        var clip = new Node("Fill");
        // Anchored and pivoted at the left, so a new width moves only the right end. The upward
        // shift of 2 leaves 10 below the fill and 6 above it.
        clip.EnsureRect().Anchor(new Vector2(0, 0.5f), new Vector2(track, BarSize.Y - 2 * BarInset), new Vector2(BarInset, 2), new Vector2(0, 0.5f));
        clip.With(new RectMask());
        var fill = Ui.Sliced("Stripes", tone.Length == 0 ? "ui/bar-fill" : "ui/bar-fill-" + tone, Vector2.Zero).Node;
        // The stripes keep the full track width under the clip: at a Value of 0.5 in a 308 bar,
        // the clip is 146 wide and the stripes still 292.
        fill.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(track, BarSize.Y - 2 * BarInset), Vector2.Zero, new Vector2(0, 0.5f));
        clip.AddChild(fill);
        node.AddChild(clip);

        Label? text = null;
        if (withText)
        {
            text = Ui.Box("Value", Vector2.Zero).With(new Label { FontSize = TextSizes.Caption, AutoSize = true, MaxSize = TextSizes.Caption, MinSize = 18, Wrap = false, Style = TextStyle.OnColour });
            text.Node.Rect!.Stretch(12, 4, 12, 0);
            node.AddChild(text.Node);
        }
        // Value must come last: initializers run in written order, and its setter reads fillClip
        // and trackWidth. Setting 0 closes the clip, built at full width.
        return node.With(new ProgressBar { fillClip = clip, trackWidth = track, valueText = text, Value = 0 });
    }
}
