namespace Tazmorin.Engine.Services;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where a stage's log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
