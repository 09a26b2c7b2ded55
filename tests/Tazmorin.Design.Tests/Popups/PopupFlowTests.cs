/*
 * Follows ordinary popups from push to destruction and checks callbacks, buttons and motion. The
 * flow tests set callbacks on a PopupContent, push it on a PopupStage, wait until the window
 * accepts taps, answer, and compare the log or the counters. The motion tests step few frames at a
 * time to catch the window or a button halfway. Waiting times matter throughout, because the
 * background ignores early taps and a closing popup keeps its nodes for a short while.
 */
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Popups;

namespace Tazmorin.Design.Tests.Popups;

/// <summary>The player answers popups every way there is: the button's callback runs first, then the popup closes, then it finishes, once.</summary>
public class PopupFlowTests
{
    /// <summary>
    /// Columns: has a confirm, has a cancel, the way out, the expected log. The bracketed word
    /// tells whether the popup was still on the stack when the callback ran; notices log a bare
    /// finish.
    /// </summary>
    public static TheoryData<bool, bool, string, string[]> WaysOut => new()
    {
        // notice
        { false, false, "ok", ["finish"] },
        { false, false, "close", ["finish"] },
        { false, false, "back", ["finish"] },
        { false, false, "background", ["finish"] },
        // question with both answers
        { true, true, "yes", ["confirm(open)", "finish(closed)"] },
        { true, true, "no", ["cancel(open)", "finish(closed)"] },
        { true, true, "close", ["cancel(open)", "finish(closed)"] },
        { true, true, "back", ["cancel(open)", "finish(closed)"] },
        { true, true, "background", ["cancel(open)", "finish(closed)"] },
        // question with a confirm only: cancel runs nothing but the finish
        { true, false, "no", ["finish(closed)"] },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void EveryWayOutRunsTheAnswerThenFinishesOnce(bool withConfirm, bool withCancel, string way, string[] expected)
    {
        using var game = new PopupStage();
        var log = new List<string>();
        PopupScreen? screen = null;
        // Evaluated when a callback runs, not when it is set up, so the screen is already assigned
        // by then.
        string State() => game.IsOpen(screen!) ? "open" : "closed";
        var model = new PopupContent("Spend 45 rubies?", "Skip time");
        if (withConfirm) model.onConfirm = () => log.Add($"confirm({State()})");
        if (withCancel) model.onCancel = () => log.Add($"cancel({State()})");
        model.onFinish = () => log.Add(withConfirm ? $"finish({State()})" : "finish");
        screen = game.Push<PopupScreen, PopupContent>(model);
        // The wait has to exceed the first second, during which taps on the background are
        // ignored.
        game.StepSeconds(1.2);

        // A confirm callback alone decides the buttons: with it the confirm button shows and OK
        // hides, without it the reverse.
        Assert.Equal(withConfirm, screen.confignButton!.Node.ActiveSelf);
        Assert.Equal(!withConfirm, screen.okButton!.Node.ActiveSelf);
        switch (way)
        {
            case "ok": game.Tap(screen.okButton); break;
            case "yes": game.Tap(screen.confignButton); break;
            case "no": game.Tap(screen.cancelButton!); break;
            case "close": game.Tap(screen.closeButtons[0]); break;
            case "back": game.Back(); break;
            case "background": game.TapBackground(screen.Node); break;
        }
        game.StepSeconds(0.5);

        Assert.Equal(expected, log);
        Assert.Empty(game.Navigation.navigationStack);
        Assert.True(screen.Node.IsDestroyed);
    }

    [Fact]
    public void TheBackgroundIgnoresTapsInTheFirstSecond()
    {
        using var game = new PopupStage();
        var log = new List<string>();
        // Only the cancel callback is given, so a tap on the background has something to log
        // besides the finish.
        var screen = game.Push<PopupScreen, PopupContent>(new PopupContent("Sure?").SetOnConfirm(null, () => log.Add("cancel")).SetOnFinish(() => log.Add("finish")));
        game.StepSeconds(0.5);
        game.TapBackground(screen.Node);
        Assert.Empty(log);
        Assert.True(game.IsOpen(screen));

        // 0.5 + 0.7 = 1.2 seconds since the opening, just past the guarded second.
        game.StepSeconds(0.7);
        game.TapBackground(screen.Node);
        Assert.Equal(["cancel", "finish"], log);
    }

    [Fact]
    public void ADoubleTapConfirmsOnce()
    {
        using var game = new PopupStage();
        var confirms = 0;
        var finishes = 0;
        var screen = game.Push<PopupScreen, PopupContent>(new PopupContent("Buy?").SetOnConfirm(() => confirms++).SetOnFinish(() => finishes++));
        game.StepSeconds(0.5);

        game.Tap(screen.confignButton!);
        game.Tap(screen.confignButton!);
        // The direct call goes round the button and its input handling, so the screen itself must
        // refuse a second answer.
        using (game.Stage.Enter()) screen.OnConfirmButton();
        game.StepSeconds(0.5);

        Assert.Equal((1, 1), (confirms, finishes));
    }

    [Fact]
    public void AFailingAnswerStillClosesAndFinishes()
    {
        using var game = new PopupStage();
        var finishes = 0;
        // The confirm callback throws. The popup must still close and finish, and the exception
        // must end up in the error log instead of escaping into the test.
        var screen = game.Push<PopupScreen, PopupContent>(new PopupContent("Buy?").SetOnConfirm(() => throw new InvalidOperationException("shop closed")).SetOnFinish(() => finishes++));
        game.StepSeconds(0.5);

        game.Tap(screen.confignButton!);
        game.StepSeconds(0.5);

        Assert.Equal(1, finishes);
        Assert.Empty(game.Navigation.navigationStack);
        Assert.Contains(game.Log.Errors, e => e.Contains("shop closed", StringComparison.Ordinal));
    }

    [Fact]
    public void NullCaptionsShowTheTextsOfTheirDefaultKeys()
    {
        using var game = new PopupStage();
        var screen = game.Push<PopupScreen, PopupContent>(new PopupContent("Sure?").SetOnConfirm(() => { }));
        // No frame is stepped before this check, so the captions must be set during the push. OK
        // has its text too, though its button is hidden beside a confirm.
        Assert.Equal(["Message", "Confirm", "No", "OK"], new[] { screen.titleText!.Text, screen.yesText!.Text, screen.noText!.Text, screen.okText!.Text });
    }

    [Fact]
    public void AnOpeningPopupSpringsFromSmallerAndAClosingOneShrinksAndFades()
    {
        using var game = new PopupStage();
        var screen = game.Push<PopupScreen, PopupContent>(new PopupContent("Hello"));
        var window = screen.Node.Find(Design.Theme.Ui.WindowName)!;
        game.Step();
        // After one frame the window has barely grown: the lower bound is the starting scale less
        // a small tolerance, and 0.95 keeps it clearly below full size.
        Assert.InRange(window.LocalScale.X, Design.Theme.PopupLife.OpenFromScale - 0.01f, 0.95f);
        var peak = 0f;
        // The peak is collected over 30 frames because the overshoot lasts only a few; at the end
        // the scale must have settled at 1.
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            peak = Math.Max(peak, window.LocalScale.X);
        }
        Assert.True(peak > 1.01f, "the open overshoots");
        Assert.Equal(1f, window.LocalScale.X, 3);

        game.Tap(screen.okButton!);
        // Three frames catch the close midway, with the window smaller and fainter but not yet
        // destroyed.
        game.Step(3);
        Assert.True(window.LocalScale.X < 1 && window.GetComponent<Engine.Drawing.GroupOpacity>()!.Alpha < 1);
        game.StepSeconds(0.3);
        Assert.True(screen.Node.IsDestroyed);
    }

    [Fact]
    public void ASweetButtonShowsItsPressedTwinWhileHeld()
    {
        using var game = new PopupStage();
        var screen = game.Push<PopupScreen, PopupContent>(new PopupContent("Hello"));
        game.StepSeconds(0.5);
        var ok = (Design.Theme.SweetButton)screen.okButton!;
        var device = Device(game, ok);

        game.Stage.Input.PointerDown(device);
        // The pointer stays down here, so the pressed art and the squash can be seen before any
        // release.
        game.Step(6);
        Assert.Equal("ui/button-green-pressed", ok.face!.ShownArt);
        Assert.True(ok.Node.LocalScale.Y < 1);

        // Dragging 400 pixels away before releasing must not count as a click: the button returns
        // to its normal art and size, and the popup stays open.
        game.Stage.Input.PointerMove(device + new System.Numerics.Vector2(0, 400));
        game.Stage.Input.PointerUp(device + new System.Numerics.Vector2(0, 400));
        game.StepSeconds(0.4);
        Assert.Equal("ui/button-green", ok.face.ShownArt);
        Assert.Equal(1f, ok.Node.LocalScale.Y, 3);
        Assert.True(game.IsOpen(screen));
    }

    static System.Numerics.Vector2 Device(PopupStage game, Button button)
    {
        // Mapping to window coordinates needs the entered stage. The point is the button's own
        // origin.
        using (game.Stage.Enter())
        {
            var p = NodeSpace.LocalToDevice(button.Node).MapPoint(0, 0);
            return new System.Numerics.Vector2(p.X, p.Y);
        }
    }
}
