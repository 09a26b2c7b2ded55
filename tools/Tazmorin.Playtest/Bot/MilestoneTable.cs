/*
 * Formats a finished run as one row per milestone, followed by a summary line and at most three of
 * the logged errors.
 */
namespace Tazmorin.Playtest.Bot;

/// <summary>Prints the steps the bot reached beside the pacing aimed at.</summary>
public static class MilestoneTable
{
    public static void Print(BotPlayer.Outcome outcome, BotPace pace, TextWriter output)
    {
        output.WriteLine();
        output.WriteLine($"{"step",-40} {"at",14} {"took",14} {"aim",14} {"ratio",6}");
        foreach (var m in outcome.Milestones)
        {
            // Left blank where it would only repeat the "at" column, as for "first destruction",
            // which has no aim.
            var took = m.Span == m.At && m.Aim == null ? "" : MilestoneWatch.Clock(m.Span);
            var aim = m.Aim is { } a ? MilestoneWatch.Clock(a) : "";
            // Three hours against an aim of two prints "1.50"; five hours prints "2.50 !", being
            // beyond a factor of two.
            var ratio = m.Ratio is { } r ? $"{r:0.00}{(m.Near ? "" : " !")}" : "";
            output.WriteLine($"{m.Name,-40} {MilestoneWatch.Clock(m.At),14} {took,14} {aim,14} {ratio,6}");
        }
        output.WriteLine();
        output.WriteLine($"bot: {outcome.Ending}; {MilestoneWatch.Clock(outcome.Simulated)} simulated in {outcome.Real.TotalSeconds:0} s; {outcome.Errors.Count} errors logged");
        foreach (var e in outcome.Errors.Take(3)) output.WriteLine("  error: " + e);
        _ = pace;
    }
}
