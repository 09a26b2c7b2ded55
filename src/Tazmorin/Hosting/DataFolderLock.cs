/*
 * Keeps two running games out of one data folder by holding a file in it open without sharing.
 * TryTake answers either the lock or null with a problem text to show, and the caller keeps the
 * lock for as long as it uses the folder.
 */
namespace Tazmorin.Desktop.Hosting;

/// <summary>Claims the data folder for this running game: one game to a folder.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Makes the folder when needed, proves it can be written and takes its lock; otherwise answers why not.</summary>
    public static DataFolderLock? TryTake(string folder, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot make the data folder {folder}: {e.Message}";
            return null;
        }
        var path = Path.Combine(folder, FileName);
        try
        {
            // The claim is the open handle, not the file's existence, so a file left by an earlier
            // run is simply opened again.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream);
        }
        catch (UnauthorizedAccessException)
        {
            problem = $"the data folder {folder} cannot be written";
        }
        catch (IOException) when (File.Exists(path) && IsHeld(path))
        {
            problem = $"another running game is using the data folder {folder}";
        }
        catch (IOException e)
        {
            problem = $"the data folder {folder} cannot be written: {e.Message}";
        }
        return null;
    }

    /// <summary>
    /// Separates a held lock from a folder that denies access, after the exclusive open has failed.
    /// Only a denied probe answers false; one that opens, or fails with another IOException, counts
    /// as held.
    /// </summary>
    static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>
    /// Closing the handle releases the claim; the file itself stays in the folder.
    /// </summary>
    public void Dispose() => stream.Dispose();
}
