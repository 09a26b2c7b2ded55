using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Challenges;

/// <summary>The timed task's own screen, and the debug panel's way to it and to the challenge list.</summary>
public static class TimedTaskTemplates
{
    public static Template<PermanentTasksSreen> Screen => new("PermanentTasks", () =>
    {
        var title = Label.Banner(TextsManagerStatic.ToText("Texts/timed_task_title", "Timed task"));
        var close = Buttons.Close();
        var veil = Veil();
        var row = ChallengeTemplates.Row("gold").Instantiate(null);
        var screen = new PermanentTasksSreen { permanentTask = row };
        var root = Dialog(title, Column(20, row.Node), null, close, veil);
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return root.With(screen);
    });

    /// <summary>The team's buttons for the task screens; the captions stay in English.</summary>
    public static Node DebugRow(Vector2 size, float gap)
    {
        var tasks = Cheat("Tasks", ButtonColor.Blue, size, static () => SimpleNavigation.Instance?.Push<DailyChallengeScreen>());
        var timed = Cheat("Timed task", ButtonColor.Orange, size, static () => SimpleNavigation.Instance?.Push<PermanentTasksSreen>());
        return Ui.Row(gap, tasks, timed).Node;
    }

    const float CaptionMinSize = 22;

    static SweetButton Cheat(string caption, ButtonColor color, Vector2 size, Action click)
    {
        var button = Buttons.Wide(color, caption, null, size);
        button.Node.Name = caption;
        var label = Buttons.CaptionOf(button)!;
        label.FontSize = label.MaxSize = TextSizes.Button - 10;
        label.MinSize = CaptionMinSize;
        button.Clicked += click;
        return button;
    }
}
