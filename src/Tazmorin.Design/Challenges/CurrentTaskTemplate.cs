/*
 * Builds the map's task strip as two nested nodes and connects it to two views. The strip carries
 * the button, the pulse and a DailyChallengeView with the text, bar and check; the root, which
 * sets the place on screen, carries the CurrentTaskView that is given that view and the button.
 * The root is returned without a parent, so the caller must place it.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Challenges;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Challenges;

/// <summary>The map's small task strip over the way into town: one open task at a time with its bar, lit with a check once it is done.</summary>
public static class CurrentTaskTemplate
{
    public const string Name = "CurrentTask";
    public static readonly Vector2 Size = new(460, 110);
    const float Bottom = 228, TextLeft = 26, TextTop = 8, TextHeight = 46, BarBottom = 14, CheckSize = 76, CheckRight = 14;
    /// <summary>
    /// The bar ends at 26 + 340 = 366 and the check starts at 460 - 14 - 76 = 370, so a longer bar
    /// would run under the check.
    /// </summary>
    const float BarWidth = 340;

    public static Node Make()
    {
        var root = new Node(Name);
        root.EnsureRect().Anchor(new Vector2(0.5f, 0), Size, new Vector2(0, Bottom), new Vector2(0.5f, 0));

        var strip = Parchment(Size);
        strip.Node.Name = "Task";
        strip.Node.Rect!.Stretch();
        var button = strip.Node.With(new Button());
        strip.Node.AddComponent(Pulses.Counter());

        var text = FitText("Text", new Vector2(Size.X - 2 * TextLeft, TextHeight), TextStyle.OnParchment, align: TextAlign.Left);
        text.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(Size.X - 2 * TextLeft, TextHeight), new Vector2(TextLeft, -TextTop), new Vector2(0, 1));
        var bar = Badges.Bar(BarWidth, "gold", withText: true);
        bar.Node.Rect!.Anchor(new Vector2(0, 0), new Vector2(BarWidth, Badges.BarSize.Y), new Vector2(TextLeft, BarBottom), new Vector2(0, 0));
        var slider = new Slider { MinValue = 0, MaxValue = 1 };
        // The view writes the slider and this handler passes the value to the bar, which has no
        // other link to it.
        slider.ValueChanged += v => bar.Value = v;
        bar.Node.AddComponent(slider);
        var check = Icon("check", CheckSize);
        check.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(CheckSize), new Vector2(-CheckRight, 0), new Vector2(1, 0.5f));
        strip.Node.Add(text.Node, bar.Node, check.Node);

        var fast = strip.Node.With(new DailyChallengeView
        {
            taskText = text,
            progressSlider = slider,
            valueChallengeText = bar.valueText,
            progressSmoothKey = "widget",
            doneState = new UIStatesBool().State(false).State(true, check.Node) as UIStatesBool,
        });
        root.AddChild(strip.Node);
        root.AddComponent(new CurrentTaskView { fastView = fast, button = button });
        return root;
    }
}
