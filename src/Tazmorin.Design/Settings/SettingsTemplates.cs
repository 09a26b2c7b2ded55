/*
 * Builds the settings dialog as a node tree and connects it to a SettingsScreen. The template's
 * factory makes the switch cards, the language row and the wide buttons, creates the screen from
 * the states and labels they hand back, stacks them all in one column and wraps it in a dialog.
 * The screen has to exist before the cheats panel and the click handlers, because both bind to its
 * methods. The helpers return finished parts and pass what the screen drives through out
 * parameters, and Fixed also serves the social and debug templates.
 */
using System.Numerics;
using Tazmorin.Design.Consent;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Settings;

/// <summary>The settings screen: two big switches for sound and vibration, the language, the friends' screen and the two pages, and in a debug build the cheats.</summary>
public static class SettingsTemplates
{
    /// <summary>
    /// Width of the content inside the dialog, from which the rows take theirs. Half-width parts
    /// give up half the gap each: (760 - 28) / 2 = 366, so two cards and the gap fill 760 again.
    /// </summary>
    public const float Width = 760;
    public const float Gap = 28;
    public static readonly Vector2 SwitchCardSize = new((Width - Gap) / 2, 330);
    public static readonly Vector2 SwitchIconSize = new(150);
    public static readonly Vector2 ToggleSize = new(160, 90);
    public static readonly Vector2 LanguageRowSize = new(Width, 150);
    public static readonly Vector2 LanguageButtonSize = new(340, 124);
    public static readonly Vector2 FriendsSize = new(Width, 140);
    public static readonly Vector2 PageButtonSize = new((Width - Gap) / 2, 124);
    /// <summary>The page addresses below the game's site.</summary>
    public const string TermsPage = "/termsconditions";
    public const string PrivacyPage = "/privacypolicy";

    /// <summary>
    /// Each read builds a new list with new templates. The friend row's template is absent because
    /// the social screen instantiates it directly.
    /// </summary>
    public static IReadOnlyList<Template> All => [Settings, SocialTemplates.Social, DebugTemplates.AdTest];

    /// <summary>
    /// The captions are looked up inside the factory, so they are read when the dialog is built,
    /// not when the template is made.
    /// </summary>
    public static Template<SettingsScreen> Settings => new("Settings", () =>
    {
        var title = Label.Banner(Text("Texts/settings_title", "Settings"));
        var close = Buttons.Close();
        var veil = Veil();

        var sound = SwitchCard("Sound", Text("Texts/settings_sound", "Sound"), "sound-on", "sound-off", out var soundStates);
        var vibration = SwitchCard("Vibration", Text("Texts/settings_vibration", "Vibration"), "vibration-on", "vibration-off", out var vibrationStates);
        var switches = Row(Gap, sound, vibration);

        var language = LanguageRow(out var languageButton, out var languageName);
        var friends = Buttons.Wide(ButtonColor.Blue, Text("Texts/settings_social", "Friends"), "social", FriendsSize);
        friends.Node.Name = "Friends";
        var terms = Buttons.Wide(ButtonColor.Violet, Text("Texts/settings_terms", "Terms"), "terms", PageButtonSize);
        terms.Node.Name = "Terms";
        var privacy = Buttons.Wide(ButtonColor.Violet, Text("Texts/settings_privacy", "Privacy"), "privacy", PageButtonSize);
        privacy.Node.Name = "Privacy";
        var pages = Row(Gap, terms, privacy);

        // The page paths start with a slash, so the stage's configured site loses its trailing one
        // before they are joined. With no current stage, a new config supplies the site.
        var site = Stage.CurrentOrNone is { } stage ? ServicesConfig.Of(stage).Site.TrimEnd('/') : new ServicesConfig().Site;
        var screen = new SettingsScreen
        {
            optionSounds = soundStates,
            optionVibration = vibrationStates,
            languageText = languageName,
            linkTerms = site + TermsPage,
            linkPrivacyPolicy = site + PrivacyPage,
        };
        // The order here is the order down the column; the cheats, if present, come last.
        var parts = new List<Node> { switches.Node, language, friends.Node, pages.Node };
        if (DebugTemplates.IsDebugBuild)
        {
            // The same node goes to the screen as its debug panel and into the column. The panel's
            // buttons take the screen's methods as handlers, so this must follow the screen's
            // creation.
            screen.debugPanel = DebugTemplates.CheatsPanel(screen, Width);
            parts.Add(screen.debugPanel);
        }

        var body = Column(Gap, [.. parts]);
        // Pins the width while keeping the height the column already has.
        body.Node.Rect!.SizeDelta = body.Node.Rect.SizeDelta with { X = Width };
        // The padding is added on top, so the content keeps its full 760 inside the dialog.
        var root = Dialog(title, body, close: close, veil: veil, width: Width + DialogPadding.Horizontal);
        sound.Clicked += screen.OnSoundToggle;
        vibration.Clicked += screen.OnVibrationToggle;
        languageButton.Clicked += screen.OnSelectLanguageButton;
        friends.Clicked += screen.OnOpenFacebookButton;
        terms.Clicked += screen.OnTermsButton;
        privacy.Clicked += screen.OnPrivacyPolicyButton;
        // The close button and the veil behind the dialog share one handler, so a change to
        // closing covers both.
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return root.With(screen);
    });

    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);

    /// <summary>A parchment card that flips one option: its picture on top, the name, and a switch that shows on or off.</summary>
    static SweetButton SwitchCard(string name, string caption, string iconOn, string iconOff, out UIStatesBool states)
    {
        // The whole card is the button, as the SweetButton sits on its root; the toggle is only a
        // picture. Offsets run from the card's centre: picture at 70, name at -42, toggle at -118.
        // The toggle is 90 high and so reaches -163, just inside the half height of 165.
        var card = Parchment(SwitchCardSize);
        card.Node.Name = name;
        Fixed(card.Node, SwitchCardSize);
        var glow = Picture("ui/glow", new Vector2(230));
        glow.Node.Rect!.AnchoredPosition = new Vector2(0, 70);
        var on = Icon(iconOn, SwitchIconSize.X);
        var off = Icon(iconOff, SwitchIconSize.X);
        // Both pictures share one spot, since the states show only one of them at a time.
        on.Node.Rect!.AnchoredPosition = off.Node.Rect!.AnchoredPosition = new Vector2(0, 70);
        var label = Label.Heading(caption);
        label.Wrap = false;
        label.Align = TextAlign.Center;
        label.Node.Rect!.Anchor(new Vector2(0.5f), new Vector2(SwitchCardSize.X - 48, 64), new Vector2(0, -42));
        var toggleOn = Picture("ui/toggle-on", ToggleSize);
        var toggleOff = Picture("ui/toggle-off", ToggleSize);
        toggleOn.Node.Rect!.AnchoredPosition = toggleOff.Node.Rect!.AnchoredPosition = new Vector2(0, -118);
        card.Node.Add(glow.Node, on.Node, off.Node, label.Node, toggleOn.Node, toggleOff.Node);
        states = new UIStatesBool();
        // The glow belongs to the on state alone. No state is chosen here; the caller passes the
        // states on to the screen.
        states.State(true, glow.Node, on.Node, toggleOn.Node).State(false, off.Node, toggleOff.Node);
        return card.Node.With(new SweetButton());
    }

    /// <summary>The language row: the globe and its name on parchment, and the button that shows the language in use and opens the list.</summary>
    static Node LanguageRow(out SweetButton button, out Label languageName)
    {
        var row = Parchment(LanguageRowSize);
        row.Node.Name = "Language";
        Fixed(row.Node, LanguageRowSize);
        var globe = Icon("globe", 104);
        globe.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(104), new Vector2(36, 4), new Vector2(0, 0.5f));
        var caption = Label.Heading(Text("Texts/settings_language", "Language"));
        caption.Wrap = false;
        caption.Align = TextAlign.Left;
        // The 190 covers the caption's start at 156, the button's margin of 20 and 14 of air. The
        // caption is 230 wide and ends at 386, and the button begins at 760 - 20 - 340 = 400.
        var captionWidth = LanguageRowSize.X - LanguageButtonSize.X - 190;
        caption.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(captionWidth, 64), new Vector2(156, 4), new Vector2(0, 0.5f));
        button = Buttons.Wide(ButtonColor.Gold, "", "arrow", LanguageButtonSize);
        button.Node.Name = "LanguageButton";
        button.Node.Rect!.Anchor(new Vector2(1, 0.5f), LanguageButtonSize, new Vector2(-20, 6), new Vector2(1, 0.5f));
        // The arrow points on, after the name.
        var rowOfButton = button.content!.Children[0];
        // Relies on the button's content holding a single row whose first child is the icon; a
        // change to how wide buttons are built must be matched here.
        rowOfButton.Children[0].SetAsLastSibling();
        languageName = Buttons.CaptionOf(button)!;
        languageName.FontSize = languageName.MaxSize = TextSizes.Button - 6;
        row.Node.Add(globe.Node, caption.Node, button.Node);
        return row.Node;
    }

    /// <summary>
    /// Gives a node one size that layout groups must respect: minimum equals preferred, so it is
    /// not squeezed when space is short. An existing LayoutElement is reused rather than doubled,
    /// and is put back into the layout if it was ignored.
    /// </summary>
    internal static void Fixed(Node node, Vector2 size)
    {
        var element = node.GetComponent<LayoutElement>() ?? node.With(new LayoutElement());
        element.IgnoreLayout = false;
        element.MinWidth = element.PreferredWidth = size.X;
        element.MinHeight = element.PreferredHeight = size.Y;
    }
}
