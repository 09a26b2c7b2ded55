/*
 * Turns the bot's command line into one playthrough and an exit code. Run wraps Play so that a bad
 * argument ends as a message on standard error, while Play parses the arguments, prepares the data
 * folder, drives a BotPlayer over a HeadlessGame and hands the outcome to MilestoneTable. The
 * folder has to be ready before the game is constructed, because the constructor already launches
 * it, and the game has to be closed before a temporary folder is deleted.
 */
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Bot;

/// <summary>The bot verb: plays a new install to the goal and prints each step of the road beside the pacing aimed at.</summary>
public static class BotVerb
{
    public const string NewMapRemoteValues = """{ "game_type": "new_global_map" }""";
    public const string RemoteConfigFile = "remote-config.json";
    /// <summary>
    /// Fixed, so that the simulated clock of a run does not depend on the day it is made.
    /// </summary>
    static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Reads "--until island|chapter|town|destruction", "--pace always|visits", "--new-map"; answers the exit code.</summary>
    public static int Run(IReadOnlyList<string> args, string? data, int seed, string outFolder, TextWriter output)
    {
        try
        {
            return Play(args, data, seed, outFolder, output);
        }
        catch (ArgumentException e)
        {
            // 2 tells a refused command apart from 1, a run that missed its goal or logged errors.
            Console.Error.WriteLine("playtest: " + e.Message);
            return 2;
        }
    }

    static int Play(IReadOnlyList<string> args, string? data, int seed, string outFolder, TextWriter output)
    {
        var goal = BotGoal.Chapter;
        var pace = BotPace.AlwaysPlaying;
        var newMap = false;
        var trace = false;
        var leaveShop = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--new-map": newMap = true; break;
                case "--trace": trace = true; break;
                case "--no-shop": leaveShop = true; break;
                // Without a following value the guard fails and the option falls to the default
                // case, so a trailing "--until" is refused as unknown. Taking the value with ++i
                // keeps the loop from reading it as an option.
                case "--until" when i + 1 < args.Count:
                    goal = args[++i] switch
                    {
                        "destruction" => BotGoal.FirstDestruction,
                        "town" => BotGoal.SecondTown,
                        "island" => BotGoal.Island,
                        "chapter" => BotGoal.Chapter,
                        var other => throw new ArgumentException($"--until takes destruction, town, island or chapter, not '{other}'"),
                    };
                    break;
                case "--pace" when i + 1 < args.Count:
                    pace = args[++i] switch
                    {
                        "always" => BotPace.AlwaysPlaying,
                        "visits" => BotPace.Visits,
                        var other => throw new ArgumentException($"--pace takes always or visits, not '{other}'"),
                    };
                    break;
                default: throw new ArgumentException($"bot does not take '{args[i]}'");
            }
        }
        var folder = data ?? Directory.CreateTempSubdirectory("tazmorin-bot").FullName;
        Directory.CreateDirectory(folder);
        if (newMap) File.WriteAllText(Path.Combine(folder, RemoteConfigFile), NewMapRemoteValues);
        output.WriteLine($"bot: a new install, {(newMap ? "the map of production buildings" : "the classic map")}, {(pace == BotPace.AlwaysPlaying ? "always playing" : "10 minutes every 8 hours")}, until {goal}");
        BotPlayer.Outcome outcome;
        using (var game = new HeadlessGame(folder, seed, Start))
        {
            var player = new BotPlayer(game, new BotPlayer.Settings { Goal = goal, Pace = pace, Output = output, ShotFolder = outFolder, Trace = trace, LeaveShop = leaveShop });
            outcome = player.Play();
            game.Quit();
        }
        // The game was given this folder by path and so does not own it, which leaves the
        // temporary one to be removed here. A folder still in use stays behind without changing
        // the exit code.
        if (data == null)
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
        MilestoneTable.Print(outcome, pace, output);
        // The player tests the goal before the errors, so a run can reach its goal with an error
        // logged; that still answers 1.
        return outcome.Reached && outcome.Errors.Count == 0 ? 0 : 1;
    }
}
