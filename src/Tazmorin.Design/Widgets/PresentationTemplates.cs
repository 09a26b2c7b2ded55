using System.Numerics;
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

/// <summary>What the game root shows over the screens: tips, the gain-rise popup, a gift on its way to the inventory, and the iconed inside of a popup.</summary>
public static class PresentationTemplates
{
    public static readonly Vector2 TipSize = new(900, 170);
    /// <summary>Interface pixels from the top of the screen to the tip's top edge, under the top bar.</summary>
    public const float TipTop = 300;
    public static readonly Vector2 DeltaSize = new(340, 120);
    public static readonly Vector2 DeltaBarSize = new(34, 88);
    public const float GiftSize = 150;
    public static readonly Vector2 IconedSize = new(420, 240);
    public const float IconedIconSize = 170;

    const string Appear = "Appear", Shown = "Shown";
    const float AppearSeconds = 0.3f, AppearFrom = 0.6f;

    /// <summary>A parchment note under the top bar that pops in with a chime and goes away by itself.</summary>
    public static Template<UIView<TipData>> Tip => new("Tip", () =>
    {
        var plate = Parchment(TipSize, "gold");
        plate.Node.Name = "Tip";
        plate.Node.Rect!.Anchor(new Vector2(0.5f, 1), TipSize, new Vector2(0, -TipTop), new Vector2(0.5f, 1));
        var message = Label.Heading();
        message.FontSize = message.MaxSize = TextSizes.Body + 4;
        message.Align = TextAlign.Center;
        message.Node.Rect!.Stretch(40, 24, 40, 24);
        plate.Node.AddChild(message.Node);
        plate.Node.With(PopIn());
        return plate.Node.With<UIView<TipData>>(new TipView
        {
            messageText = message,
            audioOnStart = AudioHitInfo.Of("Tip", AudioMixer.StandardNames.Effects, "tip"),
        });
    });

    /// <summary>The rise of a building's gain: the old gain's share of a bar, the gain an hour counting up and the factor of the rise.</summary>
    public static Template<UIView<PerformanceDeltaData>> PerformanceDelta => new("PerformanceDelta", () =>
    {
        var root = new Node("PerformanceDelta");
        root.EnsureRect().SizeDelta = DeltaSize;
        var frame = Sliced("Frame", "ui/plate", DeltaSize);
        frame.Node.Rect!.Anchor(new Vector2(0.5f, 0.5f), DeltaSize);
        var bar = Sliced("Bar", "ui/bar-fill", DeltaBarSize);
        bar.Node.Rect!.Anchor(new Vector2(0, 0.5f), DeltaBarSize, new Vector2(28, 0), new Vector2(0, 0.5f));
        var old = Sliced("Base", "ui/bar-fill-gold", DeltaBarSize);
        old.Node.Rect!.Stretch();
        bar.Node.AddChild(old.Node);
        var value = Label.Amount();
        value.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(DeltaSize.X - 90, 60), new Vector2(76, -10), new Vector2(0, 1));
        value.Align = TextAlign.Left;
        var relative = Label.Amount();
        relative.Node.Rect!.Anchor(new Vector2(0, 0), new Vector2(DeltaSize.X - 90, 46), new Vector2(76, 10), new Vector2(0, 0));
        relative.Align = TextAlign.Left;
        var down = Icon("arrow", 40);
        down.Node.Name = "Down";
        down.Node.Rect!.Anchor(new Vector2(1, 0), new Vector2(40), new Vector2(-16, 14), new Vector2(1, 0));
        frame.Node.Add(bar.Node, value.Node, relative.Node, down.Node);
        root.AddChild(frame.Node);
        return root.With<UIView<PerformanceDeltaData>>(new PerformanceDeltaView
        {
            holderTransform = frame.Node,
            baseSizeTransform = old.Node,
            valueText = value,
            relativeText = relative,
            negativeIndicator = down.Node,
            animationTime = 2,
            proccessCurve = Curve.Points((0, 0), (0.15f, 0), (0.75f, 1), (1, 1)),
            proccessHolderSizeCurve = Curve.Points((0, 0), (0.5f, 1), (1, 1)),
            endHolderSize = new Vector2(1.15f, 1.15f),
        });
    });

    /// <summary>A gift on its way: the item's picture with its count, flown by the overlay's flight to its target.</summary>
    public static Template<UIView<GameGiftItem>> GiftFlight => new("GiftFlightItem", () =>
    {
        var root = new Node("GiftFlightItem");
        root.EnsureRect().SizeDelta = new Vector2(GiftSize);
        var picture = Picture("loot/card-random", new Vector2(GiftSize));
        var count = Label.Amount();
        count.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(GiftSize, 56), new Vector2(0, -10), new Vector2(0.5f, 0));
        root.Add(picture.Node, count.Node);
        return root.With<UIView<GameGiftItem>>(new GameGiftView { inventoryImage = picture, counterText = count, prefixCounter = Popups.GameGiftTemplate.CountPrefix });
    });

    /// <summary>A picture over a title, for popups that show what was won or made.</summary>
    public static Template<PopupIconedContent> Iconed => new("PopupIconed", () =>
    {
        var root = Box("PopupIconed", IconedSize);
        var icon = Picture("loot/card-random", new Vector2(IconedIconSize));
        icon.PreserveAspect = true;
        icon.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(IconedIconSize), Vector2.Zero, new Vector2(0.5f, 1));
        var title = Label.Heading();
        title.Align = TextAlign.Center;
        title.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(IconedSize.X, IconedSize.Y - IconedIconSize), Vector2.Zero, new Vector2(0.5f, 0));
        root.Add(icon.Node, title.Node);
        return root.With(new PopupIconedContent { iconImage = icon, titleText = title });
    });

    // A swell from small to full size as the view appears.
    static Animator PopIn()
    {
        var appear = new AnimationClip(Appear).Float("", ClipProperties.UniformScale,
            new ClipKey<float>(0, AppearFrom, Ease.OutBack), new ClipKey<float>(AppearSeconds, 1));
        var controller = new AnimatorController()
            .State(Appear, appear)
            .State(Shown)
            .Transition(Appear, Shown, exitTime: 1);
        return new Animator { Controller = controller };
    }
}
