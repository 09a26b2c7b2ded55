using System.Runtime.InteropServices;

namespace Tazmorin.Desktop.Window;

/// <summary>
/// The C library's heap, which the drawing and GL libraries allocate from: held to a few arenas, and handed back to the system
/// once a load is over. On a system without these calls (not Linux with the GNU C library) it does nothing.
/// </summary>
/// <remarks>
/// The software GL and the rasteriser draw from many threads, and each thread that allocates gets an arena of its own, which keeps
/// what it once held. Rasterising a place's art frees most of what it took, but the freed pages stay with their arenas until trimmed.
/// Pixel buffers (pictures, pages of small images, textures) are mapped from the system each on its own, so that one let go is
/// handed back at once: left to itself, the heap would take such buffers from its arenas after the first one is freed, and
/// keep the holes they leave between smaller blocks.
/// </remarks>
public static partial class NativeHeap
{
    /// <summary>Arenas the heap may split into, however many threads allocate.</summary>
    const int MaxArenas = 2;
    const int ArenaMaxOption = -8;
    /// <summary>Blocks of this size or more are mapped on their own: a 512 × 512 picture and anything larger.</summary>
    const int MapOwnBytes = 1 << 20;
    const int MapThresholdOption = -3;

    /// <summary>Limits the arenas and maps pixel buffers on their own; called first thing, before the threads that draw are started.</summary>
    public static void Configure()
    {
        Call(static () => MallOpt(ArenaMaxOption, MaxArenas));
        Call(static () => MallOpt(MapThresholdOption, MapOwnBytes));
    }

    /// <summary>Returns the heap's free pages to the system.</summary>
    public static void Trim() => Call(static () => MallocTrim(0));

    static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try { call(); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
