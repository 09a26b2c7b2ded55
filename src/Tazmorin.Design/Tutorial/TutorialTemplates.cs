using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Tutorial;

/// <summary>The overlay of a tutorial step: Kivrand in a speech bubble, out of the pointer's way, and a hand that taps on what to press.</summary>
public static class TutorialTemplates
{
    static readonly Vector2 BubbleSize = new(860, 270);
    static readonly Vector2 PortraitSize = new(190, 250);
    static readonly Vector2 HandSize = new(150, 166);
    /// <summary>The hand's fingertip, as a share of its picture turned to point down.</summary>
    static readonly Vector2 Fingertip = new(30f / 112, 8f / 124);
    const float RingSize = 110;
    /// <summary>The bubble stands this far in from the screen's edge it keeps to: under the top bar, or over the bottom row.</summary>
    const float BubbleTop = 330, BubbleBottom = 320;
    /// <summary>A pointer below this height, in interface pixels from the centre, sends the bubble up.</summary>
    const float LowPointerY = -260;

    public static Template<TutorialView> View => new("Tutorial", () =>
    {
        var root = new Node("TutorialView");
        root.EnsureRect().Stretch();

        var trigger = new Node("LowPointerLevel");
        trigger.EnsureRect().Anchor(new Vector2(0.5f), Vector2.Zero, new Vector2(0, LowPointerY), new Vector2(0.5f));
        root.AddChild(trigger);

        var (bubble, message, ok) = Bubble();
        root.AddChild(bubble);
        var pointer = Pointer();
        root.AddChild(pointer);

        var view = root.With(new TutorialView { MessageText = message, Pointer = pointer, DownPointerLevelTrigger = trigger });
        view.HasMessage.State(false).State(true, bubble);
        view.HasPointerState.State(false).State(true, pointer);
        view.HasOkButtonState.State(false).State(true, ok.Node);
        view.DownPointerState.State(false).State(true);
        view.DownPointerState.OnStateChanged += low => PlaceBubble(bubble, low);
        PlaceBubble(bubble, false);
        ok.Clicked += view.OnSkipButton;
        return view;
    });

    // Low on the screen when the pointer is high, and high when it is low, so that neither hides the other.
    static void PlaceBubble(Node bubble, bool top)
    {
        if (top) bubble.Rect!.Anchor(new Vector2(0.5f, 1), BubbleSize, new Vector2(0, -BubbleTop), new Vector2(0.5f, 1));
        else bubble.Rect!.Anchor(new Vector2(0.5f, 0), BubbleSize, new Vector2(0, BubbleBottom), new Vector2(0.5f, 0));
    }

    static (Node bubble, Label message, SweetButton ok) Bubble()
    {
        var bubble = Sliced("Bubble", "ui/bubble-body", BubbleSize);

        var face = Box("Kivrand", PortraitSize).With(new Image { Art = "characters/portrait-kivrand", PreserveAspect = true });
        face.Node.Rect!.Anchor(new Vector2(0, 0.5f), PortraitSize, new Vector2(16, 26), new Vector2(0, 0.5f));
        bubble.Node.AddChild(face.Node);

        var message = Label.Body();
        message.Node.Name = "Message";
        message.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(BubbleSize.X - PortraitSize.X - 70, BubbleSize.Y - 60), new Vector2(PortraitSize.X + 30, 0), new Vector2(0, 0.5f));
        bubble.Node.AddChild(message.Node);

        var ok = Buttons.Green(TextsManagerStatic.ToText("Popup/Ok", "OK"));
        ok.Node.Name = "TutorialOk";
        ok.Node.Rect!.Anchor(new Vector2(1, 0), new Vector2(240, 110), new Vector2(-30, -56), new Vector2(1, 0));
        bubble.Node.AddChild(ok.Node);
        return (bubble.Node, message, ok);
    }

    // The hand points down at its target from above; a ring swells at the fingertip each time it touches.
    static Node Pointer()
    {
        var pointer = new Node("TutorialPointer");
        pointer.EnsureRect().Anchor(new Vector2(0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f));

        var ring = Box("Ring", new Vector2(RingSize, RingSize * 0.55f)).With(new Image { Art = "ui/glow", PreserveAspect = false, Color = new SkiaSharp.SKColor(255, 242, 145) });
        ring.Node.AddComponent(new GroupOpacity());
        pointer.AddChild(ring.Node);

        var hand = Box("Hand", HandSize).With(new Image { Art = "icons/pointer-hand", PreserveAspect = true, FlipY = true });
        hand.Node.Rect!.Anchor(new Vector2(0.5f), HandSize, Vector2.Zero, Fingertip);
        hand.Node.AddComponent(new PointerBounce { ring = ring.Node });
        pointer.AddChild(hand.Node);
        return pointer;
    }
}
