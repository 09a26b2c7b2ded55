/*
 * Builds the timed task's screen around a single gold challenge row, and the two debug buttons
 * that open the task screens. The row comes from ChallengeTemplates.Row, so a change there shows
 * here as well.
 */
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
        // The row is made at once and not left as a pattern, because this screen holds exactly
        // one; it has no parent until Column takes its node.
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
        // The handler looks up the navigation at the press, not when the button is built, and does
        // nothing if there is no instance.
        var tasks = Settings.DebugTemplates.Cheat("Tasks", ButtonColor.Blue, size, static () => SimpleNavigation.Instance?.Push<DailyChallengeScreen>(), CaptionMinSize);
        var timed = Settings.DebugTemplates.Cheat("Timed task", ButtonColor.Orange, size, static () => SimpleNavigation.Instance?.Push<PermanentTasksSreen>(), CaptionMinSize);
        return Ui.Row(gap, tasks, timed).Node;
    }

    const float CaptionMinSize = 22;

}
