namespace Tazmorin.Engine.Services;

/// <summary>A data file exists but cannot be read at all (denied, locked); the game must not start over it.</summary>
public sealed class DataFileException(string path, string reason, Exception? inner = null)
    : IOException($"Cannot open '{path}': {reason}", inner)
{
    public string FilePath { get; } = path;
    public string Reason { get; } = reason;
}
