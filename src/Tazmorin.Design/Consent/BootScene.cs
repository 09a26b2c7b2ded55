/*
 * Builds the boot scene as one tree: the sky, hills and town as backdrop, the logo, the loading
 * bar, the hidden consent popup and the click sound. Build makes the parts, ConsentPopup makes the
 * popup together with the ConsentScreen its buttons call, and Build then gives that screen the
 * popup, the loading node and the nodes to hide. The motion comes from small components, Drift,
 * Twinkle, LogoBobber and LoadingBar, which work on their own once they are in the tree.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Consent;

namespace Tazmorin.Design.Consent;

/// <summary>The boot scene: the game's logo over a night sky, a loading line, and the consent question with its links.</summary>
public static class BootScene
{
    /// <summary>How far the logo bobs, in interface pixels, and how long one bob takes.</summary>
    const float LogoBob = 14;
    const float LogoBobSeconds = 1.6f;

    public static IReadOnlyList<Node> Build(Stage stage)
    {
        var root = new Node("Boot");
        root.AddComponent<ScreenSpace>();
        root.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);

        var sky = Stretched("Sky");
        sky.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Gradient = ShapeGradient.TopToBottom(Palette.Ink, Palette.Plum.Mid) });
        var moonGlow = Piece("MoonGlow", "ui/glow", new Vector2(0.8f, 0.9f), new Vector2(420, 420));
        var moon = new Node("Moon");
        moon.EnsureRect().Anchor(new Vector2(0.8f, 0.9f), new Vector2(170, 170));
        moon.AddComponent(new Shape { Kind = ShapeKind.Ellipse, Color = Palette.Bone.Light, OutlineColor = Palette.Bone.Dark, OutlineWidth = 6 });
        var stars = new Node("Stars");
        stars.EnsureRect().Stretch();
        foreach (var (x, y, size) in StarPlaces) stars.AddChild(Piece("Star", "icons/star", new Vector2(x, y), new Vector2(size, size)).With(new Twinkle()).Node);
        // Each cloud goes out and back, so its round takes twice the seconds: 18 for this one and
        // 22 for the other, and the two fall into step only every 198 seconds. A negative distance
        // sends the second cloud left first.
        var cloudA = Piece("CloudA", "world/cloud-a", new Vector2(0.2f, 0.58f), new Vector2(380, 190)).With(new Drift { distance = 120, seconds = 9 }).Node;
        var cloudB = Piece("CloudB", "world/cloud-b", new Vector2(0.85f, 0.5f), new Vector2(320, 160)).With(new Drift { distance = -90, seconds = 11 }).Node;

        var farHill = new Node("FarHill");
        // The ellipses are sunk below the screen's foot so that only their tops show as hills:
        // this one rises 980 - 360 = 620 above the edge, the nearer one 760 - 380 = 380.
        farHill.EnsureRect().Anchor(new Vector2(0.5f, 0), new Vector2(1700, 980), new Vector2(-260, -360), new Vector2(0.5f, 0));
        farHill.AddComponent(new Shape { Kind = ShapeKind.Ellipse, Color = Palette.Pine.Dark, OutlineColor = Palette.Ink, OutlineWidth = 8 });
        var hill = new Node("Hill");
        hill.EnsureRect().Anchor(new Vector2(0.5f, 0), new Vector2(1600, 760), new Vector2(200, -380), new Vector2(0.5f, 0));
        hill.AddComponent(new Shape { Kind = ShapeKind.Ellipse, Gradient = ShapeGradient.TopToBottom(Palette.Pine.Mid, Palette.Pine.Dark), OutlineColor = Palette.Ink, OutlineWidth = 8 });

        var town = new Node("Town");
        town.EnsureRect().Stretch();
        town.Add(
            Piece("TreeLeft", "world/isle1-tree-round-dark", new Vector2(0.1f, 0.24f), new Vector2(260, 350)),
            Piece("TreeBack", "world/isle1-tree-pine", new Vector2(0.79f, 0.29f), new Vector2(200, 300)),
            Piece("Hall", "buildings/isle1-b09-town-hall", new Vector2(0.52f, 0.27f), new Vector2(520, 540)),
            Piece("TreeRight", "world/isle1-tree-oak", new Vector2(0.92f, 0.2f), new Vector2(260, 350)),
            Piece("Lamp", "world/isle1-prop-lamp", new Vector2(0.3f, 0.2f), new Vector2(90, 180)),
            Piece("Baker", "zombies/baker-idle", new Vector2(0.2f, 0.13f), new Vector2(150, 225)).With(new Drift { distance = 16, seconds = 1.4f, vertical = true }).Node,
            Piece("Girl", "zombies/girl-idle", new Vector2(0.78f, 0.11f), new Vector2(150, 225), flip: true).With(new Drift { distance = 12, seconds = 1.7f, vertical = true }).Node);

        var logo = new Node("Logo");
        logo.EnsureRect().Anchor(new Vector2(0.5f, 0.79f), new Vector2(900, 420));
        logo.AddComponent(new Image { Art = "brand/logo", PreserveAspect = true });
        logo.AddComponent(new GroupOpacity());

        var loading = new Node("Loading");
        loading.EnsureRect().Anchor(new Vector2(0.5f, 0.05f), new Vector2(640, 150), pivotAt: new Vector2(0.5f, 0));
        loading.AddComponent(new GroupOpacity());
        var loadingText = new Node("LoadingText");
        loadingText.EnsureRect().Anchor(new Vector2(0.5f, 1), new Vector2(640, 70), pivotAt: new Vector2(0.5f, 1));
        loadingText.AddComponent(Text(T("Popup/Loading"), 42, TextStyle.OnColour));
        var barFrame = new Node("Bar");
        barFrame.EnsureRect().Anchor(new Vector2(0.5f, 0), new Vector2(600, 60), pivotAt: new Vector2(0.5f, 0));
        barFrame.AddComponent(new Image { Art = "ui/bar-frame", Mode = ImageMode.Sliced });
        var barFill = new Node("Fill");
        barFill.EnsureRect().Stretch(10, 10, 10, 10);
        // The fill starts empty and LoadingBar moves it towards the load's progress. It closes the
        // gap by 4 * DeltaTime each frame, about 0.067 of it at 60 frames a second, and the share
        // is capped at 1, so a long frame lands on the target and does not overshoot.
        var fill = barFill.AddComponent(new Image { Art = "ui/bar-fill", Mode = ImageMode.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0 });
        barFrame.AddChild(barFill);
        loading.Add(loadingText, barFrame);

        // The popup starts inactive, and its screen is attached to the root further down, so
        // hiding the popup does not switch the screen off.
        var popup = ConsentPopup(out var screen);
        popup.SetActive(false);

        var sound = new Node("Sound");
        var player = sound.AddComponent(new AudioSource());
        sound.AddComponent(new SimpleSound { _player = player, _click = SoundLibrary.Of(stage).Get("click") });

        // Children are added from back to front; the popup comes after the scenery and the loading
        // bar so that its veil covers them.
        root.Add(sky, moonGlow, moon, stars, cloudA, cloudB, farHill, hill, town, logo, loading, popup, sound);
        screen.GDPR_Popup = popup;
        screen.loading = loading;
        screen._transitHide = [logo, loading];
        root.AddComponent(screen);
        root.AddComponent(new LogoBobber { logo = logo });
        root.AddComponent(new LoadingBar { screen = screen, fill = fill });
        return [root];
    }

    /// <summary>
    /// The screen is created first because the buttons below take its methods as handlers. It comes
    /// back through the out parameter unattached; Build puts it on the root.
    /// </summary>
    static Node ConsentPopup(out ConsentScreen screen)
    {
        screen = new ConsentScreen();
        var popup = Stretched("ConsentPopup");
        var veil = Stretched("Veil");
        veil.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Color = Palette.Ink.WithAlpha(150) });
        veil.AddComponent(new Engine.Input.HitArea());

        var frame = new Node("Frame");
        frame.EnsureRect().Anchor(new Vector2(0.5f, 0.37f), new Vector2(940, 880));
        frame.AddComponent(new Image { Art = "ui/popup-frame", Mode = ImageMode.Sliced });

        var title = new Node("Title");
        title.EnsureRect().Anchor(new Vector2(0.5f, 1), new Vector2(760, 150), new Vector2(0, -10));
        title.AddComponent(new Image { Art = "ui/ribbon-violet", Mode = ImageMode.Sliced });
        var titleText = new Node("TitleText");
        titleText.EnsureRect().Stretch(90, 30, 90, 30);
        titleText.AddComponent(Text(T("Consent/title"), 52, TextStyle.OnColour));
        title.AddChild(titleText);

        var message = new Node("Message");
        // The margins keep the text clear of its neighbours. The buttons are 150 high with their
        // centres at 170, so they reach 245, and the text's foot is at 270.
        message.EnsureRect().Stretch(80, 270, 80, 170);
        var label = Text(T("Consent/message"), 36, TextStyle.OnParchment);
        label.AutoSize = true;
        label.MinSize = 24;
        label.MaxSize = 38;
        label.LineSpacing = 1.1f;
        message.AddComponent(label);
        message.AddComponent(new Engine.Input.HitArea());
        // The links need three things on this node: the label with the text, a hit area to take
        // the tap, and the site's address, which is set before the popup can be shown.
        var links = message.AddComponent(new LinkHandler { textMessage = label });
        links.SetSite(SiteAddress());
        screen.messageTxt = label;

        // Anchors are shares of the frame's 940: accept is centred at about 696 and decline at
        // 244. At 380 wide each, they leave about 71 between them.
        var accept = Button("Accept", "ui/button-green", T("Consent/accept"), new Vector2(0.74f, 0), screen.OnUserClickAccept);
        var decline = Button("Decline", "ui/button-red", T("Consent/decline"), new Vector2(0.26f, 0), screen.OnUserClickCancel);

        frame.Add(title, message, accept, decline);
        popup.Add(veil, frame);
        return popup;
    }

    static Node Button(string name, string art, string text, Vector2 anchor, Action onClick)
    {
        var node = new Node(name);
        node.EnsureRect().Anchor(anchor, new Vector2(380, 150), new Vector2(0, 170), new Vector2(0.5f, 0.5f));
        var image = node.AddComponent(new Image { Art = art, Mode = ImageMode.Sliced });
        // While held, the button shows the art name with -pressed added, so each art passed in
        // here needs such a twin, for example ui/button-green-pressed.
        var button = node.AddComponent(new PressedArtButton { image = image, art = art });
        button.Clicked += onClick;
        var caption = new Node("Caption");
        caption.EnsureRect().Stretch(24, 30, 24, 24);
        var label = Text(text, 50, TextStyle.OnColour);
        label.AutoSize = true;
        label.MinSize = 28;
        label.MaxSize = 50;
        caption.AddComponent(label);
        node.AddChild(caption);
        return node;
    }

    /// <summary>
    /// X and Y are shares of the screen, with Y counted from the foot, and Size is in interface
    /// pixels.
    /// </summary>
    static readonly (float X, float Y, float Size)[] StarPlaces =
        [(0.08f, 0.95f, 34), (0.22f, 0.86f, 24), (0.4f, 0.97f, 30), (0.58f, 0.9f, 22), (0.93f, 0.78f, 28), (0.12f, 0.7f, 20), (0.66f, 0.98f, 26), (0.32f, 0.62f, 18)];

    static Node Piece(string name, string art, Vector2 anchor, Vector2 size, bool flip = false)
    {
        var node = new Node(name);
        node.EnsureRect().Anchor(anchor, size, pivotAt: new Vector2(0.5f, 0.5f));
        node.AddComponent(new Image { Art = art, PreserveAspect = true, FlipX = flip });
        return node;
    }

    static Label Text(string text, float size, TextStyle style) => new() { Text = text, FontSize = size, Style = style };

    static Node Stretched(string name)
    {
        var node = new Node(name);
        node.EnsureRect().Stretch();
        return node;
    }

    /// <summary>
    /// Translates while the scene is built, so Localization.Current must be ready before Build
    /// runs.
    /// </summary>
    static string T(string key) => Localization.Current.Translate(key);

    /// <summary>
    /// Relies on a current stage being set. The config is read at first use and then kept for that
    /// stage; without a file, or with JSON that does not parse, the built-in address is used.
    /// </summary>
    static string SiteAddress() => ServicesConfig.Of(Stage.Current).Site;

    /// <summary>Bobs the logo gently while the game loads.</summary>
    sealed class LogoBobber : Component
    {
        public Node? logo;

        protected override void OnStarted()
        {
            if (logo?.Rect == null) return;
            var start = logo.Rect.AnchoredPosition;
            // Yoyo runs the tween back and forth, so 1.6 seconds is one way and a full rise and
            // fall takes 3.2. The end is the starting place plus 14, so the logo bobs from
            // wherever it was laid out.
            logo.TweenAnchoredPosition(start + new Vector2(0, LogoBob), LogoBobSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Infinite, LoopType.Yoyo);
        }
    }
}
