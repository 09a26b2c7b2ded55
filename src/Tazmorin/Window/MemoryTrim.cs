using System.Diagnostics;
using SkiaSharp;

namespace Tazmorin.Desktop.Window;

/// <summary>
/// Gives memory back once the game has settled: drawing resources that went unused for a moment (the map's pictures
/// once the player is in town), and, after a load, the garbage it left on the managed heap and the pixels the drawing
/// library and the native heap kept from it.
/// </summary>
/// <remarks>
/// Loading a place parses its art and builds its screens, which leaves tens of megabytes of garbage; at rest the game
/// allocates almost nothing, so no collection would come on its own to return it. One compacting collection, once
/// the load is over, does; and the native heap is trimmed with it, since freed native pages stay with their arenas.
/// The drawing library's own cache goes first: the picture behind a zoom is drawn on the CPU, and every GPU picture in it
/// (the island map's tile pictures, about ten megabytes each) is read back into that cache and would be kept there.
/// A screen whose parts were made ahead (the town, the shop) opens with little garbage but tens of megabytes of new pixels,
/// and leaves the native heap with the freed pages of what it made them from; such a load is told by the resident memory.
/// Between loads the native heap alone is trimmed at every check, which takes a millisecond or two: a list scrolling or coins
/// flying make and let go of many small pictures, and the freed pages between the blocks that stay would otherwise be kept.
/// </remarks>
public sealed class MemoryTrim(SkiaWindowSurface surface)
{
    /// <summary>How often the trim looks at what was allocated and drawn.</summary>
    const double CheckSeconds = 1;
    /// <summary>
    /// A drawing resource not used for this long is let go; it is made again if it is needed again. A screen that is left is
    /// let go of within a second or two, and everything on the screen shown is used in every frame.
    /// </summary>
    const long UnusedResourceMs = 1000;
    /// <summary>Allocation within the last few checks that counts as a load worth collecting after: a place loading, a screen opening.</summary>
    const long LoadBytes = 8L << 20;
    /// <summary>The checks a load is looked for over, so that the little a game at rest allocates never adds up to one.</summary>
    const int LoadChecks = 10;
    /// <summary>At most this much allocated within one check means the load is over.</summary>
    const long QuietBytes = 1L << 20;
    /// <summary>A rise in resident memory since the last trim that counts as a load of its own, as when a screen opens.</summary>
    const long GrowthBytes = 16L << 20;
    /// <summary>At most this much more resident within one check means that load is over.</summary>
    const long GrowthQuietBytes = 2L << 20;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly LoadWatch loads = new(LoadBytes, QuietBytes, LoadChecks, GC.GetTotalAllocatedBytes());
    readonly GrowthWatch growth = new(GrowthBytes, GrowthQuietBytes, Environment.WorkingSet);
    double nextCheck = CheckSeconds;

    /// <summary>Called after each drawn frame.</summary>
    public void AfterFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        if (now < nextCheck) return;
        nextCheck = now + CheckSeconds;
        surface.PurgeUnused(UnusedResourceMs);
        // Both watches see every check (no short cut), so that each keeps its own count of what came since the last trim.
        var afterLoad = loads.Check(GC.GetTotalAllocatedBytes()) | growth.Check(Environment.WorkingSet);
        if (afterLoad)
        {
            SKGraphics.PurgeResourceCache();
            surface.PurgeSpare();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        NativeHeap.Trim();
        if (afterLoad) growth.Trimmed(Environment.WorkingSet);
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

/// <summary>
/// Tells from the resident memory, read once a check, when a load that left little garbage has ended: the resident memory rose
/// by at least the growth over the lowest it was since the last trim, and then held within a check.
/// </summary>
internal sealed class GrowthWatch(long growthBytes, long quietBytes, long residentNow)
{
    long floor = residentNow;
    long previous = residentNow;

    /// <summary>Takes the resident memory now; answers whether to trim.</summary>
    public bool Check(long resident)
    {
        var last = previous;
        previous = resident;
        floor = Math.Min(floor, resident);
        return resident - floor >= growthBytes && resident - last <= quietBytes;
    }

    /// <summary>After a trim, whatever the reason for it: what it left is the level the next rise is counted from.</summary>
    public void Trimmed(long resident) => floor = previous = resident;
}
