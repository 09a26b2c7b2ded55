/*
 * Collects lines under a lock and queries a copy of them, so a write during a query neither breaks
 * it nor shows in it.
 */
namespace Tazmorin.Engine.Services;

/// <summary>Keeps log lines in memory, for tests and the playtest tool.</summary>
public sealed class MemoryLogSink(ILogSink? forward = null) : ILogSink
{
    readonly List<(LogLevel Level, string Message)> lines = [];
    readonly Lock gate = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Lines { get { lock (gate) return lines.ToArray(); } }

    public IEnumerable<string> Errors => Lines.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Message);

    public bool Contains(string text) => Lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lock (gate) lines.Add((level, message));
        // Runs outside the lock, so concurrent writers may reach the next sink in another order
        // than the list.
        forward?.Write(level, message);
    }
}
