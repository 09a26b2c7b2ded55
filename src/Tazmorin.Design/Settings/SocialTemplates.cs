/*
 * Builds the friends dialog and the profile row it repeats. The Profile template serves twice: one
 * instance is dressed up as the player's own row, and the list on FacebookScreen gets it as the
 * pattern for friends. The list and the empty note are both in the column, and a two-way state
 * shows one of them, starting with the note. The screen is given these parts first, then the
 * buttons are bound to it and it is attached to the dialog's root.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Settings;

/// <summary>The social screen: the player's own row, then the friends who play, or a word that none have turned up yet.</summary>
public static class SocialTemplates
{
    public const float Width = 740;
    public static readonly Vector2 ProfileRowSize = new(Width, 150);
    public static readonly Vector2 PortraitSize = new(124);
    public static readonly Vector2 EmptySize = new(Width, 330);

    public static Template<FacebookScreen> Social => new("Social", () =>
    {
        var title = Label.Banner(Text("Texts/social_title", "Friends"));
        var close = Buttons.Close();
        var veil = Veil();
        var ok = Buttons.Primary(Text("Popup/Ok", "OK"));

        var me = Profile.Instantiate();
        // The Image on the row's root is its parchment background; the portrait is a child with
        // its own Image.
        me.Node.GetComponent<Image>()!.Art = "ui/parchment-gold";
        me.nameProfile!.Text = Text("Texts/social_me", "You");
        me.profileImage!.Art = "characters/portrait-zombie";
        // A fresh row starts with the mark hidden, so the player's own has to be switched on.
        me.uIStatesBool!.SetState(true);

        var friends = new Node("Friends");
        // The height starts at zero and the fitter grows it with the rows: three friends take 3 *
        // 150 + 2 * 16 = 482.
        friends.EnsureRect().SizeDelta = new Vector2(Width, 0);
        friends.With(new VerticalLayoutGroup { Spacing = 16, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        friends.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var empty = Box("NoFriends", EmptySize);
        // A plain box has no layout size of its own, so it is fixed to keep its height in the
        // column.
        SettingsTemplates.Fixed(empty, EmptySize);
        var figure = Icon("friends", 190);
        figure.Node.Rect!.AnchoredPosition = new Vector2(0, 70);
        var note = Label.Body(Text("Texts/social_empty", "No friends have crawled in yet."));
        note.Align = TextAlign.Center;
        note.Node.Rect!.Anchor(new Vector2(0.5f), new Vector2(Width - 40, 120), new Vector2(0, -100));
        empty.Add(figure.Node, note.Node);

        var shown = new UIStatesBool();
        shown.State(false, empty).State(true, friends);
        var screen = new FacebookScreen { facebookMyProfileItemView = me, uIStatesBoolButton = shown, autorizationText = note };
        screen.facebookProfilesList.contentHolder = friends;
        screen.facebookProfilesList.itemPattern = Profile;
        // Set once both states have their nodes, so the dialog opens on the note rather than
        // showing both.
        shown.SetState(false);

        var root = Dialog(title, Column(28, me.Node, friends, empty), Row(0, ok), close, veil);
        ok.Clicked += screen.OnCloseButton;
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return root.With(screen);
    });

    /// <summary>One profile row: the portrait in a frame, the name, and a mark that the friend plays.</summary>
    public static Template<FacebookProfileItemView> Profile => new("Profile", () =>
    {
        var row = Parchment(ProfileRowSize);
        row.Node.Name = "Profile";
        SettingsTemplates.Fixed(row.Node, ProfileRowSize);
        var frame = Icon("ui/glow", PortraitSize.X + 30);
        // The frame is 30 larger than the portrait and starts 15 further left, at 18 against 33,
        // so both centre on x = 95.
        frame.Node.Rect!.Anchor(new Vector2(0, 0.5f), PortraitSize + new Vector2(30), new Vector2(18, 2), new Vector2(0, 0.5f));
        var portrait = Picture("characters/portrait-villager", PortraitSize);
        portrait.Node.Rect!.Anchor(new Vector2(0, 0.5f), PortraitSize, new Vector2(33, 6), new Vector2(0, 0.5f));
        var name = Label.Heading();
        name.Wrap = false;
        name.Align = TextAlign.Left;
        // The name runs from 190 to 600, as 740 - 330 = 410 wide, and stops 16 short of the mark,
        // which begins at 740 - 40 - 84 = 616.
        name.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(ProfileRowSize.X - 330, 64), new Vector2(190, 4), new Vector2(0, 0.5f));
        var plays = Icon("check", 84);
        plays.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(84), new Vector2(-40, 4), new Vector2(1, 0.5f));
        row.Node.Add(frame.Node, portrait.Node, name.Node, plays.Node);
        var states = new UIStatesBool();
        // The false state lists no nodes: it only hides the mark.
        states.State(false).State(true, plays.Node);
        states.SetState(false);
        return row.Node.With(new FacebookProfileItemView { nameProfile = name, profileImage = portrait, uIStatesBool = states });
    });

    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);
}
