namespace Tazmorin.Desktop.Services;

/// <summary>A log of one JSON object a line, capped in size: when the file is full it rolls over to numbered older files, the oldest dropped.</summary>
/// <remarks>Each line is appended and the file closed again, so a game restarted on the same folder never meets a file held open.</remarks>
public sealed class JsonLinesFile(string path, long maxBytes, int keptFiles)
{
    public string Path { get; } = path;

    /// <summary>The older file of the given age (1 is the newest of them).</summary>
    public string RolledPath(int age) =>
        System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Path)!, $"{System.IO.Path.GetFileNameWithoutExtension(Path)}.{age}{System.IO.Path.GetExtension(Path)}");

    /// <summary>Appends one line; throws an <see cref="IOException"/> when the disk refuses it.</summary>
    public void Append(ReadOnlySpan<byte> line)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var info = new FileInfo(Path);
        if (info.Exists && info.Length > 0 && info.Length + line.Length + 1 > maxBytes) RollOver();
        using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(line);
        stream.WriteByte((byte)'\n');
    }

    void RollOver()
    {
        if (keptFiles <= 1)
        {
            File.Delete(Path);
            return;
        }
        File.Delete(RolledPath(keptFiles - 1));
        for (var age = keptFiles - 2; age >= 1; age--)
            if (File.Exists(RolledPath(age))) File.Move(RolledPath(age), RolledPath(age + 1));
        File.Move(Path, RolledPath(1));
    }
}
