/*
 * Runs tweens and sequences on a stage that steps 0.02 s a frame, so that the value after a
 * counted number of frames is known beforehand. Tweens are made inside stage.Enter(), and the
 * stage's TweenSystem then moves them as Frames steps it, writing through setters into locals or
 * nodes. The tests follow timing, loops, completion, killing, a failing setter and allocation per
 * frame.
 */
using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Tests.Animation;

public class TweenTests
{
    const double Frame = 0.02;

    static Stage NewStage() => new(new StageOptions { Seed = 1, Log = new MemoryLogSink() });

    static void Frames(Stage stage, int count)
    {
        for (var i = 0; i < count; i++) stage.Step(Frame);
    }

    [Fact]
    public void ATweenLandsOnItsEndValueExactlyAtItsDurationAndWakesItsAwaiter()
    {
        using var stage = NewStage();
        var value = 0f;
        bool? ranToEnd = null;
        using (stage.Enter())
        {
            var tween = Tweens.To(() => value, v => value = v, 7.3f, 1f).SetEase(Ease.OutBack);
            // Runs as far as its await while the stage is entered, then returns, leaving the test
            // free to step the frames. ranToEnd stays null until the awaiter is woken.
            Awaiting().Forget();
            async Task Awaiting() => ranToEnd = await tween;
        }

        // 0.98 s of the 1 s duration, one frame short of the end.
        Frames(stage, 49);
        Assert.NotEqual(7.3f, value);
        Assert.Null(ranToEnd);

        Frames(stage, 1);
        Assert.Equal(7.3f, value);
        // One more frame gives the awaiter its turn before the result is read.
        Frames(stage, 1);
        Assert.True(ranToEnd);
        Assert.Equal(0, stage.System<TweenSystem>().Count);
    }

    [Fact]
    public void ADelayHoldsTheStartUntilItRunsOutAndTheStartValueIsTakenThen()
    {
        using var stage = NewStage();
        var value = 0f;
        using (stage.Enter()) Tweens.To(() => value, v => value = v, 10, 0.2f).SetDelay(0.2f);

        Frames(stage, 5);
        // Changed at 0.1 s, in the middle of the delay. A start value taken when the tween was
        // made would still be 0.
        value = 4;
        Frames(stage, 5);
        Assert.Equal(4, value);
        Frames(stage, 5);
        // Half way from 4 to 10 is 7; a start at 0 would show 5.
        Assert.Equal(7, value, 3);
        Frames(stage, 5);
        Assert.Equal(10, value);
    }

    [Fact]
    public void AYoyoGoesThereAndBackOnceARound()
    {
        using var stage = NewStage();
        var value = 0f;
        var completed = 0;
        // Three rounds of ten frames: up, down, up. The odd count leaves the value at 1, and
        // OnComplete comes after the last round, not after each.
        using (stage.Enter()) Tweens.FromTo(0, 1, 0.2f, v => value = v).SetLoops(3, LoopType.Yoyo).OnComplete(() => completed++);

        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            Frames(stage, 5);
            seen.Add(MathF.Round(value, 3));
        }

        Assert.Equal([0.5f, 1f, 0.5f, 0f, 0.5f, 1f], seen);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ARestartLoopJumpsBackAndAnEndlessOneRunsUntilKilled()
    {
        using var stage = NewStage();
        var value = 0f;
        PropertyTween<float> tween;
        using (stage.Enter()) tween = Tweens.FromTo(0, 1, 0.2f, v => value = v).SetLoops(Tween.Infinite);

        // 0.3 s is one and a half rounds, so the value is half way up again after its jump back to
        // 0.
        Frames(stage, 15);
        Assert.Equal(0.5f, value, 3);
        Frames(stage, 500);
        Assert.True(tween.IsActive);

        // Killing with complete set puts the value on its end, which an endless loop would not
        // settle on by itself.
        tween.Kill(complete: true);
        Assert.Equal(1, value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public async Task DestroyingTheBoundNodeStopsTheTweenAsKilled()
    {
        using var stage = NewStage();
        var node = stage.Add(new Node("coin"));
        PropertyTween<Vector3> tween;
        using (stage.Enter()) tween = node.TweenPosition(new Vector3(10, 0, 0), 1);

        Frames(stage, 10);
        using (stage.Enter()) node.Destroy();
        // Gives the system a frame to notice that the node is gone; the position is read only
        // after it.
        Frames(stage, 1);
        var where = node.LocalPosition;
        Frames(stage, 10);

        Assert.Equal(where, node.LocalPosition);
        Assert.True(tween.IsKilled);
        // The task ends normally with false, neither cancelled nor faulted, so code awaiting a
        // tween goes on without an exception. The status is checked first, which keeps the await
        // below from waiting.
        Assert.Equal(TaskStatus.RanToCompletion, tween.Finished.Status);
        Assert.False(await tween.Finished);
        Assert.Equal(0, stage.System<TweenSystem>().Count);
    }

    [Fact]
    public void ASequenceRunsAppendedPartsInTurnJoinedOnesBesideAndCallbacksOnTime()
    {
        using var stage = NewStage();
        var node = stage.Add(new Node("plane"));
        var log = new List<string>();
        float a = 0, b = 0;
        using (stage.Enter())
        {
            // On the sequence's clock, a and b run from 0 to 0.2 s, the pause lasts to 0.3 s,
            // where the callback fires, and the scale runs from 0.3 to 0.5 s.
            Tweens.Sequence()
                .Append(Tweens.FromTo(0, 1, 0.2f, v => a = v))
                .Join(Tweens.FromTo(0, 2, 0.2f, v => b = v).OnComplete(() => log.Add($"joined done at {a}")))
                .AppendInterval(0.1f)
                .AppendCallback(() => log.Add("after the pause"))
                .Append(node.TweenScale(3, 0.2f))
                .OnComplete(() => log.Add("sequence done"));
        }

        Frames(stage, 5);
        Assert.Equal((0.5f, 1f), (MathF.Round(a, 3), MathF.Round(b, 3)));
        Frames(stage, 5);
        // The logged 1 shows that a already had its end value when the joined tween completed in
        // the same frame.
        Assert.Equal(["joined done at 1"], log);
        Frames(stage, 5);
        Assert.Equal(["joined done at 1", "after the pause"], log);
        // At 0.3 s the callback has fired but the scale is only about to start.
        Assert.Equal(Vector3.One, node.LocalScale);
        Frames(stage, 10);
        Assert.Equal(new Vector3(3), node.LocalScale);
        Assert.Equal(["joined done at 1", "after the pause", "sequence done"], log);
    }

    [Fact]
    public void ATweenWhoseSetterFailsIsLoggedAndKilledWhileTheOthersRunOn()
    {
        using var stage = NewStage();
        var value = 0f;
        PropertyTween<float> broken;
        using (stage.Enter())
        {
            // Throws the first time a value is set. Being killed for it, the tween fails once and
            // not in each of the ten frames, which is why ErrorCount is 1.
            broken = Tweens.FromTo(0, 1, 1, _ => throw new InvalidOperationException("gone"));
            Tweens.FromTo(0, 1, 0.2f, v => value = v);
        }

        Frames(stage, 10);

        Assert.True(broken.IsKilled);
        Assert.Equal(1, value);
        Assert.Equal(1, stage.ErrorCount);
    }

    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        using var stage = NewStage();
        var node = stage.Add(new Node("n"));
        using (stage.Enter())
        {
            // Durations of 100 s and 50 s keep either tween from ending or turning round during
            // the measurement.
            node.TweenPosition(new Vector3(1, 2, 0), 100).SetEase(Ease.InOutElastic);
            Tweens.Sequence().Append(node.TweenScale(2, 50)).Join(Tweens.Interval(50)).SetLoops(Tween.Infinite, LoopType.Yoyo);
        }
        Frames(stage, 5);
        var system = stage.System<TweenSystem>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the system alone, so that the rest of a stage step does not enter the count.
        using (stage.Enter()) for (var i = 0; i < 100; i++) system.Update();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
