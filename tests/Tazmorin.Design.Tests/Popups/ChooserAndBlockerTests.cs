/*
 * Checks the order and number of callbacks from popups that wait or pick: the chooser with its
 * moving arrow, the blocker held around an operation, the list picker and the scene picker. Each
 * test pushes a screen on a PopupStage, whose callbacks write to a log, then taps and steps frames
 * and compares the whole log, so a missing, repeated or misplaced call fails. Direct calls into
 * the navigation or a screen are wrapped in Stage.Enter, which the stage's own helpers do for
 * themselves where they need it.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Tests.Popups;

/// <summary>The chooser answers once, the blocker closes on every way out of its operation, and the pickers call back in their order.</summary>
public class ChooserAndBlockerTests
{
    static readonly float[] Multipliers = [1.5f, 3, 4, 6];

    /// <summary>
    /// Each name must match a case in the switch of the test below, which has no default.
    /// </summary>
    public static TheoryData<string> OtherWaysOut => ["cancel", "close", "back", "background", "confirm again"];

    [Theory]
    [MemberData(nameof(OtherWaysOut))]
    public void DuringTheWaitAfterTheStopEveryOtherWayOutIsLocked(string way)
    {
        using var game = new PopupStage();
        var log = new List<string>();
        var model = new PopupWithChooserContent("Stop the arrow!", Multipliers)
        {
            onConfirm = v => log.Add($"confirm x{v}"),
            onCancel = () => log.Add("cancel"),
            onFinish = () => log.Add("finish"),
        };
        var screen = game.Push<PopupWithChooserScreen, PopupWithChooserContent>(model);
        game.StepSeconds(1.3);
        // Four multipliers give seven texts, mirrored around the last one: 2 x 4 - 1 = 7.
        Assert.Equal(["x1.5", "x3", "x4", "x6", "x4", "x3", "x1.5"], screen.chooserValuesTexts.Select(t => t.Text));

        game.Tap(screen.confignButton!);
        // Value and arrow position are taken right after the stop. The later checks against them
        // show that the arrow stands still and that the answer is the value it stopped on.
        var stopped = screen.GetValue();
        var pointer = screen.chooserArrow!.Rect!.AnchoredPosition;
        // This is still inside the wait between the stop and the answer, so the second action
        // arrives while the confirm is pending.
        game.StepSeconds(0.2);
        switch (way)
        {
            case "cancel": game.Tap(screen.cancelButton!); break;
            case "close": game.Tap(screen.closeButtons[0]); break;
            case "back": game.Back(); break;
            case "background": game.TapBackground(screen.Node); break;
            case "confirm again": game.Tap(screen.confignButton!); break;
        }
        Assert.Empty(log);
        Assert.Equal(pointer, screen.chooserArrow.Rect.AnchoredPosition);

        game.StepSeconds(1);
        Assert.Equal([$"confirm x{stopped}", "finish"], log);
        Assert.Empty(game.Navigation.navigationStack);
    }

    [Fact]
    public void AChooserClosedFromOutsideDuringTheWaitFinishesWithoutAnswering()
    {
        using var game = new PopupStage();
        var log = new List<string>();
        var screen = game.Push<PopupWithChooserScreen, PopupWithChooserContent>(new PopupWithChooserContent("Stop!", Multipliers)
        {
            onConfirm = v => log.Add("confirm"),
            onFinish = () => log.Add("finish"),
        });
        game.StepSeconds(0.5);
        Assert.True(screen.confignButton!.Node.ActiveSelf);

        game.Tap(screen.confignButton!);
        // This close bypasses the chooser's own buttons. It is started without awaiting, and the
        // frames stepped below carry it on.
        using (game.Stage.Enter()) game.Navigation.PopScreensTo<BlockerScreen>(true).Forget();
        game.StepSeconds(1.5);

        // The 1.5 seconds outlast the wait, which the test above sees end within 1.2, so a pending
        // confirm would have reached the log by now.
        Assert.Equal(["finish"], log);
    }

    public static TheoryData<string> OperationEnds => ["done", "failed", "cancelled"];

    [Theory]
    [MemberData(nameof(OperationEnds))]
    public void TheBlockerHeldAsAScopeClosesOnEveryWayOutOfItsOperation(string end)
    {
        using var game = new PopupStage();
        BlockerScreen? blocker = null;
        using var cancel = new CancellationTokenSource();

        async Task Voyage()
        {
            // Both variables get the same screen: the test keeps one to look at, and the scope
            // disposes the other when the method returns, throws or is cancelled.
            using var scope = blocker = game.Navigation.Push<BlockerScreen, BlockerIntent>(new BlockerIntent { State = BlockerScreen.TypeState.Boat });
            await Waits.Delay(500, end == "cancelled" ? cancel.Token : default);
            if (end == "failed") throw new IOException("the boat sank");
        }

        Task voyage = null!;
        // An async method runs synchronously up to its first unfinished await, so the blocker is
        // already pushed and assigned when this line ends.
        using (game.Stage.Enter()) voyage = Voyage();
        game.Step(3);
        Assert.True(game.IsOpen(blocker!));
        Assert.Equal("Loading...", blocker!.titleText!.Text);
        Assert.True(blocker.stateStates.Value == BlockerScreen.TypeState.Boat && blocker.Node.Find("Boat")!.ActiveSelf && !blocker.Node.Find("Full")!.ActiveSelf);
        // Back must not close a blocker while its operation runs.
        game.Back();
        Assert.True(game.IsOpen(blocker));

        if (end == "cancelled") cancel.Cancel();
        game.StepSeconds(1);

        Assert.False(game.IsOpen(blocker));
        Assert.True(voyage.IsCompleted);
        // A failed or cancelled task also counts as completed, but not successfully. The task is
        // never awaited, so its exception does not reach the test.
        Assert.Equal(end == "done", voyage.IsCompletedSuccessfully);
        // The scope has already disposed the blocker; a second Dispose must change nothing.
        using (game.Stage.Enter()) blocker.Dispose();
        game.Step();
        Assert.Empty(game.Navigation.navigationStack);
    }

    [Fact]
    public void TheListPickerClosesBeforeItRunsTheChosenVariant()
    {
        using var game = new PopupStage();
        var log = new List<string>();
        SelectPopupScreen screen = null!;
        // The lambda captures the variable, not its value, so it sees the screen assigned on the
        // next line by the time a tap runs it.
        SimpleItemData Variant(string name, bool active) => new() { Content = name, IsActive = active, OnClick = v => log.Add($"{v.Content}({(game.IsOpen(screen) ? "open" : "closed")})") };
        screen = game.Push<SelectPopupScreen, SelectPopupIntent>(new SelectPopupIntent([Variant("English", false), Variant("French", true)]));
        game.StepSeconds(0.5);

        game.Tap(screen.variantsList.Views.ElementAt(1).Node);

        // The word in brackets is read from the stack inside the callback, so it proves that the
        // picker had closed before the variant ran.
        Assert.Equal(["French(closed)"], log);
    }

    [Fact]
    public void TheScenePickerStaysOpenOnARefusalAndClosesWithCloseThenFinish()
    {
        using var game = new PopupStage();
        var log = new List<string>();
        var target = new Node("Bakery");
        target.EnsureRect().Anchor(new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(100), new System.Numerics.Vector2(200, 300));
        game.Screen.AddChild(target);
        // The select callback returns false to refuse the choice, which must keep the picker open
        // with its marker tappable.
        var screen = game.Push<SelectScreen, SelectData>(new SelectData([target], o => { log.Add("select " + o?.Name); return false; }, () => log.Add("close"), () => log.Add("finish")));
        game.StepSeconds(0.5);
        var marker = screen.itemsList.Views.Single();
        Assert.True(System.Numerics.Vector2.Distance(new(200, 300), marker.Node.Rect!.LocalPivotPosition) < 0.01f);

        game.Tap(marker.Node);
        Assert.True(game.IsOpen(screen));
        game.Tap(screen.closeButtons[0]);

        Assert.Equal(["select Bakery", "close", "finish"], log);
        Assert.False(game.IsOpen(screen));
    }
}
