/*
 * Draws a HouseAdvert in two forms, a full-screen advert and a banner strip, and makes the layer
 * meant to hold them. Fullscreen and Banner each build a detached tree and return the view
 * component on its root; placing the tree and listening to the view's events is left to the
 * caller. Once on stage, HouseAdView runs the countdown frame by frame on the widgets handed to it
 * here. AdTag serves both forms, and nothing is kept between calls.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Texts;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Ads;

/// <summary>
/// The house ads as they are drawn over everything, outside the screen stack: a full-screen advert with its countdown ring and
/// close button, and the banner strip along the bottom.
/// </summary>
public static class HouseAdTemplates
{
    public const string LayerName = "HouseAds";
    public const string AdName = "HouseAd";
    public const string BannerName = "HouseBanner";
    public const string CloseName = "AdClose";
    public const float BannerHeight = 132;
    static readonly Vector2 CardSize = new(900, 1160);
    static readonly Vector2 PosterSize = new(720, 720);
    const float RingSize = 156;
    /// <summary>
    /// Distance from the screen's edges to the centre of a corner widget, not to its rim: the
    /// countdown ring, 156 wide, keeps 110 - 78 = 32 clear.
    /// </summary>
    const float CornerInset = 110;
    const float RaysTurnDegreesPerSecond = 8;

    /// <summary>The holder the house ads are drawn in: interface pixels over the whole screen, above the game's interface.</summary>
    public static Node Layer()
    {
        var layer = new Node(LayerName);
        layer.AddComponent<ScreenSpace>();
        // The layer needs a real size, because adverts stretch to it and the banner anchors to its
        // bottom edge.
        layer.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
        return layer;
    }

    static string Text(string key) => TextsManagerStatic.ToText(key);

    /// <summary>A full-screen advert that counts the given seconds down; a rewarded one promises its reward and says when it is earned.</summary>
    public static HouseAdView Fullscreen(HouseAdvert advert, float seconds, bool rewarded)
    {
        var root = new Node(AdName);
        root.EnsureRect().Stretch();
        root.With(new Image { Color = Palette.Plum.Dark });
        root.With(new HitArea());
        var rays = Picture("ui/rays", new Vector2(1900)).Node;
        rays.With(new Spinner { degreesPerSecond = RaysTurnDegreesPerSecond });
        rays.Rect!.AnchoredPosition = new Vector2(0, 120);
        root.AddChild(rays);

        var card = Panel(CardSize).Node;
        card.Rect!.AnchoredPosition = new Vector2(0, 40);
        var poster = Picture(advert.Art, PosterSize).Node;
        // Heights count from the card's centre, and the card reaches 580 each way. The poster
        // covers 510 down to -210, the ribbon is centred at -280, and the line covers -345 to
        // -535, which leaves 45 below it.
        poster.Rect!.AnchoredPosition = new Vector2(0, 150);
        var title = Label.Banner(Text(advert.TitleKey));
        // The ribbon takes the title label in, so only the ribbon's node is added to the card.
        var ribbon = Ribbon(title, RibbonTone(advert.Tone)).Node;
        ribbon.Rect!.AnchoredPosition = new Vector2(0, -280);
        var line = Label.Heading(Text(advert.LineKey));
        // Size and ceiling move together; setting FontSize alone would leave MaxSize as
        // Label.Heading gave it. BodyMin is the floor a long line may shrink to.
        line.FontSize = line.MaxSize = TextSizes.Body + 2;
        line.MinSize = TextSizes.BodyMin;
        line.Node.Rect!.SizeDelta = new Vector2(CardSize.X - 140, 190);
        line.Node.Rect.AnchoredPosition = new Vector2(0, -440);
        card.Add(poster, ribbon, line.Node);
        root.AddChild(card);

        var tag = AdTag();
        tag.Rect!.Anchor(new Vector2(0.5f, 1), tag.Rect.SizeDelta, new Vector2(0, -CornerInset), new Vector2(0.5f));
        root.AddChild(tag);

        var (countdown, ring, count, done) = Countdown();
        countdown.Rect!.Anchor(new Vector2(0, 1), new Vector2(RingSize), new Vector2(CornerInset, -CornerInset), new Vector2(0.5f));
        root.AddChild(countdown);

        // The button works from the start: HouseAdView reports a tap through Finished, with false
        // before the countdown has ended and true during the closing beat after it.
        var close = Buttons.Close();
        close.Node.Name = CloseName;
        close.Node.Rect!.Anchor(new Vector2(1, 1), Buttons.SquareSize, new Vector2(-CornerInset, -CornerInset), new Vector2(0.5f));
        root.AddChild(close.Node);

        // Hint and doneHint follow the same flag. HouseAdView swaps the text only when both are
        // present, so an advert without a reward leaves both null and shows no line here.
        Label? hint = null;
        if (rewarded)
        {
            hint = Label.Banner(Text("Texts/ad_reward_hint"));
            hint.FontSize = hint.MaxSize = TextSizes.Amount;
            hint.MinSize = TextSizes.Caption;
            hint.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(900, 80), new Vector2(0, 150), new Vector2(0.5f));
            root.AddChild(hint.Node);
        }
        // The view works from these references on every frame. With seconds at 5 and 1.2 elapsed,
        // 3.8 are left: the ring is filled to 0.76 and the number reads 4, being rounded up. With
        // seconds at 0 the ring is empty and the first frame already counts as watched.
        return root.With(new HouseAdView
        {
            card = card,
            ring = ring,
            countText = count,
            closeButton = close,
            doneMark = done,
            hintText = hint,
            doneHint = rewarded ? Text("Texts/ad_reward_earned") : null,
            seconds = seconds,
        });
    }

    /// <summary>
    /// Violet has no arm of its own and comes out of the default, as would a tone newly added to
    /// the enum until it gets an arm here.
    /// </summary>
    static string RibbonTone(ButtonColorTone tone) => tone switch
    {
        ButtonColorTone.Red => "red",
        ButtonColorTone.Teal => "teal",
        _ => "violet",
    };

    // The small "Ad" pill that marks an advert.
    static Node AdTag()
    {
        var pill = Sliced("AdTag", "ui/count-pill", new Vector2(132, 66)).Node;
        // The text stays on one line and shrinks from 36 towards 20, so a longer translation gets
        // smaller instead of breaking out of the pill.
        var label = Box("Label", new Vector2(110, 56)).With(new Label
        {
            Text = Text("Texts/ad_label"),
            FontSize = 36,
            AutoSize = true,
            MaxSize = 36,
            MinSize = 20,
            Wrap = false,
            Style = TextStyle.OnColour,
        });
        pill.AddChild(label.Node);
        return pill;
    }

    // The ring that empties as the seconds pass, with the seconds left inside, and the tick that replaces them at the end.
    static (Node Group, Image Ring, Label Count, Node Done) Countdown()
    {
        var group = Box("Countdown", new Vector2(RingSize));
        var disc = Box("Disc", new Vector2(RingSize)).With(new Shape { Kind = ShapeKind.Ellipse, Color = Palette.Plum.Mid, OutlineWidth = 6 });
        // Track and ring are 12 smaller than the disc, which leaves 6 on every side, the width of
        // the disc's outline, so the outline stays visible.
        var track = Box("Track", new Vector2(RingSize - 12)).With(new Image { Art = "ads/ring", Color = Palette.Plum.Dark });
        var ring = Box("Ring", new Vector2(RingSize - 12)).With(new Image
        {
            Art = "ads/ring",
            Mode = ImageMode.Filled,
            FillMethod = FillMethod.Radial360,
            FillAmount = 1,
        });
        // The number starts without text; HouseAdView writes it on its first frame, since its last
        // shown count begins at -1 and so differs from any real one.
        var count = Box("Count", new Vector2(100, 80)).With(new Label
        {
            FontSize = 60,
            AutoSize = true,
            MaxSize = 60,
            MinSize = 30,
            Wrap = false,
            Style = TextStyle.OnColour,
        });
        var done = Icon("check", 96).Node;
        // The tick stays hidden until HouseAdView.OnWatched switches the number off and the tick
        // on, so the two never share the middle of the ring.
        done.SetActive(false);
        group.Add(disc.Node, track.Node, ring.Node, count.Node, done);
        return (group, ring, count, done);
    }

    /// <summary>The banner strip along the bottom of the screen: an advert's emblem, name and line, and the "Ad" pill.</summary>
    public static HouseBannerView Banner(HouseAdvert advert)
    {
        var root = new Node(BannerName);
        // Anchor and pivot are both at the bottom middle, so the strip rests on the screen's lower
        // edge and grows upwards if BannerHeight is raised.
        root.EnsureRect().Anchor(new Vector2(0.5f, 0), new Vector2(ScreenSpace.Width, BannerHeight), Vector2.Zero, new Vector2(0.5f, 0));
        root.With(new Image { Color = Palette.Plum.Dark });
        root.With(new HitArea());
        // The button is the root itself, which makes the whole strip tappable. Press scaling is
        // off because it would pull the strip away from the screen's edges.
        var button = root.With(new Button { ScaleWhenPressed = false });
        var edge = Box("Edge", new Vector2(ScreenSpace.Width, 8)).With(new Shape { Kind = ShapeKind.Rectangle, Color = Palette.Violet.Mid });
        // With the pivot at its top, the edge line hangs inside the strip and takes the uppermost
        // 8 of its 132.
        edge.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(ScreenSpace.Width, 8), Vector2.Zero, new Vector2(0.5f, 1));
        root.AddChild(edge.Node);

        var emblem = Picture(advert.Art, new Vector2(112)).Node;
        // The offset of -4 centres the emblem in the 124 left below the edge line. It spans 34 to
        // 146 from the left, and the texts start at 170.
        emblem.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(112), new Vector2(90, -4), new Vector2(0.5f));
        var title = Label.Banner(Text(advert.TitleKey));
        title.FontSize = title.MaxSize = TextSizes.Amount;
        title.MinSize = TextSizes.Caption;
        title.Align = TextAlign.Left;
        // The pivot on the left keeps the start of the text at 170 whatever the box's width. The
        // title covers -6 to 50 and the line below it -48 to -8, so 2 lie between them.
        title.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(700, 56), new Vector2(170, 22), new Vector2(0, 0.5f));
        var line = Label.Caption(Text(advert.LineKey));
        line.Color = Palette.Stone.Light;
        line.Wrap = false;
        line.Align = TextAlign.Left;
        line.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(740, 40), new Vector2(170, -28), new Vector2(0, 0.5f));
        var tag = AdTag();
        tag.Rect!.Anchor(new Vector2(1, 0.5f), tag.Rect.SizeDelta, new Vector2(-90, -4), new Vector2(0.5f));
        root.Add(emblem, title.Node, line.Node, tag);
        return root.With(new HouseBannerView { button = button });
    }
}
