/*
 * Builds the plain hint as a full-screen root holding a bubble and a pointer. The bubble carries
 * the portrait, message, button and close button, and Build mirrors them for the two public
 * templates. Two state sets decide what is visible: one for the pointer, one for the button and
 * its icon by hint type. Both go to the HintView, which also handles the clicks of the two
 * buttons.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Hints;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Hints;

/// <summary>The plain hints: Kivrand's face beside a speech bubble low on the screen, a button of the hint's kind, and a hand pointing at its target.</summary>
public static class HintTemplates
{
    public static readonly Vector2 BubbleSize = new(820, 300);
    public static readonly Vector2 PortraitSize = new(200, 262);
    public static readonly Vector2 PointerSize = new(150, 150);
    /// <summary>How high the bubble's lower edge stands above the screen's bottom, clear of the town's buttons.</summary>
    public const float BubbleLift = 330;
    const float CaptionIcon = 64;

    public static Template<HintView> Plain => new("Hint", () => Build(left: false));

    public static Template<HintView> PlainLeft => new("HintLeft", () => Build(left: true));

    /// <summary>
    /// With left true the portrait moves to the bubble's right end, the close button to its left
    /// corner, and the message and button shift left; with left false it is the other way round.
    /// </summary>
    static HintView Build(bool left)
    {
        var root = new Node("Hint");
        root.EnsureRect().Stretch();

        var bubble = Sliced("Bubble", "ui/bubble-body", BubbleSize);
        bubble.Node.Rect!.Anchor(new Vector2(0.5f, 0), BubbleSize, new Vector2(left ? -30 : 30, BubbleLift), new Vector2(0.5f, 0));
        bubble.Node.With(new HitArea());
        root.AddChild(bubble.Node);

        var face = Box("Face", PortraitSize).With(new Image { Art = "characters/portrait-kivrand", PreserveAspect = true });
        face.Node.Rect!.Anchor(new Vector2(left ? 1 : 0, 0.5f), PortraitSize, new Vector2(left ? -20 : 20, 40), new Vector2(left ? 1 : 0, 0.5f));
        bubble.Node.AddChild(face.Node);

        var message = Label.Body();
        message.Node.Name = "Message";
        // The width is 820 - 200 - 90 = 530, and the shift of half a portrait centres the text
        // beside the face. With left false it runs from -165 to 365 around the bubble's middle,
        // while the face ends at -190.
        message.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(BubbleSize.X - PortraitSize.X - 90, 150), new Vector2(left ? -PortraitSize.X / 2 : PortraitSize.X / 2, -36), new Vector2(0.5f, 1));
        bubble.Node.AddChild(message.Node);

        var button = Buttons.Green();
        button.Node.Name = "HintButton";
        // Hangs 40 below the bubble's lower edge, so its top is 80 above that edge. The message
        // ends 114 above it, which leaves 34 between them.
        button.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(340, 120), new Vector2(left ? -PortraitSize.X / 2 : PortraitSize.X / 2, -40), new Vector2(0.5f, 0));
        bubble.Node.AddChild(button.Node);
        var caption = Buttons.CaptionOf(button)!;
        var ruby = Ui.Icon("ruby", CaptionIcon).Node;
        var ad = Ui.Icon("ad", CaptionIcon).Node;
        caption.Node.Parent!.AddChild(ruby);
        caption.Node.Parent.AddChild(ad);
        // Both icons move ahead of the caption in its row. Their order between themselves does not
        // show, because no hint type lists both.
        ruby.SetAsFirstSibling();
        ad.SetAsFirstSibling();

        var close = Buttons.Close();
        close.Node.Rect!.Anchor(new Vector2(left ? 0 : 1, 1), new Vector2(96, 102), new Vector2(left ? 10 : -10, 30), new Vector2(0.5f));
        bubble.Node.AddChild(close.Node);

        var pointer = Box("Pointer", PointerSize).With(new Image { Art = "icons/pointer-hand", PreserveAspect = true });
        // The pivot is the middle of the top edge, so the hand hangs down from the point it is
        // placed at. It belongs to the root, not the bubble, and starts at the screen's centre.
        pointer.Node.Rect!.Anchor(new Vector2(0.5f), PointerSize, Vector2.Zero, new Vector2(0.5f, 1));
        root.AddChild(pointer.Node);

        var hasPointer = new UIStatesBool();
        hasPointer.State(false).State(true, pointer.Node);
        var types = new HintView.HintTypeStates();
        // The button must be listed in each state that shows it; NoButton lists nothing, which
        // leaves the bubble with text and no button.
        types.State(HintIntent.HintType.Base, button.Node)
            .State(HintIntent.HintType.NoButton)
            .State(HintIntent.HintType.SpendRuby, button.Node, ruby)
            .State(HintIntent.HintType.ShowAd, button.Node, ad);

        var view = root.With(new HintView { MessageText = message, ButtonText = caption, Pointer = pointer.Node, HasPointerState = hasPointer, TypeState = types });
        button.Clicked += view.OnHintClickButton;
        close.Clicked += view.OnCloseButton;
        return view;
    }
}
