using Serilog;
using Serilog.Events;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>The game's log in the data folder (capped in size, rolled over), with warnings and errors also on standard error.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>Largest log file before it rolls over to a new one.</summary>
    const long MaxFileBytes = 4 * 1024 * 1024;
    const int KeptFiles = 3;

    readonly Serilog.Core.Logger logger;
    readonly bool echo;

    public FileLogSink(string dataFolder, bool echoToConsole = true)
    {
        echo = echoToConsole;
        logger = new LoggerConfiguration()
            .MinimumLevel.Information()
            .WriteTo.File(Path.Combine(dataFolder, "logs", "game.log"), fileSizeLimitBytes: MaxFileBytes, rollOnFileSizeLimit: true,
                retainedFileCountLimit: KeptFiles, outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}")
            .CreateLogger();
    }

    public void Write(LogLevel level, string message)
    {
        logger.Write(level switch { LogLevel.Error => LogEventLevel.Error, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Information }, "{Line:l}", message);
        if (echo && level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {message}");
    }

    /// <summary>Closes the file; on a full drive its last lines are lost rather than the game's exit.</summary>
    public void Dispose()
    {
        try { logger.Dispose(); }
        catch (IOException) { }
    }
}
