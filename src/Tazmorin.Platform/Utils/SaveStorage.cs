using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils;

/// <summary>Where save files live: the stage's data folder, or, for a stage made without one, a set of files kept in memory.</summary>
internal static class SaveStorage
{
    sealed class Holder
    {
        public readonly Dictionary<string, byte[]> MemoryFiles = new(StringComparer.Ordinal);
        public readonly Dictionary<string, byte[]> LastWritten = new(StringComparer.Ordinal);
    }

    static Holder State => Stage.Current.Statics.Get<Holder>();

    static string? Folder => Stage.Current.Options.DataFolder;

    public static string PathOf(string filename) => Folder is { } folder ? Path.Combine(folder, filename) : filename;

    public static bool Exists(string filename) => Folder != null ? File.Exists(PathOf(filename)) : State.MemoryFiles.ContainsKey(filename);

    /// <summary>The file's bytes, or none when it is missing; a file that exists but cannot be opened throws <see cref="DataFileException"/>.</summary>
    public static byte[]? Read(string filename)
    {
        if (Folder == null) return State.MemoryFiles.TryGetValue(filename, out var kept) ? kept : null;
        var bytes = SafeFile.Read(PathOf(filename));
        if (bytes != null) State.LastWritten[filename] = bytes;
        return bytes;
    }

    /// <summary>Replaces the file whole, unless it already holds exactly these bytes; throws an <see cref="IOException"/> when the write fails.</summary>
    public static void Write(string filename, byte[] bytes)
    {
        var state = State;
        if (Folder == null)
        {
            state.MemoryFiles[filename] = bytes;
            return;
        }
        var path = PathOf(filename);
        if (state.LastWritten.TryGetValue(filename, out var last) && last.AsSpan().SequenceEqual(bytes) && File.Exists(path)) return;
        SafeFile.Write(path, bytes);
        state.LastWritten[filename] = bytes;
    }

    public static void Delete(string filename)
    {
        var state = State;
        state.LastWritten.Remove(filename);
        if (Folder == null) state.MemoryFiles.Remove(filename);
        else if (File.Exists(PathOf(filename))) File.Delete(PathOf(filename));
    }

    /// <summary>Moves a damaged file out of the way under a new name; throws <see cref="DataFileException"/> when it cannot, so the file is never overwritten.</summary>
    public static string MoveAside(string filename)
    {
        var state = State;
        state.LastWritten.Remove(filename);
        if (Folder == null)
        {
            state.MemoryFiles.Remove(filename);
            return filename;
        }
        var path = PathOf(filename);
        return SafeFile.MoveAside(path) ?? throw new DataFileException(path, "it is damaged and could not be moved aside");
    }
}
