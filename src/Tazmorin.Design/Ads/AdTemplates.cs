/*
 * Builds the waiting screen shown around an ad and the node that carries the ad manager with its
 * two providers. Services makes a fresh node on each call and wires the manager to the very
 * provider components it has just added. AdBlocker makes a new template at each read; its function
 * builds the tree from the veil up and then hands the widgets to an AdBlockerScreen on the root.
 * That component knows the tree only through those fields, so a widget that is rebuilt or replaced
 * here must also be passed on there.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Ads;

/// <summary>The ad waiting screen, and the ad manager with its providers as the game scene holds them.</summary>
public static class AdTemplates
{
    /// <summary>The keys the game knows its ad networks by, and the ad units of the house network.</summary>
    public const string MediationKey = "mediation", VendorKey = "vendor";
    public const string SdkKey = "tazmorin-house";
    public const string RewardedUnit = "house-rewarded", InterstitialUnit = "house-interstitial", BannerUnit = "house-banner";
    static readonly Vector2 CardSize = new(640, 460);
    const float RingSize = 150;

    public static IReadOnlyList<Template> Screens => [AdBlocker];

    /// <summary>The node of the ad manager and its providers; the house network serves the mediation provider.</summary>
    public static Node Services()
    {
        var node = new Node("Ads");
        // One set of unit ids goes to both Android and iOS, so the two platforms ask for the same
        // units.
        var ids = new MediationAdProvider.PlatformIDs { rewardedUnitId = RewardedUnit, interstitialUnitId = InterstitialUnit, bannerUnitId = BannerUnit };
        var mediation = node.AddComponent(new MediationAdProvider { settings = new MediationAdProvider.Settings { sdkKey = SdkKey, platformAndroid = ids, platformIOS = ids } });
        var vendor = node.AddComponent(new VendorAdsAdProvider());
        // The manager comes last because it needs both components. The default is given as
        // component and as key, and the same pair stands in configuredProviders, so the three have
        // to change together.
        node.AddComponent(new AdManager
        {
            defaultProvider = mediation,
            defaultProviderKey = MediationKey,
            configuredProviders = [new(MediationKey, mediation), new(VendorKey, vendor)],
        });
        return node;
    }

    /// <summary>A card over the veil: the title, a ring filling through the wait, and, when the wait runs out or the load fails, the way out.</summary>
    public static Template<AdBlockerScreen> AdBlocker => new("AdBlocker", () =>
    {
        var root = new Node("AdBlocker");
        root.EnsureRect().Stretch();
        root.With(new Engine.Input.HitArea());
        var veil = Veil().Node;
        // The veil comes with a button of its own; it is switched off so that a tap beside the
        // card does not act as a way out.
        veil.GetComponent<Engine.Widgets.Button>()!.Enabled = false;
        root.AddChild(veil);

        var card = Sliced("Card", "ui/panel", CardSize).Node;
        card.Rect!.AnchoredPosition = new Vector2(0, 60);
        var ring = Box("Wait", new Vector2(RingSize));
        var track = Box("Track", new Vector2(RingSize)).With(new Image { Art = "ads/ring", Color = Palette.Stone.Mid });
        // Track and fill share art and size, so the fill covers the track exactly. Only the fill
        // goes to the screen, as progressImage.
        var fill = Box("Fill", new Vector2(RingSize)).With(new Image { Art = "ads/ring", Mode = ImageMode.Filled, FillMethod = FillMethod.Radial360 });
        var icon = Icon("ad", 84).Node;
        icon.With(new Spinner { degreesPerSecond = 0, swayDegrees = 8 });
        ring.Add(track.Node, fill.Node, icon);
        ring.Rect!.AnchoredPosition = new Vector2(0, 90);

        var title = Label.Heading();
        title.Wrap = true;
        title.MinSize = TextSizes.BodyMin;
        // The text is 640 - 90 = 550 wide, 45 clear of the card on each side. The ring ends at 90
        // - 75 = 15 and the title's box starts at -90 + 65 = -25, so they do not touch.
        title.Node.Rect!.SizeDelta = new Vector2(CardSize.X - 90, 130);
        title.Node.Rect.AnchoredPosition = new Vector2(0, -90);
        var timedOut = Label.Caption(TextsManagerStatic.ToText(AdTexts.TimedOut));
        timedOut.Node.Rect!.SizeDelta = new Vector2(CardSize.X - 90, 80);
        timedOut.Node.Rect.AnchoredPosition = new Vector2(0, -175);
        card.Add(ring, title.Node, timedOut.Node);
        root.AddChild(card);

        var retry = Buttons.Blue(TextsManagerStatic.ToText(AdTexts.Retry));
        var cancel = Buttons.Red(TextsManagerStatic.ToText(AdTexts.Cancel));
        var collect = Buttons.Green(TextsManagerStatic.ToText(AdTexts.Collect));
        var footer = Row(PopupsSpacing, cancel.Node, retry.Node, collect.Node);
        // The opacity sits on the whole row, so closeCanvas reaches all three buttons at once,
        // whichever of them are showing.
        var closeGroup = footer.Node.With(new GroupOpacity());
        footer.Node.Rect!.AnchoredPosition = new Vector2(0, -CardSize.Y / 2 - 60);
        root.AddChild(footer.Node);

        var repeat = new UIStatesBool();
        // True offers cancel and retry, false only collect. Cancel and collect are both in
        // closeButtons below, so either state holds exactly one button that closes.
        repeat.State(true, cancel.Node, retry.Node).State(false, collect.Node);
        root.With(PopupLife.Animator());
        return root.With(new AdBlockerScreen
        {
            titleText = title,
            progressImage = fill,
            successByTimeoutIndicator = timedOut.Node,
            repeatAvailable = repeat,
            closeCanvas = closeGroup,
            closeButtons = [cancel, collect],
            repeatButton = retry,
        });
    });

    const float PopupsSpacing = 40;
}
