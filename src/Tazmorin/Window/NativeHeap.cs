using System.Runtime.InteropServices;

namespace Tazmorin.Desktop.Window;

/// <summary>
/// The C library's heap, which the drawing and GL libraries allocate from: held to a few arenas, and handed back to the system
/// once a load is over. On a system without these calls (not Linux with the GNU C library) it does nothing.
/// </summary>
/// <remarks>
/// The software GL and the rasteriser draw from many threads, and each thread that allocates gets an arena of its own, which keeps
/// what it once held. Rasterising a place's art frees most of what it took, but the freed pages stay with their arenas until trimmed.
/// </remarks>
public static partial class NativeHeap
{
    /// <summary>Arenas the heap may split into, however many threads allocate.</summary>
    const int MaxArenas = 2;
    const int ArenaMaxOption = -8;

    /// <summary>Limits the arenas; called first thing, before the threads that draw are started.</summary>
    public static void LimitArenas() => Call(static () => MallOpt(ArenaMaxOption, MaxArenas));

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
