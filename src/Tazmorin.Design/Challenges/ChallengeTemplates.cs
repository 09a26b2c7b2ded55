using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Challenges;

/// <summary>The challenge list, its rows, and the task and crown buttons of the town and the map.</summary>
public static class ChallengeTemplates
{
    public const float Width = 760;
    public static readonly Vector2 RowSize = new(Width, 170);
    public static readonly Vector2 ButtonSize = new(150, 150);

    public static Template<DailyChallengeScreen> Screen => new("DailyChallenges", () =>
    {
        var title = Label.Banner(Text("Texts/challenges_title", "Tasks"));
        var close = Buttons.Close();
        var veil = Veil();
        var list = new Node("Challenges");
        list.EnsureRect().SizeDelta = new Vector2(Width, 0);
        list.With(new VerticalLayoutGroup { Spacing = 14, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        list.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var timer = Label.Body();
        timer.Node.EnsureRect().SizeDelta = new Vector2(Width, 60);
        var screen = new DailyChallengeScreen { timeCountdown = new Game.Widgets.TimeCountdown { timerText = timer } };
        timer.Node.AddComponent(screen.timeCountdown);
        screen.challengeList.contentHolder = list;
        screen.challengeList.itemPattern = Row("");
        screen.challengeList.dailyChallenge = Row("gold");
        screen.challengeList.weeklyChallenge = Row("gold");
        var root = Dialog(title, Column(20, timer.Node, list), null, close, veil);
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return root.With(screen);
    });

    /// <summary>One challenge row: the task, its bar with the count, the reward, and the take button once done.</summary>
    public static Template<DailyChallengeView> Row(string tone) => new("Challenge", () =>
    {
        var row = Parchment(RowSize, tone);
        row.Node.With(new LayoutElement { PreferredWidth = RowSize.X, PreferredHeight = RowSize.Y });
        var task = Label.Heading();
        task.Align = TextAlign.Left;
        task.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(RowSize.X - 300, 64), new Vector2(30, -20), new Vector2(0, 1));
        var view = new DailyChallengeView { taskText = task, progressSmoothKey = "row" };
        var bar = Bar(row.Node, new Vector2(30, 30), RowSize.X - 300, view);
        var take = Buttons.Green(Text("Texts/challenge_take", "Take"));
        take.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(220, 110), new Vector2(-24, 0), new Vector2(1, 0.5f));
        var done = Icon("check", 90);
        done.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(90), new Vector2(-90, 0), new Vector2(0.5f, 0.5f));
        row.Node.Add(task.Node, take.Node, done.Node);
        view.doneState = new UIStatesBool().State(false).State(true, take.Node) as UIStatesBool;
        view.collectedState = new UIStatesBool().State(false).State(true, done.Node) as UIStatesBool;
        take.Clicked += view.OnTakeRewardButton;
        _ = bar;
        return row.Node.With(view);
    });

    static ProgressBar Bar(Node parent, Vector2 at, float width, DailyChallengeView view)
    {
        var bar = Badges.Bar(width, "gold", withText: true);
        bar.Node.Rect!.Anchor(new Vector2(0, 0), new Vector2(width, Badges.BarSize.Y), at, new Vector2(0, 0));
        var slider = new Slider { MinValue = 0, MaxValue = 1 };
        bar.Node.AddComponent(slider);
        slider.ValueChanged += v => bar.Value = v;
        view.progressSlider = slider;
        view.valueChallengeText = bar.valueText;
        parent.AddChild(bar.Node);
        return bar;
    }

    /// <summary>The town's top-left tasks: the challenge button with its count, the timed task with its countdown, and the crowns.</summary>
    public static Node TownCorner()
    {
        var corner = new Node("Tasks");
        corner.EnsureRect().Anchor(new Vector2(0, 1), new Vector2(520, 180), new Vector2(24, -330), new Vector2(0, 1));
        corner.Add(ChallengeButton(new Vector2(0, 0)), TimedTaskButton(new Vector2(170, 0)), CrownsButton(new Vector2(340, 0)));
        return corner;
    }

    /// <summary>The map's bottom-row "Tasks" and "Crowns" buttons.</summary>
    public static Node MapRow()
    {
        var row = new Node("Tasks");
        row.EnsureRect().Anchor(new Vector2(0, 0), new Vector2(340, 180), new Vector2(40, 40), new Vector2(0, 0));
        row.Add(ChallengeButton(new Vector2(0, 0)), CrownsButton(new Vector2(170, 0)));
        return row;
    }

    static Node Slot(string name, Vector2 at)
    {
        var slot = new Node(name);
        slot.EnsureRect().Anchor(new Vector2(0, 1), ButtonSize, at, new Vector2(0, 1));
        return slot;
    }

    static Node ChallengeButton(Vector2 at)
    {
        var slot = Slot("ChallengeButton", at);
        var button = Buttons.Icon("calendar", ButtonColor.Violet);
        var count = Label.Amount("");
        count.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(140, 50), new Vector2(0, -6), new Vector2(0.5f, 0.5f));
        button.Node.AddChild(count.Node);
        var progress = new DailyChallengeView { valueChallengeText = count, progressSmoothKey = "button" };
        button.Node.AddComponent(progress);
        slot.AddChild(button.Node);
        slot.AddComponent(new ChallengeButtonView { button = button, taskProgress = progress });
        return slot;
    }

    static Node TimedTaskButton(Vector2 at)
    {
        var slot = Slot("TimedTask", at);
        var button = Buttons.Icon("hourglass", ButtonColor.Orange);
        var time = Label.Amount("");
        time.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(160, 50), new Vector2(0, -6), new Vector2(0.5f, 0.5f));
        button.Node.AddChild(time.Node);
        slot.AddChild(button.Node);
        var countdown = new Game.Widgets.TimeCountdown { timerText = time };
        time.Node.AddComponent(countdown);
        slot.AddComponent(new PermanentTaskButtonView { button = button, timeCountdown = countdown, taskProgress = null });
        return slot;
    }

    static Node CrownsButton(Vector2 at)
    {
        var slot = Slot("Crowns", at);
        var button = Buttons.Icon("crown", ButtonColor.Gold);
        var count = Label.Amount("");
        count.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(140, 50), new Vector2(0, -6), new Vector2(0.5f, 0.5f));
        button.Node.AddChild(count.Node);
        button.Node.Tag(Game.Loot.LootManager.CrownTarget);
        slot.AddChild(button.Node);
        var reward = new Game.Popups.RewardView();
        slot.AddComponent(reward);
        slot.AddComponent(new CrownsProgressView { button = button, rewardInfo = reward, availableState = new UIStatesBool(), progressText = count });
        return slot;
    }

    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);
}
