namespace Tazmorin.Engine.Services;

/// <summary>Writes warnings and errors to the standard error stream; used when the host gives no log.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {message}");
    }
}
