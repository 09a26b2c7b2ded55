/*
 * Checks the time-driven offsetters made from a BazierEffector: progress and activity, curve
 * shape, and the static table that links motions by mark. Line builds an effector over a range of
 * server time, ToOffsetter turns it into a running motion, and Update advances that motion by a
 * time step. A non-zero mark registers the motion, so a later one with the same mark can take over
 * its start and progress.
 */
using System.Numerics;
using Tazmorin.Platform.Tests.Utils;
using Tazmorin.Platform.Utils;
using Tazmorin.Platform.Utils.Effectors;

namespace Tazmorin.Platform.Tests.Utils.Effectors;

public class OffsetterTests
{
    /// <summary>
    /// Mark 0 means unmarked, so tests that leave it out put nothing into the shared table.
    /// </summary>
    static BazierEffector Line(Vector3 from, Vector3 to, float seconds, int mark = 0) => new()
    {
        PointStart = from,
        PointEnd = to,
        TimeRange = SynhTimeRange.FromServer(0, seconds),
        Mark = mark,
    };

    [Fact]
    public void AnOffsetterRunsItsDurationAndStaysActiveOnlyWhenEndless()
    {
        using var game = new TestGame();
        var offsetter = Line(new Vector3(1, 0, 0), new Vector3(5, 0, 0), 2).ToOffsetter();

        // A quarter of 2 seconds covers a quarter of the 4 units from x = 1, giving x = 2.
        Assert.Equal(new Vector3(2, 0, 0), offsetter.Update(0.5f));
        Assert.True(offsetter == true);
        // After one second the position is x = 3, and UpdateDelta yields 2: the distance from the
        // start point, not the 1 covered by this step.
        Assert.Equal(new Vector3(1, 0, 0), offsetter.UpdateDelta(0.5f) - new Vector3(1, 0, 0));
        offsetter.Update(2);
        Assert.False(offsetter.IsActive());
        Assert.True(offsetter.IsFinish());
        Assert.True(offsetter == false);

        // Endless changes only the activity; the motion still reports that it has finished.
        offsetter.SetEndless(true);
        Assert.True(offsetter.IsActive());
        Assert.True(offsetter.IsFinish());

        // Comparison and use as a condition have to work on a null reference as well, so callers
        // can test an offsetter without a null check.
        UpdateOffsetter? none = null;
        Assert.True(none == false);
        var ran = false;
        if (none) ran = true;
        Assert.False(ran);
    }

    [Fact]
    public void ACurveFollowsItsSpeedsAndKeepsItsEndWhenTheStartMoves()
    {
        using var game = new TestGame();
        var effector = Line(Vector3.Zero, new Vector3(10, 0, 0), 1);
        effector.SpeedStart = new Vector3(5, 0, 0);
        var curve = (UpdateBezierOffsetter)effector.ToOffsetter();

        Assert.True(curve.useSpeed);
        Assert.Equal(new Vector3(1, 0, 0), curve.Speed0 * curve.Coef);
        // No end speed was set, so the point before the end coincides with the end itself at x =
        // 10.
        Assert.Equal(new Vector3(10, 0, 0), curve.Offset - curve.Speed1 * curve.Coef);
        Assert.Equal(new Vector3(10, 0, 0), curve.InterpolateTo(1));

        // Moving the start must adjust the stored offset, otherwise the end would shift by the
        // same amount.
        curve.SetStartPoint(new Vector3(3, 3, 0));
        Assert.Equal(new Vector3(10, 0, 0), curve.EndPoint);

        var straight = (UpdateBezierOffsetter)Line(Vector3.Zero, new Vector3(0, 4, 0), 1).ToOffsetter();
        var raised = 0;
        straight.OnPreUpdate += _ => raised++;
        Assert.Equal(new Vector3(0, 1, 0), straight.Update(0.25f));
        Assert.Equal(1, raised);
    }

    [Fact]
    public void AMarkedMotionDescribedAgainContinuesWhereTheFirstOneIs()
    {
        using var game = new TestGame();
        // The table of marks is static, so marks left by other tests have to be cleared first.
        UpdateOffsetterStatic.Reset();
        var unmarked = Line(Vector3.Zero, Vector3.One, 2).ToOffsetter();
        Assert.Same(unmarked, UpdateOffsetterStatic.MarkIndex(unmarked, 0));
        Assert.Equal(0, UpdateOffsetterStatic.MarkCount);

        // The result is dropped on purpose: the table alone carries the motion on to the second
        // description.
        Line(Vector3.Zero, new Vector3(4, 0, 0), 2, mark: 7).ToOffsetter();
        game.Run(1);
        var again = Line(new Vector3(9, 9, 9), new Vector3(4, 0, 0), 2, mark: 7).ToOffsetter();

        // One of two seconds has passed, so the new motion begins at half progress. It also takes
        // the first start point, not (9, 9, 9), which places it at x = 2.
        Assert.Equal(0.5f, again.Proccess, 2);
        Assert.Equal(Vector3.Zero, again.BeginPoint);
        Assert.Equal(2, again.Update(0).X, 1);
    }

    [Fact]
    public void EndedMarksAreClearedAtMostEveryTenSeconds()
    {
        using var game = new TestGame();
        UpdateOffsetterStatic.Reset();
        Line(Vector3.Zero, Vector3.One, 1, mark: 1).ToOffsetter();
        game.Run(5, frame: 0.1);
        Line(Vector3.Zero, Vector3.One, 1, mark: 2).ToOffsetter();
        // Mark 1 ended at second 1 but is still counted, as less than ten seconds have gone by.
        Assert.Equal(2, UpdateOffsetterStatic.MarkCount);
        game.Run(6, frame: 0.1);
        Line(Vector3.Zero, Vector3.One, 20, mark: 3).ToOffsetter();
        // At second 11 adding mark 3 triggers the clearing: marks 1 and 2 have ended and go, while
        // mark 3 runs until second 20.
        Assert.Equal(1, UpdateOffsetterStatic.MarkCount);
    }
}
