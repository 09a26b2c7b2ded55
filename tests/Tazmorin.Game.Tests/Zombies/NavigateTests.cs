/*
 * Tests route finding at two levels. FindWay is called on hand-written length matrices, and then
 * Navigate builds such a matrix from the waypoints of a WalkingField. The matrix is cached, so a
 * change to a waypoint counts only after RefreshPoints. Calls on Navigate go through field.In,
 * which makes the field's stage the current one.
 */
using System.Numerics;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Tests.Zombies;

public class NavigateTests
{
    /// <summary>
    /// Marks a pair of points with no link between them.
    /// </summary>
    const float Inf = float.PositiveInfinity;

    /// <summary>
    /// Each matrix is written row by row. In the second case 0-1-3 costs 5 + 1 = 6 and 0-2-3 costs
    /// 1 + 1 = 2, so the way through 2 wins. No way is reported as null, not as an empty array.
    /// </summary>
    [Theory]
    // A diamond 0-1-3 / 0-2-3 of equal lengths: 1 is settled before 2, so 3 keeps 1 as its way in.
    [InlineData(new[] { 0, 1, 1, Inf, 1, 0, Inf, 1, 1, Inf, 0, 1, Inf, 1, 1, 0 }, 0, 3, new[] { 0, 1, 3 })]
    // The longer-looking way round is the shorter one.
    [InlineData(new[] { 0, 5, 1, Inf, 5, 0, Inf, 1, 1, Inf, 0, 1, Inf, 1, 1, 0 }, 0, 3, new[] { 0, 2, 3 })]
    // Unreachable, and from a point to itself: no way.
    [InlineData(new[] { 0, 1, Inf, Inf, 1, 0, Inf, Inf, Inf, Inf, 0, 1, Inf, Inf, 1, 0 }, 0, 3, null)]
    [InlineData(new[] { 0, 1, 1, Inf, 1, 0, Inf, 1, 1, Inf, 0, 1, Inf, 1, 1, 0 }, 2, 2, null)]
    public void FindWayTakesTheShortestWayAndSettlesTiesByOrder(float[] flat, int from, int to, int[]? expected)
    {
        var n = (int)Math.Sqrt(flat.Length);
        var links = new float[n, n];
        // With n = 4, index 7 lands in row 1, column 3: the length from point 1 to point 3.
        for (var i = 0; i < flat.Length; i++) links[i / n, i % n] = flat[i];
        Assert.Equal(expected, NavigateAssist.FindWay(links, from, to));
    }

    [Fact]
    public void ALinkCountsBothWaysAndAClosedWaypointCutsItsLinks()
    {
        // 0 lists 1, 2 lists 1; 1 lists nobody: 0-1-2 still connects, until 1 closes.
        using var field = new WalkingField([new(0, 0), new(1, 0), new(2, 0)], [(0, 1), (2, 1)]);
        var lengths = field.In(() => field.Nav.GetWayLengthMatrix());
        // Point 1 lists no neighbour, so its row is filled from the lists of 0 and 2.
        Assert.Equal(1, lengths[1, 0], 4);
        Assert.Equal(1, lengths[1, 2], 4);
        Assert.Equal([0, 1, 2], NavigateAssist.FindWay(lengths, 0, 2)!);

        // Closing a point does not touch the cached matrix; the same object comes back until
        // RefreshPoints is called.
        field.Points[1].Disabled = true;
        var cached = field.In(() => field.Nav.GetWayLengthMatrix());
        Assert.Same(lengths, cached);
        field.In(() => { field.Nav.RefreshPoints(); return 0; });
        var closed = field.In(() => field.Nav.GetWayLengthMatrix());
        // The whole row becomes infinite, including the closed point's length to itself.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Inf, closed[1, i]));
        Assert.Null(NavigateAssist.FindWay(closed, 0, 2));
        Assert.Equal(2, field.Nav.pointsActive.Count);
    }

    [Fact]
    public void AWaypointWithoutSpreadGivesItsOwnPositionAndOneWithSpreadStaysInsideIt()
    {
        using var field = new WalkingField([new(1, 2), new(-1, 0)], [(0, 1)]);
        Assert.Equal(new Vector3(1, 2, 0), field.In(() => field.Nav.GetPointPosition(0)));
        field.Points[1].Range = 0.5f;
        // The position varies from call to call, so many draws are checked; a single one could
        // fall inside the range by luck.
        for (var i = 0; i < 50; i++)
            Assert.InRange(Vector3.Distance(field.In(() => field.Nav.GetPointPosition(1)), new Vector3(-1, 0, 0)), 0, 0.5f);
    }
}
