/*
 * Checks the order of screen hooks, the stack, the top screen and the tasks that SimpleNavigation
 * returns when screens are pushed and popped. Nearly all tests use a NavigationFixture: they push
 * screens, call Take to drop the setup entries, do the one action under test and compare the log
 * that follows. Closing animations don't end by themselves here; a test raises the animator's
 * event and then steps frames so that the waiting pop can go on. The last tests cover waiting for
 * a screen to finish, the back key, the navigation's own creation and listeners for the top flag.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Platform.Tests.UI;

public class SimpleNavigationTests
{
    /// <summary>
    /// The old top is suspended before the new screen is prepared, and the new screen's loaded hook
    /// still sees the old top. lastScreen moves only after that, followed by the change event, so
    /// code in OnPageLoaded can't count on being the top.
    /// </summary>
    [Fact]
    public void PushingBOverAShowsBFullyBeforeItBecomesTheTop()
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>("first");
        Assert.Equal(["ScreenA.initial", "ScreenA.prepare(first)", "ScreenA.refresh", "ScreenA.loaded(True, top none)", "changed(top ScreenA)"], game.Take());

        var b = game.Push<ScreenC>("second");

        Assert.Equal(["ScreenA.suspend", "ScreenC.initial", "ScreenC.prepare(second)", "ScreenC.refresh", "ScreenC.loaded(True, top ScreenA)", "changed(top ScreenC)"], game.Take());
        Assert.False(a.IsLastScreen.Value);
        Assert.True(b.IsLastScreen.Value);
        Assert.Equal([a, b], game.Navigation.navigationStack);
        Assert.True(b.Node.ActiveSelf);
    }

    [Fact]
    public void PoppingTheTopWithAnimationClosesFirstAndResumesTheScreenBelowAfterTheAnimation()
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>();
        // Half a second passes here, so the closing check on lastScreenChangeTime can only hold if
        // the pop updates the time again.
        game.Step(30);
        var b = game.Push<ScreenB>();
        var animator = b.GetComponent<Animator>()!;
        Assert.True(animator.IsTriggerSet(ScreenB.TRIGGER_OPEN));
        game.Take();

        var pop = game.Pop(b, animed: true);
        game.Step(3);

        // During the animation the states disagree on purpose of the order: the screen is off the
        // stack and inactive, yet it is still lastScreen and the task is open. The screen below is
        // resumed only once the close event has come.
        Assert.Equal(["ScreenB.close"], game.Take());
        Assert.True(animator.IsTriggerSet(ScreenB.TRIGGER_CLOSE));
        Assert.Equal([a], game.Navigation.navigationStack);
        Assert.Same(b, game.Navigation.lastScreen);
        Assert.False(b.IsActive());
        Assert.False(pop.IsCompleted);

        animator.RaiseEvent(ScreenB.EVENT_CLOSE_COMPLETE);
        game.Step(3);

        Assert.True(pop.IsCompletedSuccessfully);
        Assert.Equal(["ScreenA.resume", "changed(top ScreenA)"], game.Take());
        Assert.Same(a, game.Navigation.lastScreen);
        Assert.True(a.IsLastScreen.Value);
        // The closed screen's own flag still reads true after its node is destroyed, so the flag
        // alone doesn't tell whether a screen is on the stack.
        Assert.True(b.IsLastScreen.Value);
        Assert.True(b.Node.IsDestroyed);
        Assert.True(game.Navigation.lastScreenChangeTime > 0.5f);
    }

    /// <summary>
    /// The stack goes from A, C, Back to A, Back. The top is neither suspended nor resumed, but the
    /// change event is raised although the top stays the same.
    /// </summary>
    [Fact]
    public void PoppingFromTheMiddleLeavesTheTopAloneButStillAnnounces()
    {
        using var game = new NavigationFixture();
        game.Push<ScreenA>();
        var c = game.Push<ScreenC>();
        var back = game.Push<BackScreen>();
        game.Take();

        game.Pop(c);

        Assert.Equal(["ScreenC.close", "changed(top BackScreen)"], game.Take());
        Assert.True(back.IsLastScreen.Value);
    }

    /// <summary>
    /// A pop on an empty stack, or of a screen already gone, returns a completed task and calls no
    /// hook, even when an animation is asked for.
    /// </summary>
    [Fact]
    public void PoppingWhatIsNotOnTheStackDoesNothing()
    {
        using var game = new NavigationFixture();
        Assert.True(game.Run(n => n.PopLast(true)).IsCompletedSuccessfully);
        var a = game.Push<ScreenA>();
        game.Pop(a);
        game.Take();

        var again = game.Pop(a, animed: true);
        var empty = game.Run(n => n.PopLast(true));

        Assert.True(again.IsCompletedSuccessfully && empty.IsCompletedSuccessfully);
        Assert.Empty(game.Take());
    }

    [Fact]
    public void AScreenTypeWithoutTemplateLogsAndChangesNothing()
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>();
        // The clock moves on after the push, so a failed push that touched lastScreenChangeTime
        // would show up as a different time.
        game.Step(30);
        var time = game.Navigation.lastScreenChangeTime;
        game.Take();

        var missing = game.Push<MissingScreen>();

        Assert.Null(missing);
        Assert.Contains("Navigation 'Navigation' can't create screen 'MissingScreen'!", game.Sink.Errors);
        // The empty log also shows that the current top isn't suspended before the missing
        // template is noticed.
        Assert.Empty(game.Take());
        Assert.Equal([a], game.Navigation.navigationStack);
        Assert.True(a.IsLastScreen.Value);
        Assert.Equal(time, game.Navigation.lastScreenChangeTime);
    }

    /// <summary>
    /// SubScreenA derives from ScreenA and lies on top, so a check that accepted derived types
    /// would stop there at once. Asking for ScreenC when only ScreenA is left finds no match and
    /// empties the stack.
    /// </summary>
    [Fact]
    public void PopScreensToStopsOnlyAtTheExactType()
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>();
        game.Push<ScreenC>();
        game.Push<SubScreenA>();

        Assert.True(game.Run(n => n.PopScreensTo<ScreenA>(false)).IsCompletedSuccessfully);
        Assert.Equal([a], game.Navigation.navigationStack);

        game.Run(n => n.PopScreensTo<ScreenC>(false));
        Assert.Empty(game.Navigation.navigationStack);
        Assert.Null(game.Navigation.lastScreen);
    }

    /// <summary>
    /// The first case has no animator at all, the second has one but is told to ignore it. In both
    /// the pop finishes within the call, and in the second neither trigger may have been set.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AScreenWithoutAUsableAnimatorClosesAtOnce(bool animated, bool ignoreAnimator)
    {
        using var game = new NavigationFixture((log, templates) => templates.Insert(0, TestScreens.Make<ScreenA>(log, animated, ignoreAnimator)));
        var a = game.Push<ScreenA>();

        Assert.True(game.Pop(a, animed: true).IsCompletedSuccessfully);
        if (a.GetComponent<Animator>() is { } animator)
            Assert.False(animator.IsTriggerSet(ScreenA.TRIGGER_OPEN) || animator.IsTriggerSet(ScreenA.TRIGGER_CLOSE));
    }

    /// <summary>
    /// ScreenA lies under ScreenB, which is closing when ScreenC is pushed. When the close
    /// finishes, the pop must not resume ScreenA, because ScreenC is the top by then. ScreenB is
    /// already closing and so gets no suspend from the push.
    /// </summary>
    [Fact]
    public void ACoveredScreenStaysCoveredWhenAPushComesDuringAClosingAnimation()
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>();
        var b = game.Push<ScreenB>();
        game.Pop(b, animed: true);
        game.Step();
        game.Take();

        var c = game.Push<ScreenC>();
        b.GetComponent<Animator>()!.RaiseEvent(ScreenB.EVENT_CLOSE_COMPLETE);
        game.Step(3);

        Assert.False(a.IsActive());
        Assert.True(c.IsActive());
        Assert.Same(c, game.Navigation.lastScreen);
        Assert.DoesNotContain("ScreenB.suspend", game.Log);
    }

    /// <summary>
    /// The click before the pop counts and the two during the closing animation don't. The button
    /// is switched off as well, so a screen's handler doesn't have to check for itself.
    /// </summary>
    [Fact]
    public void AClosingScreenTakesNoSecondTap()
    {
        using var game = new NavigationFixture();
        var b = game.Push<ScreenB>();
        b.Buy.Click();
        game.Pop(b, animed: true);

        b.Buy.Click();
        b.Buy.Click();

        Assert.Equal(1, b.Purchases);
        Assert.False(b.Buy.Interactable);
    }

    [Fact]
    public void APooledScreenComesBackAsTheTopWithLiveButtonsAndIsPreparedOnce()
    {
        // The pool must be in the scene before the navigation is added, which is why it goes in
        // through beforeNavigation.
        using var game = new NavigationFixture(beforeNavigation: root => root.AddChild(new Node("Pool").With(new Tazmorin.Platform.Utils.SimplePooling()).Node));
        var pooled = game.Push<PooledScreen>("one");
        game.Push<ScreenA>();
        game.Pop(pooled);
        Assert.False(pooled.IsLastScreen.Value);
        Assert.Equal(1, pooled.Returned);
        game.Take();

        var again = game.Push<PooledScreen>("two");

        Assert.Same(pooled, again);
        // The same instance returns, so the initial hook is missing from the log, while prepare
        // and refresh run again with the new model.
        Assert.Equal(["ScreenA.suspend", "PooledScreen.prepare(two)", "PooledScreen.refresh", "PooledScreen.loaded(True, top ScreenA)", "changed(top PooledScreen)"], game.Take());
        Assert.True(again.IsActive());
        again.Buy.Click();
        // One click gives exactly one purchase, so reuse neither loses the click handler nor adds
        // it a second time.
        Assert.Equal(1, again.Purchases);

        game.Push<ScreenC>();
        Assert.Equal(["PooledScreen.suspend"], game.Take().Where(l => l.StartsWith("Pooled", StringComparison.Ordinal)));
    }

    /// <summary>
    /// WaitForFinish checks the screen at intervals, so its task may end up to FinishPollMs after
    /// the screen is covered or popped. The loop advances stage time in steps of 10 ms and gives up
    /// after that span.
    /// </summary>
    [Theory]
    [InlineData("covered")]
    [InlineData("popped")]
    public void WaitForFinishEndsWithinAPollAfterTheScreenStopsBeingTheTop(string how)
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>();
        var wait = game.Run(_ => SimleNavigationStatic.WaitForFinish(a));
        game.StepMs(30);
        game.StepMs(30);
        Assert.False(wait.IsCompleted);

        if (how == "covered") game.Push<ScreenC>();
        else game.Pop(a);
        for (var ms = 0; ms < SimleNavigationStatic.FinishPollMs && !wait.IsCompleted; ms += 10) game.StepMs(10);

        Assert.True(wait.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The missing screen is reported through a faulted task, not by an exception thrown from the
    /// call itself.
    /// </summary>
    [Fact]
    public void WaitForFinishWithoutAScreenFails()
    {
        using var game = new NavigationFixture();
        var wait = game.Run(_ => SimleNavigationStatic.WaitForFinish<IUIScreen>(null!));
        Assert.True(wait.IsFaulted);
    }

    [Fact]
    public void TheBackKeyGoesToTheTopScreenOnly()
    {
        using var game = new NavigationFixture();
        // With no screen on the stack the key must simply pass without an error.
        PressBack(game);
        game.Push<BackScreen>();
        game.Push<ScreenA>();
        game.Take();

        PressBack(game);
        Assert.Empty(game.Take());

        game.Run(n => n.PopLast(false));
        game.Take();
        PressBack(game);
        Assert.Equal(["BackScreen.back"], game.Take());
    }

    static void PressBack(NavigationFixture game)
    {
        game.Stage.Input.Back();
        game.Stage.Input.TryTake(out _);
        game.Step();
    }

    /// <summary>
    /// Hiding the children of content must come before the overlay is placed there, or the overlay
    /// would be hidden with them. Both happen while the node is added to the stage.
    /// </summary>
    [Fact]
    public void CreationHidesTheDesignTimeScreensAndPlacesTheOverlay()
    {
        using var stage = new Stage(new StageOptions { Seed = 1 });
        var content = new Node("Content");
        var leftover = new Node("Leftover");
        content.AddChild(leftover);
        var overlay = new Template<Overlay>("Overlay", () => new Node("Overlay").With(new Overlay()));
        var node = new Node("Navigation").AddChild(content);
        node.AddComponent(new SimpleNavigation { content = content, basicLayer = overlay });

        stage.Add(node);

        Assert.False(leftover.ActiveSelf);
        var placed = Assert.Single(content.Children, c => c.Name == "Overlay");
        Assert.True(placed.ActiveInHierarchy);
    }

    sealed class Overlay : Component;

    /// <summary>
    /// The listener gets true at once, false when ScreenC covers the screen, true when it is the
    /// top again and false after its own pop. Pushing BackScreen and popping ScreenC leave it
    /// covered and add nothing, nor does a later screen of the same type.
    /// </summary>
    [Fact]
    public void SetLastScreenListenerHearsOnlyRealChangesUntilTheScreenLeaves()
    {
        using var game = new NavigationFixture();
        var a = game.Push<ScreenA>();
        var heard = new List<bool>();
        using (game.Stage.Enter()) SimleNavigationStatic.SetLastScreenListener(a, heard.Add);

        var c = game.Push<ScreenC>();
        game.Push<BackScreen>();
        game.Pop(c);
        game.Run(n => n.PopLast(false));
        game.Pop(a);
        game.Push<ScreenA>();

        Assert.Equal([true, false, true, false], heard);
    }
}
