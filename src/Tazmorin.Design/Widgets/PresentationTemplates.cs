using System.Numerics;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Widgets;

/// <summary>The views the game root shows rewards with: tips, the gain-rise popup, a flying gift and the label of time given to a building.</summary>
public static class PresentationTemplates
{
    /// <summary>Room for two lines of running text: a tip is a word in passing, not a dialog.</summary>
    public static readonly Vector2 TipSize = new(800, 180);
    /// <summary>How far above the screen's centre a tip stands: clear of the guide's bubble at the top and the hints at the bottom.</summary>
    public const float TipLift = 150;
    public static readonly Vector2 DeltaSize = new(340, 150);
    public static readonly Vector2 TimeLabelSize = new(300, 150);
    /// <summary>How a tip and the gain-rise popup spring in.</summary>
    public const float ArriveFromScale = 0.7f, ArriveSeconds = 0.3f;
    const string Window = "Window";

    /// <summary>A tip: a message on parchment above the screen's centre, springing in with its chime.</summary>
    public static Template<UIView<TipData>> Tip => new("Tip", () =>
    {
        var root = new Node("Tip");
        root.EnsureRect().Anchor(new Vector2(0.5f), TipSize, new Vector2(0, TipLift), new Vector2(0.5f));
        var window = Parchment(TipSize);
        window.Node.Name = Window;
        window.Node.Rect!.Stretch();
        var message = Label.Body();
        message.Style = TextStyle.OnParchment;
        message.Align = TextAlign.Center;
        message.Node.Rect!.Stretch(40, 22, 40, 26);
        window.Node.AddChild(message.Node);
        root.AddChild(window.Node);
        root.With(Arrival());
        return root.With(new TipView
        {
            messageText = message,
            audioOnStart = AudioHitInfo.Of("Tip", AudioMixer.StandardNames.Effects, "tip"),
        });
    });

    /// <summary>The gain-rise popup: the coins a minute on a dark plate over a gold bar that fills as the new gain counts up.</summary>
    public static Template<UIView<PerformanceDeltaData>> PerformanceDelta => new("PerformanceDelta", () =>
    {
        var root = new Node("PerformanceDelta");
        root.EnsureRect().SizeDelta = DeltaSize;
        var frame = Sliced(Window, "ui/plate", DeltaSize);
        frame.Node.Rect!.Anchor(new Vector2(0.5f), DeltaSize, Vector2.Zero, new Vector2(0.5f));
        var bar = Sliced("Bar", "ui/bar-fill-gold", Vector2.Zero);
        bar.Node.Rect!.Stretch(14, 14, 14, 14);
        var value = Label.Amount();
        value.Align = TextAlign.Center;
        value.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(DeltaSize.X - 40, 64), new Vector2(0, -16), new Vector2(0.5f, 1));
        var relative = Label.Amount();
        relative.FontSize = relative.MaxSize = TextSizes.Caption;
        relative.Align = TextAlign.Center;
        relative.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(DeltaSize.X - 40, 48), new Vector2(0, 18), new Vector2(0.5f, 0));
        var down = Icon("arrow", 56);
        down.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(56), new Vector2(-20, 0), new Vector2(0.5f));
        down.Node.LocalRotation = down.Node.LocalRotation with { Z = 180 };
        frame.Node.Add(bar.Node, value.Node, relative.Node, down.Node);
        root.AddChild(frame.Node);
        root.With(Arrival());
        return root.With(new PerformanceDeltaView
        {
            holderTransform = frame.Node,
            baseSizeTransform = bar.Node,
            valueText = value,
            relativeText = relative,
            negativeIndicator = down.Node,
            animationTime = 1.6f,
            proccessCurve = Curve.Of(Ease.OutCubic),
            valuePostfix = "",
        });
    });

    /// <summary>A gift as it flies into the inventory: the gift screen's own card.</summary>
    public static Template<UIView<GameGiftItem>> FlyingGift => new("FlyingGift", static () => GameGiftTemplate.Cell.BuildNode().GetComponent<GameGiftView>()!);

    /// <summary>The time given to a building, on two lines beside an hourglass, before it flies into the building.</summary>
    public static Template<Component> TimeLabel => new("TimeLabel", () =>
    {
        var plate = Sliced("TimeLabel", "ui/plate", TimeLabelSize);
        var glass = Icon("hourglass", 84);
        glass.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(84), new Vector2(20, 0), new Vector2(0, 0.5f));
        var text = Label.Amount();
        text.Wrap = true;
        text.Align = TextAlign.Center;
        text.Node.Rect!.Stretch(108, 12, 16, 12);
        plate.Node.Add(glass.Node, text.Node);
        return plate;
    });

    public static readonly Vector2 IconedSize = new(400, 240);
    const float IconedIcon = 170;

    /// <summary>The inside of a popup that shows a picture over its caption: a new product, a medal.</summary>
    public static Template<PopupIconedContent> IconedContent => new("IconedContent", () =>
    {
        var root = Box("IconedContent", IconedSize);
        root.Rect!.Anchor(new Vector2(0.5f), IconedSize, Vector2.Zero, new Vector2(0.5f));
        var glow = Picture("ui/glow", new Vector2(IconedSize.Y));
        glow.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(IconedSize.Y), new Vector2(0, 20), new Vector2(0.5f, 1));
        var icon = Picture("loot/card-random", new Vector2(IconedIcon));
        icon.PreserveAspect = true;
        icon.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(IconedIcon), Vector2.Zero, new Vector2(0.5f, 1));
        var title = Label.Caption();
        title.Style = TextStyle.OnParchment;
        title.Align = TextAlign.Center;
        title.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(IconedSize.X, 60), Vector2.Zero, new Vector2(0.5f, 0));
        root.Add(glow.Node, icon.Node, title.Node);
        return root.With(new PopupIconedContent { iconImage = icon, titleText = title });
    });

    // A view that springs in from a little smaller on its child named Window.
    static Animator Arrival()
    {
        var clip = new AnimationClip("Arrive")
            .Float(Window, ClipProperties.UniformScale, new ClipKey<float>(0, ArriveFromScale, Ease.OutBack), new ClipKey<float>(ArriveSeconds, 1));
        return new Animator { Controller = new AnimatorController().State("Arrive", clip).State("Idle").Transition("Arrive", "Idle", exitTime: 1) };
    }
}
