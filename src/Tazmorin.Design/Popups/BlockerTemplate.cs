/*
 * Builds the blocker as one node tree that holds its three looks at once: a veil, a full-screen
 * cover, and a card with hourglass, boat and title. A state table handed to BlockerScreen ties
 * these nodes to the modes they belong to. Later siblings draw on top, so the card shows over both
 * veil and cover.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Popups;

/// <summary>The input blocker: a veil that takes every tap, with a turning hourglass, a rocking boat, or the full cover of start-up.</summary>
public static class BlockerTemplate
{
    public static readonly Vector2 CardSize = new(560, 300);
    public const float TitleY = -40;

    public static Template<BlockerScreen> Blocker => new("Blocker", () =>
    {
        var root = new Node("Blocker");
        root.EnsureRect().Stretch();
        // The hit area sits on the root, which no state lists, so taps are still caught in Full,
        // where the veil is not listed either.
        root.With(new HitArea());

        var veil = Veil().Node;
        // The veil is kept for its look; with its button off, tapping it answers nothing.
        veil.GetComponent<Engine.Widgets.Button>()!.Enabled = false;
        root.AddChild(veil);

        var full = Box("Full", Vector2.Zero);
        full.Rect!.Stretch();
        full.With(new Image { Color = Palette.Plum.Mid });
        var logo = Picture("brand/logo", new Vector2(900, 370)).Node;
        logo.Rect!.AnchoredPosition = new Vector2(0, 380);
        full.AddChild(logo);

        var card = Sliced("Card", "ui/panel", CardSize).Node;
        var basic = Icon("hourglass", 120).Node;
        basic.Name = "Hourglass";
        basic.Rect!.AnchoredPosition = new Vector2(0, 50);
        basic.With(new Spinner());
        var boat = Icon("boat", 150).Node;
        boat.Name = "Boat";
        boat.Rect!.AnchoredPosition = new Vector2(0, 50);
        boat.With(new Spinner { swayDegrees = 10 });
        card.Add(basic, boat);

        var title = Box("Title", new Vector2(CardSize.X - 100, 70)).With(new Label
        {
            FontSize = TextSizes.Title,
            AutoSize = true,
            MaxSize = TextSizes.Title,
            MinSize = TextSizes.Caption,
            Wrap = false,
            Style = TextStyle.OnParchment,
        });
        title.Node.Rect!.AnchoredPosition = new Vector2(0, TitleY);
        card.AddChild(title.Node);
        root.Add(full, card);

        // Card and title are in no state, so they stay up in each one. Full reuses the hourglass,
        // which shows above the cover because the card is added after it.
        var states = new BlockerScreen.TypeStateStates()
            .State(BlockerScreen.TypeState.Basic, basic, veil)
            .State(BlockerScreen.TypeState.Boat, boat, veil)
            .State(BlockerScreen.TypeState.Full, full, basic);
        root.With(PopupLife.Animator());
        return root.With(new BlockerScreen { stateStates = states, titleText = title });
    });
}
