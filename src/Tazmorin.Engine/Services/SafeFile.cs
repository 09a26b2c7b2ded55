using System.Collections.Concurrent;
using System.Security;

namespace Tazmorin.Engine.Services;

/// <summary>Whole-file reads and writes that never leave a half-written file: write a temporary file, flush it, rename it over.</summary>
public static class SafeFile
{
    /// <summary>The two moments of a write at which the disk can fail it.</summary>
    public enum Step
    {
        /// <summary>The temporary file is about to take the bytes: a full drive refuses here.</summary>
        Writing,
        /// <summary>The temporary file is whole and flushed and is about to replace the old one: a power cut here leaves both.</summary>
        Replacing,
    }

    static readonly ConcurrentDictionary<string, Action<string, Step>> faults = new(StringComparer.Ordinal);

    /// <summary>Lets a test stand in for a failing disk under one folder: the action runs at each step of every write there and may throw.</summary>
    /// <remarks>Keyed by folder so that tests running side by side on their own folders do not meet.</remarks>
    public static IDisposable FailWritesIn(string folder, Action<string, Step> fault)
    {
        var key = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar);
        faults[key] = fault;
        return new FaultScope(key);
    }

    sealed class FaultScope(string key) : IDisposable
    {
        public void Dispose() => faults.TryRemove(key, out _);
    }

    static void Check(string dir, string path, Step step)
    {
        if (!faults.IsEmpty && faults.TryGetValue(dir.TrimEnd(Path.DirectorySeparatorChar), out var fault)) fault(path, step);
    }

    /// <summary>The temporary file a write goes through; one running game to a folder, so one name per file is enough, and a write cut short is replaced by the next.</summary>
    public static string TempPathOf(string path) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, $".{Path.GetFileName(path)}.tmp");

    /// <summary>Reads the file's bytes; none when it does not exist. A file that exists but cannot be opened throws <see cref="DataFileException"/>.</summary>
    public static byte[]? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException or SecurityException)
        {
            throw new DataFileException(path, e is UnauthorizedAccessException ? "access is denied" : e.Message, e);
        }
    }

    /// <summary>Replaces the file's content whole. Throws an <see cref="IOException"/> (denied access included) and leaves the old file as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = TempPathOf(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Check(dir, path, Step.Writing);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            Check(dir, path, Step.Replacing);
            File.Move(temp, path, overwrite: true);
        }
        catch (UnauthorizedAccessException e)
        {
            TryDelete(temp);
            throw new IOException($"Access to '{path}' is denied.", e);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Moves a damaged file aside under a name that replaces no earlier one; answers the new path, or none when it could not.</summary>
    public static string? MoveAside(string path)
    {
        if (!File.Exists(path)) return null;
        var stamp = 1;
        string target;
        do target = $"{path}.damaged-{stamp++}"; while (File.Exists(target));
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
