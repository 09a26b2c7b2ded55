namespace Tazmorin.Engine.Services;

/// <summary>A remote value that cannot be read as asked: the wrong type, a number out of range or broken JSON.</summary>
public sealed class RemoteValueException(string key, string problem, Exception? inner = null)
    : Exception($"Remote value '{key}' {problem}", inner)
{
    public string Key { get; } = key;
}
