using Tazmorin.Desktop.Window;

namespace Tazmorin.Tests.Window;

/// <summary>Memory is given back once after each load, and never for the little a game at rest allocates.</summary>
public class LoadWatchTests
{
    const long MB = 1 << 20;

    /// <summary>Megabytes allocated between checks, and the checks (counted from 1) that collect.</summary>
    public static TheoryData<long[], int[]> Runs => new()
    {
        // A place loads over three seconds and goes quiet: one collection, at the first quiet check.
        { [4, 5, 3, 0, 0, 0, 0], [4] },
        // A load still going on waits for its quiet check; one that stays quiet collects once.
        { [9, 2, 2, 0, 0, 0, 9, 0, 0], [4, 8] },
        // Too little to count as a load.
        { [3, 2, 0, 0, 0], [] },
        // Two loads in a row without a quiet check between them are one.
        { [6, 6, 0, 0], [3] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_collection_follows_each_load_once_it_is_quiet(long[] megabytes, int[] collectAt)
    {
        var watch = new LoadWatch(8 * MB, 1 * MB, 10, allocatedNow: 100 * MB);
        var total = 100 * MB;
        var collected = new List<int>();
        for (var i = 0; i < megabytes.Length; i++)
        {
            total += megabytes[i] * MB;
            if (watch.Check(total)) collected.Add(i + 1);
        }
        Assert.Equal(collectAt, collected);
    }

    [Fact]
    public void The_trickle_of_a_game_at_rest_never_adds_up_to_a_load()
    {
        var watch = new LoadWatch(8 * MB, 1 * MB, 10, allocatedNow: 0);
        var total = 0L;
        for (var i = 0; i < 10_000; i++)
        {
            total += 60 * 1024;
            Assert.False(watch.Check(total));
        }
    }
}
