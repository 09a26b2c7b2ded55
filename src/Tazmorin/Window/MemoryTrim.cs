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
    /// <summary>Allocation since the last collection that counts as a load worth collecting after.</summary>
    const long LoadBytes = 32L << 20;
    /// <summary>At most this much allocated within one check means the load is over.</summary>
    const long QuietBytes = 1L << 20;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double nextCheck = CheckSeconds;
    long allocatedAtCheck = GC.GetTotalAllocatedBytes();
    long allocatedAtCollect;

    /// <summary>Called after each drawn frame.</summary>
    public void AfterFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        if (now < nextCheck) return;
        nextCheck = now + CheckSeconds;
        surface.PurgeUnused(UnusedResourceMs);
        var allocated = GC.GetTotalAllocatedBytes();
        var quiet = allocated - allocatedAtCheck <= QuietBytes;
        allocatedAtCheck = allocated;
        if (!quiet || allocated - allocatedAtCollect < LoadBytes) return;
        allocatedAtCollect = allocated;
        SKGraphics.PurgeResourceCache();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
