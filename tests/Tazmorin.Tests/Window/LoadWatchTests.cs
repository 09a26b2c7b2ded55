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

    /// <summary>Resident megabytes at each check, and the checks (counted from 1) that trim; a trim gives back half of the rise it follows.</summary>
    public static TheoryData<long[], int[]> Openings => new()
    {
        // A screen opens with 30 MB of new pixels over two checks, then holds: one trim, and what it leaves is not a new rise.
        { [200, 215, 230, 230, 230, 230], [4] },
        // Still growing by more than the quiet step: the trim waits until it holds.
        { [200, 206, 212, 218, 224, 225, 225], [6] },
        // Too small a rise, or one that falls back by itself.
        { [200, 210, 210, 240, 200, 200], [] },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_screen_that_opens_with_little_garbage_is_trimmed_once_it_holds(long[] residentMegabytes, int[] trimAt)
    {
        var watch = new GrowthWatch(16 * MB, 2 * MB, residentMegabytes[0] * MB);
        var given = 0L;
        var trimmed = new List<int>();
        for (var i = 1; i < residentMegabytes.Length; i++)
        {
            var resident = (residentMegabytes[i] - given) * MB;
            if (!watch.Check(resident)) continue;
            trimmed.Add(i + 1);
            given += (residentMegabytes[i] - given - residentMegabytes[0]) / 2;
            watch.Trimmed((residentMegabytes[i] - given) * MB);
        }
        Assert.Equal(trimAt, trimmed);
    }
}
