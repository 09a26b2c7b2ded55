/*
 * Turns the arguments into LaunchOptions, or into an exit code when the game should not start.
 * Parse answers Exit with null options for bad arguments (code 2) and for help (code 0), otherwise
 * Run with filled options.
 */
using System.CommandLine;

namespace Tazmorin.Desktop.Hosting;

/// <summary>Reads the command line: --data DIR, --debug and --help.</summary>
public static class CommandLine
{
    public enum Outcome { Run, Exit }

    public static (Outcome Outcome, LaunchOptions? Options, int ExitCode) Parse(string[] args, TextWriter output, TextWriter error)
    {
        var data = new Option<string>("--data") { Description = "Keep saves, settings and logs in this folder", HelpName = "DIR" };
        var debug = new Option<bool>("--debug") { Description = "Show the debug panel with cheats and test screens" };
        var root = new RootCommand("Tazmorin: an idle town builder with zombies.") { data, debug };
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            error.WriteLine($"tazmorin: {result.Errors[0].Message} (try --help)");
            return (Outcome.Exit, null, 2);
        }
        if (args.Any(static a => a is "--help" or "-h" or "-?" or "/?"))
        {
            result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return (Outcome.Exit, null, 0);
        }
        var folder = result.GetValue(data);
        // An omitted --data gives null and falls to the default folder below; an empty one is
        // refused here, because Path.GetFullPath throws on an empty string.
        if (folder is { Length: 0 })
        {
            error.WriteLine("tazmorin: --data needs a folder (try --help)");
            return (Outcome.Exit, null, 2);
        }
        // A relative folder is resolved against the current directory: started in /home/a, "--data
        // saves" becomes /home/a/saves.
        return (Outcome.Run, new LaunchOptions { DataFolder = Path.GetFullPath(folder ?? LaunchOptions.DefaultDataFolder()), Debug = result.GetValue(debug) }, 0);
    }
}
