/*
 * Assembles a display-only bar from nested nodes: a frame, a track inset within it, a fill that
 * masks its children, and stripes of fixed size inside the fill. The slider drives the fill, while
 * the stripes keep their full width and are merely cut off. Width and height must both exceed 16,
 * twice the inset, or nothing is left for the stripes.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Widgets;

/// <summary>A progress bar that eases toward its value: the theme's bar frame over a slider whose fill clips the stripes, so a short fill keeps its rounded ends.</summary>
public static class SmoothBar
{
    const float Inset = 8;
    public const float DefaultHeight = 50;

    /// <summary>The bar, and the text over it when asked for.</summary>
    public static (SmoothSlider Bar, Label? Text) Make(float width, string tone = "", bool withText = false, float height = DefaultHeight)
    {
        var node = Ui.Box("Bar", new Vector2(width, height));
        node.With(new LayoutElement { PreferredWidth = width, PreferredHeight = height, MinHeight = height });
        var frame = Ui.Sliced("Frame", "ui/bar-frame", Vector2.Zero).Node;
        frame.Rect!.Stretch();
        node.AddChild(frame);

        var track = new Node("Track");
        // The uneven 6 and 10 shift the track by 2 but still add up to 16, so its height matches
        // the stripes'.
        track.EnsureRect().Stretch(Inset, Inset - 2, Inset, Inset + 2);
        var fill = new Node("Fill");
        fill.EnsureRect().Stretch();
        // Pivot and stripes both hold to the left edge, so the bar is uncovered from the left.
        fill.Rect!.Pivot = new Vector2(0, 0.5f);
        fill.With(new RectMask());
        var stripes = Ui.Sliced("Stripes", tone.Length == 0 ? "ui/bar-fill" : "ui/bar-fill-" + tone, Vector2.Zero).Node;
        // Sized from the whole bar and not from the fill: 300 by 50 gives stripes of 284 by 34.
        stripes.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(width - 2 * Inset, height - 2 * Inset), Vector2.Zero, new Vector2(0, 0.5f));
        fill.AddChild(stripes);
        track.AddChild(fill);
        node.AddChild(track);

        Label? text = null;
        if (withText)
        {
            text = Ui.Box("Value", Vector2.Zero).With(new Label { FontSize = TextSizes.Caption, AutoSize = true, MaxSize = TextSizes.Caption, MinSize = 18, Wrap = false, Style = TextStyle.OnColour });
            text.Node.Rect!.Stretch(12, 4, 12, 0);
            // Added after the track so that the stripes don't cover the text.
            node.AddChild(text.Node);
        }
        node.With(new Slider { Fill = fill, Interactable = false });
        return (node.With(new SmoothSlider()), text);
    }
}
