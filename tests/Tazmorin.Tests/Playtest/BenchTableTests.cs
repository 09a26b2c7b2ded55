/*
 * Holds the bench table's verdicts to their bounds: a sound result is altered in one measure, and
 * the names of the broken measures must come out exactly as expected. The altered result is judged
 * beside that of an empty window, and the scene tells whether it opens something. The empty window
 * is then judged against itself.
 */
using Tazmorin.Desktop.Bench;
using Tazmorin.Playtest.Bench;

namespace Tazmorin.Tests.Playtest;

public class BenchTableTests
{
    /// <summary>
    /// The hourly memory, minimised and readiness measures stay unset here and in the result
    /// derived below, and must then raise no complaint.
    /// </summary>
    static readonly BenchResult Empty = new() { Scene = BenchScenes.Empty, MedianMs = 1, P99Ms = 2, LongestMs = 3, ResidentMb = 100, FirstFrameMs = 400 };
    static readonly BenchResult Fine = Empty with { Scene = "scene", MedianMs = 3, P99Ms = 8, LongestMs = 20, ResidentMb = 150, FirstFrameMs = 900 };

    public static TheoryData<string, string> Cases => new()
    {
        { "fine", "" },
        { "slow first frame", "first frame" },
        { "slow opening", "opening" },
        { "slow frame not opening", "" },
        { "memory rises over hours", "memory over hours" },
        { "memory level over hours", "" },
        { "busy minimised", "minimised" },
        { "map ready late", "map ready" },
        { "map never ready", "map ready" },
        { "map ready in time", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_measure_over_time_is_held_to_its_bound(string name, string broken)
    {
        var opening = new BenchScene("scene", "town", ["tap Shop"]) { Opens = true };
        var atRest = new BenchScene("scene", "town");
        // Pairs sit on both sides of a bound. Memory rising from 150 to 170 MB breaks it, while
        // 150 to 160 does not. Readiness is read against the boot delay: 2.6 after 2.3 is late,
        // 2.35 is in time, and null counts as broken. A 55 ms frame counts against a scene that
        // opens something, not against one at rest.
        var (result, scene) = name switch
        {
            "slow first frame" => (Fine with { FirstFrameMs = 1300 }, atRest),
            "slow opening" => (Fine with { LongestMs = 55 }, opening),
            "slow frame not opening" => (Fine with { LongestMs = 55 }, atRest),
            "memory rises over hours" => (Fine with { FirstHourMb = 150, LastHourMb = 170 }, atRest),
            "memory level over hours" => (Fine with { FirstHourMb = 150, LastHourMb = 160 }, atRest),
            "busy minimised" => (Fine with { MinimisedCoreShare = 0.02 }, atRest),
            "map ready late" => (Fine with { BootDelaySeconds = 2.3, ReadySeconds = 2.6 }, atRest),
            "map never ready" => (Fine with { BootDelaySeconds = 2.3, ReadySeconds = null }, atRest),
            "map ready in time" => (Fine with { BootDelaySeconds = 2.3, ReadySeconds = 2.35 }, atRest),
            _ => (Fine, atRest),
        };
        // Joining the names makes an unexpected extra measure fail the case too; no broken measure
        // gives an empty string.
        Assert.Equal(broken, string.Join(", ", BenchTable.Broken(result, Empty, scene)));
    }

    [Fact]
    public void The_empty_window_is_held_only_to_its_own_bounds()
    {
        Assert.Empty(BenchTable.Broken(Empty, Empty, new BenchScene(BenchScenes.Empty, null)));
        Assert.Equal(["minimised"], BenchTable.Broken(Empty with { MinimisedCoreShare = 0.05 }, Empty, new BenchScene(BenchScenes.Empty, null)));
    }
}
