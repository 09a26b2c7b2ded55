/*
 * Plays a text script against a HeadlessGame. Run takes the lines in order and hands each to Step,
 * which splits it into words and turns the first into a call on the game. Steps that need
 * something on screen poll the stage, and that polling itself moves the game forward. A failed
 * step surfaces as StepFailed, which Run prints and turns into a line number; other exceptions
 * pass through to the caller.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tazmorin.Playtest.Driving;

/// <summary>Plays a script, one step a line: tap X, hold X 3s, drag X Y, back, wait 90s, away 8h, see "text", shot NAME, dump.</summary>
public sealed partial class ScriptRunner(HeadlessGame game, string outFolder, TextWriter output)
{
    /// <summary>How long a step may wait for its target to appear on screen.</summary>
    static readonly TimeSpan LookFor = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The quoted form is tried first, so see "two words" gives two matches, the second with its
    /// quotes still on. A quote that is never closed falls to the other form and splits at spaces.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Words();

    public sealed class StepFailed(string message) : Exception(message);

    /// <summary>Runs every line; answers the number of the first failed line, or 0.</summary>
    public int Run(IEnumerable<string> lines)
    {
        var number = 0;
        foreach (var raw in lines)
        {
            // Blank and comment lines count too, so the number matches the script as an editor
            // shows it. Counting from 1 leaves 0 free to mean success.
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                Step(line);
                // An error already in the list before the first step is charged to the first line
                // played.
                if (game.Errors.Count > 0) throw new StepFailed($"the game logged an error: {game.Errors[0]}");
            }
            catch (StepFailed e)
            {
                output.WriteLine($"line {number}: {line}: {e.Message}");
                return number;
            }
        }
        return 0;
    }

    public void Step(string line)
    {
        // The line must hold at least one word, because words[0] is read unchecked; Run skips
        // blank lines before calling.
        var words = Words().Matches(line).Select(static m => m.Value).ToArray();
        switch (words[0])
        {
            case "tap": game.Tap(Find(Arg(words, 1))); break;
            case "hold": game.Hold(Find(Arg(words, 1)), Duration(Arg(words, 2))); break;
            case "drag": game.Drag(Find(Arg(words, 1)), Find(Arg(words, 2))); break;
            case "back": game.Back(); break;
            case "wait": game.Run(Duration(Arg(words, 1))); break;
            case "away": game.Away(Duration(Arg(words, 1))); break;
            case "see": See(Unquote(Arg(words, 1))); break;
            case "shot": game.Shot(Path.Combine(outFolder, Arg(words, 1) + ".png")); break;
            case "dump": Dump(); break;
            default: throw new StepFailed($"unknown step '{words[0]}'");
        }
    }

    static string Arg(string[] words, int index) => index < words.Length ? words[index] : throw new StepFailed("a word is missing");

    /// <summary>
    /// The length test keeps a lone quote from counting as both the opening and the closing one.
    /// </summary>
    static string Unquote(string word) => word.Length >= 2 && word[0] == '"' && word[^1] == '"' ? word[1..^1] : word;

    System.Numerics.Vector2 Find(string target)
    {
        var waited = TimeSpan.Zero;
        while (true)
        {
            var found = ScreenReader.Locate(game.Stage, target, inEnglish: true);
            if (found != null) return found.Value;
            // The look comes before the wait, so a target already on screen costs no game time. A
            // missing one is looked for 21 times, with 20 runs of a quarter second between.
            if (waited >= LookFor) throw new StepFailed($"nothing to press for {target}");
            game.Run(TimeSpan.FromSeconds(0.25));
            waited += TimeSpan.FromSeconds(0.25);
        }
    }

    void See(string text)
    {
        var waited = TimeSpan.Zero;
        while (!ScreenReader.Texts(game.Stage).Any(t => t.Text.Contains(text, StringComparison.OrdinalIgnoreCase)))
        {
            if (waited >= LookFor) throw new StepFailed($"\"{text}\" is not on screen");
            game.Run(TimeSpan.FromSeconds(0.25));
            waited += TimeSpan.FromSeconds(0.25);
        }
    }

    void Dump()
    {
        foreach (var t in ScreenReader.Texts(game.Stage)) output.WriteLine($"text  {t.Position.X,5:0},{t.Position.Y,-5:0} {t.Name}: \"{t.Text}\"");
        foreach (var t in ScreenReader.Tappables(game.Stage)) output.WriteLine($"tap   {t.Position.X,5:0},{t.Position.Y,-5:0} {t.Name}{(t.Text.Length > 0 ? $" \"{t.Text}\"" : "")}");
    }

    /// <summary>Reads "90s", "3m", "8h", "2d" or "500ms".</summary>
    public static TimeSpan Duration(string word)
    {
        // No sign is accepted, so a duration is never negative. Fractions are: "1.5h" gives 90
        // minutes.
        var m = Regex.Match(word, @"^(\d+(?:\.\d+)?)(ms|s|m|h|d)$");
        if (!m.Success) throw new StepFailed($"'{word}' is not a duration such as 90s, 3m or 8h");
        var n = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        // The pattern lets only five units through, so the last arm is reached by "d" alone.
        return m.Groups[2].Value switch
        {
            "ms" => TimeSpan.FromMilliseconds(n),
            "s" => TimeSpan.FromSeconds(n),
            "m" => TimeSpan.FromMinutes(n),
            "h" => TimeSpan.FromHours(n),
            _ => TimeSpan.FromDays(n),
        };
    }
}
