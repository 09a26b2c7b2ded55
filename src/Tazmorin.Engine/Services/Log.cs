/*
 * Routes log lines to the sink of the current stage. With no stage, warnings and errors go to
 * standard error and info lines are dropped. Errors, and exceptions logged through them, are also
 * counted on the stage.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Services;

/// <summary>The debug log of the stage that runs on this thread, at three levels.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        var stage = Stage.CurrentOrNone;
        stage?.CountError();
        Write(LogLevel.Error, message);
    }

    public static void Exception(Exception e) => Error($"{e.Message}\n{e.StackTrace}");

    static void Write(LogLevel level, string message)
    {
        var sink = Stage.CurrentOrNone?.Log;
        if (sink != null) sink.Write(level, message);
        else if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {message}");
    }
}
