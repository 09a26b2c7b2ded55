/*
 * Command-line entry point: the first argument names a verb, and the rest are sorted into typed
 * settings or kept in order as leftover words. Main then hands the verb only the settings it takes
 * and returns the verb's result as the exit code. Bad usage gives 2, while script, tour and monkey
 * give 0 on success and 1 when they find something wrong.
 */
using Tazmorin.Playtest.Bench;
using Tazmorin.Playtest.Bot;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Monkey;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Playtest;

/// <summary>The playtest tool: plays the real game without a window, on a simulated clock, as a player would.</summary>
public static class Program
{
    const string Usage = """
        usage: playtest.sh VERB [--data DIR] [--seed N] [--out DIR]
          script FILE          play a script, one step a line (tap, hold, drag, back, wait, away, see, shot, dump)
          tour [--lang CODE]   a picture of every screen and dialog, and a report of texts that overflow, lack glyphs or are not translated
          bot [--until destruction|town|island|chapter] [--pace always|visits] [--new-map]
                               plays a new install by taps alone and prints when each step of the road fell, beside the pacing aimed at
                               --minutes N: real time allowed (4); --glance S: longest look away once the town collects by itself (60)
          monkey [--steps N] [--seeds K]  random taps, drags, back keys, waits, absences and restarts over K seeds from --seed on
          bench [--scenes A,B]  the real window, uncapped, beside an empty one: frame times, allocations, memory (needs a display)
                               --scenes: only these scenes, beside the empty window
        """;

    public static int Main(string[] args)
    {
        // Help is recognised only as the first argument. Asking for it succeeds with 0, but giving
        // no arguments prints the same text and returns 2.
        if (args.Length == 0 || args[0] is "--help" or "-h")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        var verb = args[0];
        // Holds the words and options that are not parsed here, in the order given. The script
        // verb reads its file name from this list, and the bot verb receives the whole list.
        var rest = new List<string>();
        string? data = null, outFolder = null, language = null, scenes = null;
        var seed = 1;
        int steps = MonkeyVerb.DefaultSteps, seeds = 1;
        // Starts after the verb, which therefore has to come first: "--seed 3 monkey" would be
        // refused as unknown verb '--seed'.
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard needs a following argument. When the option stands last, the case does
                // not match and the default arm reports it as unknown. The value is taken as it
                // stands, even if it begins with dashes.
                case "--data" when i + 1 < args.Length: data = args[++i]; break;
                case "--out" when i + 1 < args.Length: outFolder = args[++i]; break;
                case "--lang" when i + 1 < args.Length: language = args[++i]; break;
                case "--scenes" when i + 1 < args.Length: scenes = args[++i]; break;
                case "--new-map" or "--trace" or "--no-shop": rest.Add(args[i]); break;
                // Option and value go on as two neighbouring words, so their order in the list
                // must be kept.
                case "--until" or "--pace" when i + 1 < args.Length: rest.Add(args[i]); rest.Add(args[++i]); break;
                case "--minutes" or "--glance" when i + 1 < args.Length: rest.Add(args[i]); rest.Add(args[++i]); break;
                // The index moves past the value only once it has parsed. With "--steps abc" the
                // case does not match, and --steps itself is reported as an unknown option.
                case "--steps" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n): steps = n; i++; break;
                case "--seeds" when i + 1 < args.Length && int.TryParse(args[i + 1], out var k): seeds = k; i++; break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out var s): seed = s; i++; break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal))
                    {
                        Console.Error.WriteLine($"playtest: unknown option {args[i]}\n{Usage}");
                        return 2;
                    }
                    rest.Add(args[i]);
                    break;
            }
        }
        // A relative default, so it lands under the directory the tool is started from.
        outFolder ??= Path.Combine("out", "playtest-out");
        // An option the chosen verb does not take is parsed and then dropped: monkey, for one, is
        // passed neither the data folder nor the output folder.
        return verb switch
        {
            "script" => RunScript(rest, data, seed, outFolder),
            "tour" => RunTour(language ?? "en", seed, outFolder),
            "bot" => BotVerb.Run(rest, data, seed, outFolder, Console.Out),
            "monkey" => MonkeyVerb.Run(steps, seed, seeds, Console.Out),
            "bench" => BenchVerb.Run(seed, outFolder, scenes, Console.Out, Console.Error),
            _ => Fail($"unknown verb '{verb}'"),
        };
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine($"playtest: {message}\n{Usage}");
        return 2;
    }

    static int RunTour(string language, int seed, string outFolder)
    {
        var report = new TourRun(new TourRun.Settings { Language = language, Seed = seed, OutFolder = outFolder }).Run();
        foreach (var line in report.Lines) Console.WriteLine(line);
        Console.WriteLine($"{report.Summary} (pictures and {TourReport.FileName} in {Path.Combine(outFolder, language)})");
        return report.Failed ? 1 : 0;
    }

    static int RunScript(List<string> rest, string? data, int seed, string outFolder)
    {
        // Options kept in the leftover list count here too, so a script file given together with
        // --new-map makes two entries and is refused.
        if (rest.Count != 1 || !File.Exists(rest[0])) return Fail("script needs an existing FILE");
        using var game = new HeadlessGame(data, seed);
        var runner = new ScriptRunner(game, outFolder, Console.Out);
        var failed = runner.Run(File.ReadAllLines(rest[0]));
        // Quitting comes before the last look at the errors, so that one logged while the game
        // shuts down still fails a script whose steps all passed.
        game.Quit();
        // After a failed step the runner has already printed the line and its reason, so the
        // errors are reported here only when every step passed.
        if (failed == 0 && game.Errors.Count > 0)
        {
            Console.Error.WriteLine($"playtest: the game logged an error: {game.Errors[0]}");
            return 1;
        }
        Console.WriteLine(failed == 0 ? "script passed" : "script failed");
        return failed == 0 ? 0 : 1;
    }
}
