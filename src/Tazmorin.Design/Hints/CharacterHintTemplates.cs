/*
 * Builds the hint in which a full figure speaks from a bubble, in two mirrored versions that share
 * one Build method. Build lays a full-screen tap catcher under the figures and the bubble, then
 * fills the bubble with the message, the tap caption, a progress bar, a done mark and a task block
 * with a countdown. The pieces go to an InterstitialHintView on the root, which is given the state
 * sets and nodes to switch and answers the catcher's click. All speakers are built up front, and
 * the view's character states pick the one to show.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Hints;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;
using Character = Tazmorin.Game.Hints.InterstitialHintView.Character;

namespace Tazmorin.Design.Hints;

/// <summary>The character hints: the speaker standing at the screen's foot beside a speech bubble; a tap anywhere answers it.</summary>
public static class CharacterHintTemplates
{
    /// <summary>
    /// Bubble and figure sizes work together with the offsets in Build: the bubble spans 640 around
    /// 170 and the figure 340 around 330 on the other side, which leaves 10 units between them. A
    /// change to either width needs new offsets.
    /// </summary>
    public static readonly Vector2 BubbleSize = new(640, 330);
    public static readonly Vector2 FigureSize = new(340, 450);
    public const float FootLift = 240;
    public const string TapKey = "Texts/hint_tap";

    /// <summary>Each speaker's standing figure and its art size.</summary>
    static readonly (Character Who, string Art)[] Figures =
    [
        (Character.TazmorinBase, "characters/figure-kivrand"),
        (Character.Zombie1, "characters/figure-zombie"),
        (Character.ZombieTasks, "characters/figure-tasks"),
        (Character.People, "characters/figure-villager"),
        (Character.Object1, "characters/figure-pumpkin"),
    ];

    public static Template<InterstitialHintView> Speaker => new("CharacterHint", () => Build(left: false));

    public static Template<InterstitialHintView> SpeakerLeft => new("CharacterHintLeft", () => Build(left: true));

    /// <summary>
    /// The flag mirrors the layout and the art. With left false the figure's centre lies at x -330
    /// and the bubble's at 170; with left true they lie at 330 and -170, and the figure is flipped.
    /// </summary>
    static InterstitialHintView Build(bool left)
    {
        var root = new Node("CharacterHint");
        root.EnsureRect().Stretch();
        // The catcher is the first child and covers the whole root, so the figures and the bubble
        // come after it in sibling order.
        var catcher = new Node("TapAnywhere");
        catcher.EnsureRect().Stretch();
        catcher.With(new HitArea());
        var overlap = catcher.With(new Button { ScaleWhenPressed = false });
        root.AddChild(catcher);

        var side = left ? 1 : -1;
        var figures = new Node("Figures");
        figures.EnsureRect().Anchor(new Vector2(0.5f, 0), FigureSize, new Vector2(side * 330, FootLift), new Vector2(0.5f, 0));
        var who = new InterstitialHintView.CharactersStates();
        foreach (var (character, art) in Figures)
        {
            var figure = Box(character.ToString(), FigureSize).With(new Image { Art = art, PreserveAspect = true, FlipX = left });
            // Replaces the fixed box by a stretch over the shared holder, so every speaker takes
            // the same place and only the holder carries the position.
            figure.Node.Rect!.Stretch();
            figures.AddChild(figure.Node);
            // Ties the figure to its speaker, so a speaker without an entry in Figures has no
            // figure here.
            who.State(character, figure.Node);
        }
        root.AddChild(figures);

        var bubble = Sliced("Bubble", "ui/bubble-body", BubbleSize);
        bubble.Node.Rect!.Anchor(new Vector2(0.5f, 0), BubbleSize, new Vector2(-side * 170, FootLift + 330), new Vector2(0.5f, 0));
        root.AddChild(bubble.Node);
        var message = Label.Body();
        message.Node.Name = "Message";
        // The margin of 96 keeps the message above the tap caption, which reaches from 26 to 86
        // above the bubble's lower edge.
        message.Node.Rect!.Stretch(40, 96, 40, 36);
        bubble.Node.AddChild(message.Node);
        var tap = Label.Caption(Game.Texts.TextsManagerStatic.ToText(TapKey));
        tap.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(BubbleSize.X - 80, 60), new Vector2(0, 26), new Vector2(0.5f, 0));
        bubble.Node.AddChild(tap.Node);

        var progress = Badges.Bar(BubbleSize.X - 120, "blue");
        progress.Node.Name = "Progress";
        progress.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(BubbleSize.X - 120, Badges.BarSize.Y), new Vector2(0, 30), new Vector2(0.5f, 0));
        bubble.Node.AddChild(progress.Node);
        // Relies on the node names Fill and Stripes inside Badges.Bar. If either is renamed, the
        // build fails with a null reference. The image is set to Filled because the view receives
        // it as its progress image.
        var fill = progress.Node.Find("Fill")!.Find("Stripes")!.GetComponent<Image>()!;
        fill.Mode = ImageMode.Filled;

        var done = Ui.Icon("check", 120).Node;
        done.Rect!.Anchor(new Vector2(1, 1), new Vector2(120), new Vector2(-10, 10), new Vector2(0.5f));
        bubble.Node.AddChild(done);

        var task = Box("Task", new Vector2(BubbleSize.X, 120));
        // Hangs above the bubble: its top edge is 130 over the bubble's top and it is 120 high,
        // which leaves a gap of 10.
        task.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(BubbleSize.X, 120), new Vector2(0, 130), new Vector2(0.5f, 1));
        var countdownText = Label.Caption();
        countdownText.Node.Rect!.Stretch();
        task.AddChild(countdownText.Node);
        var countdown = countdownText.Node.With(new TimeCountdown { timerText = countdownText });
        bubble.Node.AddChild(task);

        var view = root.With(new InterstitialHintView
        {
            MessageText = message,
            overlapClick = overlap,
            character = who,
            doneIndicator = done,
            progressTransform = progress.Node,
            progressImage = fill,
            taskTransform = task,
            taskView = task.With(new DailyChallengeView()),
            taskTimeCooldown = countdown,
        });
        // Subscribed last because the handler belongs to the view, which takes the catcher's
        // button in its own initializer.
        overlap.Clicked += view.OnHintClickButton;
        return view;
    }
}
