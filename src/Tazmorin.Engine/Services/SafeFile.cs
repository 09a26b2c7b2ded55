using System.Security;

namespace Tazmorin.Engine.Services;

/// <summary>Whole-file reads and writes that never leave a half-written file: write a temporary file, flush it, rename it over.</summary>
public static class SafeFile
{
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
        var temp = Path.Combine(dir, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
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
