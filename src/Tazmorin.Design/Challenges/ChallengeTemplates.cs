/*
 * Builds the node trees for the challenge list and for the task and crown buttons, and wires them
 * to the game's views. The screen makes rows through Row, rows make reward chips and day stars
 * through the patterns handed to their views, and the town and map groups place Slot-based buttons
 * side by side. No state is decided here: the code hands nodes, sliders and labels to the views
 * and ties nodes to the values of their state objects. Views are filled before they are attached
 * to a node, so their fields are in place by the time they join the tree.
 */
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
    /// <summary>Room of the task's text and bar, the rest of the row holding the rewards or the take button.</summary>
    const float TaskWidth = 470;
    /// <summary>The task's text starts below a title's size, so that short and long tasks letter alike, and may shrink this far to stand on two lines.</summary>
    const float TaskTextSize = 40, TaskTextMin = 30;
    static readonly Vector2 RewardCell = new(104, 120);
    const float RewardGap = 8, PillHeight = 52;
    /// <summary>
    /// Two cells of 104 and the gap of 8 make 216. The numbers repeat RewardCell.X and RewardGap,
    /// because a Vector2 field cannot feed a constant, so change them together. In a row of 760 the
    /// rewards then start at 760 - 20 - 216 = 524, which is 24 past the end of the task's text at
    /// 30 + 470 = 500.
    /// </summary>
    const float RewardsWidth = 2 * 104 + 8;

    public static Template<DailyChallengeScreen> Screen => new("DailyChallenges", () =>
    {
        var title = Label.Banner(Text("Texts/challenges_title", "Tasks"));
        var close = Buttons.Close();
        var veil = Veil();
        var list = new Node("Challenges");
        list.EnsureRect().SizeDelta = new Vector2(Width, 0);
        // The group sizes the rows from the preferred size in each row's LayoutElement, and the
        // fitter then sets the list's height, which starts at 0. Three rows would give 3 * 170 + 2
        // * 14 = 538.
        list.With(new VerticalLayoutGroup { Spacing = 14, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        list.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var timer = Label.Body();
        timer.Node.EnsureRect().SizeDelta = new Vector2(Width, 60);
        var screen = new DailyChallengeScreen { timeCountdown = new Game.Widgets.TimeCountdown { timerText = timer } };
        timer.Node.AddComponent(screen.timeCountdown);
        screen.challengeList.contentHolder = list;
        // Patterns are handed over rather than finished rows, so the list can make its own
        // instances. The daily and weekly challenges get gold rows, and the weekly one alone shows
        // day stars in place of a bar.
        screen.challengeList.itemPattern = Row("");
        screen.challengeList.dailyChallenge = Row("gold");
        screen.challengeList.weeklyChallenge = Row("gold", days: true);
        var root = Dialog(title, Column(20, timer.Node, list), null, close, veil);
        close.Clicked += screen.OnCloseButton;
        veil.Clicked += screen.OnCloseButton;
        return root.With(screen);
    });

    /// <summary>One challenge row: the task, its bar with the count (or a star for each day of the week), the rewards, and the take button once done.</summary>
    public static Template<DailyChallengeView> Row(string tone, bool days = false) => new("Challenge", () =>
    {
        var row = Parchment(RowSize, tone);
        row.Node.With(new LayoutElement { PreferredWidth = RowSize.X, PreferredHeight = RowSize.Y });
        var task = Label.Heading();
        task.Align = TextAlign.Left;
        task.FontSize = task.MaxSize = TaskTextSize;
        task.MinSize = TaskTextMin;
        // Anchor takes the anchor point, the size, the offset and the pivot. Offsets count
        // upwards, so -6 moves down from the row's top; the text's foot is then at 170 - 6 - 96 =
        // 68, just above the stars, which reach 20 + 46 = 66.
        task.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(TaskWidth, 96), new Vector2(30, -6), new Vector2(0, 1));
        var view = new DailyChallengeView { taskText = task, progressSmoothKey = "row" };
        // Both branches set valueChallengeText; beyond that the weekly row gives the view a
        // progressList and no slider, the others a slider and no list.
        if (days) DayStars(row.Node, new Vector2(30, 20), view);
        else Bar(row.Node, new Vector2(30, 20), TaskWidth, view);
        var take = Buttons.Green(Text("Texts/challenge_take", "Take"));
        take.Node.Rect!.Anchor(new Vector2(1, 0.5f), new Vector2(210, 110), new Vector2(-20, 0), new Vector2(1, 0.5f));

        // The rewards stand where the take button comes once the task is done; a taken row shows its check in their place.
        var side = new Node("RewardSide");
        side.EnsureRect().Anchor(new Vector2(1, 0.5f), new Vector2(RewardsWidth, RowSize.Y), new Vector2(-20, 0), new Vector2(1, 0.5f));
        // The Ui prefix is needed here: this class has its own Row, which hides the one brought in
        // by using static. The row starts empty, since the view fills it with RewardChip items.
        var cells = Ui.Row(RewardGap, Array.Empty<Node>());
        cells.Node.Name = "Rewards";
        cells.Node.Rect!.Anchor(new Vector2(0.5f, 0.5f), new Vector2(RewardsWidth, RewardCell.Y), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var done = Icon("check", 90);
        done.Node.Rect!.Anchor(new Vector2(0.5f, 0.5f), new Vector2(90), Vector2.Zero, new Vector2(0.5f, 0.5f));
        side.Add(cells.Node, done.Node);
        view.lootItems = new Game.Popups.GameGiftScreen.LootItemsList { contentHolder = cells.Node, itemPattern = RewardChip };
        view.hideBoxInLoot = true;

        row.Node.Add(task.Node, side, take.Node);
        // Two switches, one inside the other. doneState swaps the whole side for the take button,
        // and collectedState swaps the rewards for the check within that side, so the check can
        // show only while doneState is false. State returns the base type, hence the cast, which
        // gives null rather than throwing if it does not fit.
        view.doneState = new UIStatesBool().State(false, side).State(true, take.Node) as UIStatesBool;
        view.collectedState = new UIStatesBool().State(false, cells.Node).State(true, done.Node) as UIStatesBool;
        take.Clicked += view.OnTakeRewardButton;
        return row.Node.With(view);
    });

    /// <summary>A reward of a row: the item's picture with its count on a pill across its foot.</summary>
    public static Template<Game.Widgets.GameGiftView> RewardChip => new("RewardChip", () =>
    {
        var chip = Box("Reward", RewardCell);
        chip.With(new LayoutElement { PreferredWidth = RewardCell.X, PreferredHeight = RewardCell.Y });
        var picture = Picture("loot/card-random", new Vector2(RewardCell.X - 10));
        // The picture is 104 - 10 = 94 square and hangs from the chip's top, so its foot is at 120
        // - 94 = 26. The pill fills the lowest 52, covers the picture's lower 26, and is added
        // after it to lie on top.
        picture.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(RewardCell.X - 10), Vector2.Zero, new Vector2(0.5f, 1));
        var pill = Sliced("Count", "ui/count-pill", new Vector2(RewardCell.X, PillHeight));
        pill.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(RewardCell.X, PillHeight), Vector2.Zero, new Vector2(0.5f, 0));
        var count = Label.Amount();
        count.Node.Rect!.Stretch(8, 2, 8, 2);
        pill.Node.AddChild(count.Node);
        chip.Add(picture.Node, pill.Node);
        return chip.With(new Game.Widgets.GameGiftView { inventoryImage = picture, counterText = count, prefixCounter = Popups.GameGiftTemplate.CountPrefix });
    });

    // The week's stars in a row, one lit for each day the week's task was raised, and the count beside them.
    static void DayStars(Node parent, Vector2 at, DailyChallengeView view)
    {
        // The holder is 470 - 80 = 390 wide. Seven stars take 7 * 46 + 6 * 6 = 358 and so fit
        // beside the count, which gets the last 80.
        var stars = Ui.Row(DayStarGap, Array.Empty<Node>());
        stars.Node.Name = "Days";
        stars.Node.Rect!.Anchor(new Vector2(0, 0), new Vector2(TaskWidth - DayCountWidth, DayStarSize), at, new Vector2(0, 0));
        var count = FitText("Count", new Vector2(DayCountWidth, DayStarSize), TextStyle.OnParchment, align: TextAlign.Right);
        count.Node.Rect!.Anchor(new Vector2(0, 0), new Vector2(DayCountWidth, DayStarSize), at + new Vector2(TaskWidth - DayCountWidth, 0), new Vector2(0, 0));
        parent.Add(stars.Node, count.Node);
        view.progressList = new Game.Widgets.SimpleList { contentHolder = stars.Node, itemPattern = DayStar };
        view.valueChallengeText = count;
    }

    const float DayStarSize = 46, DayStarGap = 6, DayCountWidth = 80;

    /// <summary>One day of the week's task: a grey star, gold once the day counted.</summary>
    public static Template<Game.Widgets.SimpleItemView> DayStar => new("DayStar", () =>
    {
        var node = Box("Day", new Vector2(DayStarSize));
        node.With(new LayoutElement { PreferredWidth = DayStarSize, PreferredHeight = DayStarSize });
        var dim = Icon("star", DayStarSize);
        dim.Grey = true;
        var lit = Icon("star", DayStarSize);
        node.Add(dim.Node, lit.Node);
        var states = new UIStates<bool>().State(false, dim.Node).State(true, lit.Node);
        return node.With(new Game.Widgets.SimpleItemView { stateProgress = states });
    });

    /// <summary>
    /// Gives the view a slider from 0 to 1 as its handle on the bar. The view writes the slider,
    /// ValueChanged copies the value to bar.Value, and the bar draws it; without that handler the
    /// bar would stand still. The count goes straight to the bar's own label. The bar is already
    /// added to the parent, so a caller may ignore the result, as Row does.
    /// </summary>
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

    /// <summary>The town's top-left column: the challenge button with its day count on a bar, the timed task with its countdown, and the crowns.</summary>
    public static Node TownCorner()
    {
        var corner = new Node("Tasks");
        // Three slots stacked downwards: 3 * 176 = 528 high, with the buttons at 0, -176 and -352.
        corner.EnsureRect().Anchor(new Vector2(0, 1), new Vector2(SlotSize.X, 3 * SlotSize.Y), new Vector2(CornerLeft, -CornerTop), new Vector2(0, 1));
        corner.Add(ChallengeButton(Vector2.Zero), TimedTaskButton(new Vector2(0, -SlotSize.Y)), CrownsButton(new Vector2(0, -2 * SlotSize.Y)));
        return corner;
    }

    /// <summary>The map's bottom-row "Tasks" and "Crowns" buttons.</summary>
    public static Node MapRow()
    {
        var row = new Node("Tasks");
        // The slots overlap by 16, so the pair is 2 * 170 - 16 = 324 wide and the second starts at
        // 154. Only their empty margins meet: a plate is 150 wide in a slot of 170, so the first
        // place ends at 160 and the second begins at 164.
        row.EnsureRect().Anchor(new Vector2(0, 0), new Vector2(2 * SlotSize.X - MapRowOverlap, SlotSize.Y), new Vector2(8, 24), new Vector2(0, 0));
        row.Add(ChallengeButton(Vector2.Zero), CrownsButton(new Vector2(SlotSize.X - MapRowOverlap, 0)));
        return row;
    }

    /// <summary>One place of the column: a round button with a plate under it.</summary>
    public static readonly Vector2 SlotSize = new(170, 176);

    static readonly Vector2 PlateSize = new(150, 50);

    const float MapRowOverlap = 16, CornerLeft = 16, CornerTop = 196, ButtonSide = 124, PlateTextMin = 18;

    static Node Slot(string name, Vector2 at)
    {
        var slot = new Node(name);
        slot.EnsureRect().Anchor(new Vector2(0, 1), SlotSize, at, new Vector2(0, 1));
        return slot;
    }

    static Button RoundButton(Node slot, string icon, ButtonColor color)
    {
        var button = Buttons.Icon(icon, color);
        button.Node.Name = slot.Name;
        button.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(ButtonSide), Vector2.Zero, new Vector2(0.5f, 1));
        slot.AddChild(button.Node);
        return button;
    }

    // A dark plate at the slot's foot with a line of text on it.
    static Label Plate(Node parent)
    {
        var plate = Sliced("Plate", "ui/plate", PlateSize);
        plate.Node.Rect!.Anchor(new Vector2(0.5f, 0), PlateSize, Vector2.Zero, new Vector2(0.5f, 0));
        var text = Box("Value", Vector2.Zero).With(new Label { FontSize = TextSizes.Caption, AutoSize = true, MaxSize = TextSizes.Caption, MinSize = PlateTextMin, Wrap = false, Style = TextStyle.OnColour, Align = TextAlign.Center });
        text.Node.Rect!.Stretch(10, 4, 10, 2);
        plate.Node.AddChild(text.Node);
        parent.AddChild(plate.Node);
        // Returns the label, not the plate; callers that switch the whole plate reach it as the
        // label's Parent, so the label must stay its direct child.
        return text;
    }

    /// <summary>
    /// Two views sit on this slot. DailyChallengeView drives the bar and its count, and
    /// ChallengeButtonView holds it as taskProgress along with the button.
    /// </summary>
    static Node ChallengeButton(Vector2 at)
    {
        var slot = Slot("ChallengeButton", at);
        var button = RoundButton(slot, "calendar", ButtonColor.Blue);
        var bar = Badges.Bar(PlateSize.X, "", withText: true);
        bar.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(PlateSize.X, Badges.BarSize.Y), Vector2.Zero, new Vector2(0.5f, 0));
        slot.AddChild(bar.Node);
        var progress = new DailyChallengeView { valueChallengeText = bar.valueText, progressSmoothKey = "button" };
        var slider = new Slider { MinValue = 0, MaxValue = 1 };
        slider.ValueChanged += v => bar.Value = v;
        bar.Node.AddComponent(slider);
        progress.progressSlider = slider;
        var alert = Badges.Badge("!");
        alert.Node.Rect!.Anchor(new Vector2(1, 1), Badges.BadgeSize * 0.7f, new Vector2(-8, 0), new Vector2(1, 1));
        button.Node.AddChild(alert.Node);
        slot.AddComponent(progress);
        // Basic and Finished are listed with no nodes, so the mark shows only in CollectAvailable
        // and is hidden in the other two.
        var states = new ChallengeButtonView.UIViewStates().State(ChallengeButtonView.ViewState.Basic).State(ChallengeButtonView.ViewState.CollectAvailable, alert.Node).State(ChallengeButtonView.ViewState.Finished);
        slot.AddComponent(new ChallengeButtonView { button = button, taskProgress = progress, collectAvailableIndicators = states as ChallengeButtonView.UIViewStates, hideWith = [bar.Node] });
        return slot;
    }

    /// <summary>
    /// Shows either a countdown or a count. Both plates stand at the same place in one holder, and
    /// showTimeState picks between them.
    /// </summary>
    static Node TimedTaskButton(Vector2 at)
    {
        var slot = Slot("TimedTask", at);
        var button = RoundButton(slot, "hourglass", ButtonColor.Orange);
        var plateHolder = new Node("Display");
        plateHolder.EnsureRect().Anchor(new Vector2(0.5f, 0), PlateSize, Vector2.Zero, new Vector2(0.5f, 0));
        var time = Plate(plateHolder);
        var count = Plate(plateHolder);
        var countdown = new Game.Widgets.TimeCountdown { timerText = time };
        time.Node.AddComponent(countdown);
        slot.AddChild(plateHolder);
        var progress = new DailyChallengeView { valueChallengeText = count, progressSmoothKey = "timed" };
        slot.AddComponent(progress);
        var ready = Badges.Badge("!");
        ready.Node.Rect!.Anchor(new Vector2(1, 1), Badges.BadgeSize * 0.7f, new Vector2(-8, 0), new Vector2(1, 1));
        button.Node.AddChild(ready.Node);
        var showTime = new UIStatesBool().State(false, count.Node.Parent!).State(true, time.Node.Parent!) as UIStatesBool;
        var available = new UIStatesBool().State(false).State(true, ready.Node) as UIStatesBool;
        // hideWith names the holder and not the plates, whose on and off belongs to showTimeState;
        // hiding the holder takes both away without touching that choice.
        slot.AddComponent(new PermanentTaskButtonView { button = button, timeCountdown = countdown, taskProgress = progress, showTimeState = showTime, isCollectAvailable = available, hideWith = [plateHolder] });
        return slot;
    }

    static Node CrownsButton(Vector2 at)
    {
        var slot = Slot("Crowns", at);
        var button = RoundButton(slot, "crown", ButtonColor.Violet);
        button.Node.Tag(Game.Loot.LootManager.CrownTarget);
        var count = Plate(slot);
        var ready = Badges.Badge("!");
        ready.Node.Rect!.Anchor(new Vector2(1, 1), Badges.BadgeSize * 0.7f, new Vector2(-8, 0), new Vector2(1, 1));
        button.Node.AddChild(ready.Node);
        // The waiting reward shows in the crowns' hint; here it is only the place its flight starts from, its cells kept hidden.
        var place = new Node("Reward");
        place.EnsureRect().Anchor(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
        var holder = new Node("Cells");
        holder.EnsureRect();
        holder.SetActive(false);
        place.AddChild(holder);
        button.Node.AddChild(place);
        var reward = new Game.Popups.RewardView();
        reward.itemsAllList.contentHolder = holder;
        reward.itemsAllList.itemPattern = Popups.GameGiftTemplate.Cell;
        place.AddComponent(reward);
        var available = new UIStatesBool().State(false).State(true, ready.Node) as UIStatesBool;
        slot.AddComponent(new CrownsProgressView { button = button, rewardInfo = reward, availableState = available!, progressText = count, hideWith = [count.Node.Parent!] });
        return slot;
    }

    /// <summary>
    /// The text is looked up once, while the tree is being built, and passed on as a plain string,
    /// so a built screen keeps the language it was made in.
    /// </summary>
    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);
}
