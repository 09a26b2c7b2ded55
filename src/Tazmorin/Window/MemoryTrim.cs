using System.Diagnostics;
using SkiaSharp;

namespace Tazmorin.Desktop.Window;

/// <summary>
/// Gives memory back once the game has settled: drawing resources that went unused for a while (the map's pictures
/// once the player is in town), and, after a load has allocated a lot, the garbage it left on the managed heap and
/// the pixels the drawing library kept from it.
/// </summary>
/// <remarks>
/// Loading a place parses its art and builds its screens, which leaves tens of megabytes of garbage; at rest the game
/// allocates almost nothing, so no collection would come on its own to return it. One compacting collection, once
/// the load is over, does; and the native heap is trimmed with it, since freed native pages stay with their arenas.
/// The drawing library's own cache goes first: the picture behind a zoom is drawn on the CPU, and every GPU picture in it
/// (the island map's tile pictures, about ten megabytes each) is read back into that cache and would be kept there.
/// </remarks>
public sealed class MemoryTrim(SkiaWindowSurface surface)
{
    /// <summary>How often the trim looks at what was allocated and drawn.</summary>
    const double CheckSeconds = 1;
    /// <summary>A drawing resource not used for this long is let go; it is made again if it is needed again.</summary>
    const long UnusedResourceMs = 5000;
    /// <summary>Allocation within the last few checks that counts as a load worth collecting after: a place loading, a screen opening.</summary>
    const long LoadBytes = 8L << 20;
    /// <summary>The checks a load is looked for over, so that the little a game at rest allocates never adds up to one.</summary>
    const int LoadChecks = 10;
    /// <summary>At most this much allocated within one check means the load is over.</summary>
    const long QuietBytes = 1L << 20;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly LoadWatch loads = new(LoadBytes, QuietBytes, LoadChecks, GC.GetTotalAllocatedBytes());
    double nextCheck = CheckSeconds;

    /// <summary>Called after each drawn frame.</summary>
    public void AfterFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        if (now < nextCheck) return;
        nextCheck = now + CheckSeconds;
        surface.PurgeUnused(UnusedResourceMs);
        if (!loads.Check(GC.GetTotalAllocatedBytes())) return;
        SKGraphics.PurgeResourceCache();
        surface.PurgeSpare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}

/// <summary>
/// Tells from the bytes allocated so far, read once a check, when a load has just ended: at least the load's bytes were allocated
/// within the last checks, and since the last collection, and then a quiet check followed.
/// </summary>
internal sealed class LoadWatch
{
    readonly long loadBytes;
    readonly long quietBytes;
    // The totals of the last checks, oldest at next.
    readonly long[] totals;
    int next;
    long atCollect;

    public LoadWatch(long loadBytes, long quietBytes, int checks, long allocatedNow)
    {
        this.loadBytes = loadBytes;
        this.quietBytes = quietBytes;
        totals = new long[Math.Max(1, checks)];
        Array.Fill(totals, allocatedNow);
        atCollect = allocatedNow;
    }

    /// <summary>Takes the total allocated now; answers whether to collect.</summary>
    public bool Check(long allocated)
    {
        var previous = totals[(next + totals.Length - 1) % totals.Length];
        var oldest = totals[next];
        totals[next] = allocated;
        next = (next + 1) % totals.Length;
        if (allocated - previous > quietBytes || allocated - oldest < loadBytes || allocated - atCollect < loadBytes) return false;
        atCollect = allocated;
        return true;
    }
}
