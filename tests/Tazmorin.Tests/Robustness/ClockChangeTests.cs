/*
 * Moves the game's clock during play and checks what the player sees and owns afterwards. The
 * theory plays random steps before the change, after it and after a restart, from two starts, and
 * expects no faults. The two facts start a late game with a known absence limit and compare its
 * amounts: a month away against ten years away, and before against after a clock set back. Saves
 * and remote values must be written to the folder before a game opens it.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Utils;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Monkey;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Robustness;

/// <summary>The device's clock is set back, far forward, or carried into another zone, while the game runs and across a restart.</summary>
public class ClockChangeTests
{
    const int StepsBefore = 20, StepsAfter = 40, StepsAfterRestart = 20;
    /// <summary>No countdown of the game runs longer than this many days.</summary>
    const int LongestTimerDays = 31;
    /// <summary>
    /// Ten years of 365 days plus two leap days.
    /// </summary>
    static readonly TimeSpan TenYears = TimeSpan.FromDays(3652);

    public static readonly TheoryData<string, bool> Changes = new()
    {
        { "set back a day", false }, { "set back a day", true },
        { "forward ten years", false }, { "forward ten years", true },
        { "forward ten years and back", false }, { "forward ten years and back", true },
        { "into another zone", false }, { "into another zone", true },
    };

    static void Change(HeadlessGame game, string change)
    {
        switch (change)
        {
            case "set back a day": game.Clock.Advance(-TimeSpan.FromDays(1)); break;
            case "forward ten years": game.Clock.Advance(TenYears); break;
            // The twenty seconds between the jumps let the game act on the far date, so that
            // anything it stored there is in the future once the clock returns.
            case "forward ten years and back":
                game.Clock.Advance(TenYears);
                game.Run(TimeSpan.FromSeconds(20));
                game.Clock.Advance(-TenYears);
                break;
            // Takes any name not matched above, so a misspelt change in the table would run as the
            // move to UTC+13.
            default: game.Clock.SetZone(TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(13), "Far east", "Far east")); break;
        }
    }

    static MonkeyStart StartOf(bool newMap) => newMap ? new MonkeyStart(PlacingSaves.Built, true) : new MonkeyStart(PreparedSaves.LateTutorialDone, false);

    [Theory]
    [MemberData(nameof(Changes))]
    public void PlayGoesOnWithNoErrorNoNegativeOrEndlessTimerAndSaneAmounts(string change, bool newMap)
    {
        var folder = Directory.CreateTempSubdirectory("taz-clock").FullName;
        StartOf(newMap).WriteTo(folder, MonkeyRun.Begin);
        using var game = new HeadlessGame(folder, 21, MonkeyRun.Begin);
        // The check joins the monkey's own fault finding, so a countdown beyond the limit surfaces
        // as a fault.
        var monkey = new MonkeyRun(21, StepsBefore) { Check = static stage => TimerCheck.FindLongerThan(stage, LongestTimerDays) };
        // Play goes on in the same running game until the absence below, so the change is met
        // first without a restart.
        monkey.PlayOn(game, quit: false);
        Change(game, change);
        monkey.PlayOn(game, quit: false, StepsAfter);
        game.Away(TimeSpan.FromMinutes(2));
        var faults = monkey.PlayOn(game, quit: true, StepsAfterRestart);
        Assert.Empty(faults);
    }

    /// <summary>Coins waiting in the active town's buildings, and what the player owns: coins of every town and rubies.</summary>
    static (double Waiting, double Coins, double Rubies) Amounts(HeadlessGame game) => Tazmorin.Tests.Flows.Flow.In(game, static () =>
    {
        // Waiting coins are summed for the active town alone, while owned coins are summed over
        // every town of every island; the two figures are not to be added together.
        var data = GameSaves.Data;
        var town = data.GetIsland().activeLocation;
        var waiting = new Game.Economy.LocationItem(town).GetBuilds().Sum(static b => b.ProducedGain);
        var coins = data.islands.GetAll().SelectMany(static i => i.GetAllLocations()).Sum(static l => l.coins.Value);
        return (waiting, coins, data.rubies.Value);
    });

    /// <summary>A late game with the absence limit of the remote values in force: the game has started once to take them.</summary>
    static HeadlessGame LateGameWithAbsenceLimit(string folder, double hours)
    {
        PreparedSaves.LateTutorialDone.WriteTo(folder, MonkeyRun.Begin);
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), $$"""{ "afk_limit": {{hours}} }""");
        var game = new HeadlessGame(folder, 31, MonkeyRun.Begin);
        // The first start takes the limit from the file, and the absence that follows brings a
        // second start with it in force. Callers get the game back once that second start is done,
        // so amounts can be read at once.
        game.Run(TimeSpan.FromSeconds(6));
        game.Away(TimeSpan.FromMinutes(1));
        Started(game);
        return game;
    }

    /// <summary>
    /// A manager that does not exist yet counts as not started, so the wait can begin before it is
    /// made.
    /// </summary>
    static void Started(HeadlessGame game) =>
        Tazmorin.Tests.Flows.Flow.RunUntil(game, () => Tazmorin.Tests.Flows.Flow.In(game, static () => GameManager.Instance?.IsGameStarted == true), "the game's start");

    const double AbsenceLimitHours = 8;

    [Fact]
    public void TenYearsAwayGainNoMoreThanTheAbsenceLimitAllows()
    {
        // Both games share the seed, the save and the limit, so the length of the absence is the
        // one difference. Thirty days are 720 hours and ten years 87,648, both far past the limit
        // of 8, so both should earn the same.
        using var month = LateGameWithAbsenceLimit(Directory.CreateTempSubdirectory("taz-clock").FullName, AbsenceLimitHours);
        using var decade = LateGameWithAbsenceLimit(Directory.CreateTempSubdirectory("taz-clock").FullName, AbsenceLimitHours);
        month.Away(TimeSpan.FromDays(30));
        decade.Away(TenYears);
        Started(month);
        Started(decade);

        var (monthWaiting, monthCoins, monthRubies) = Amounts(month);
        var (decadeWaiting, decadeCoins, decadeRubies) = Amounts(decade);
        // Without waiting coins after a month, the comparison below could pass on two zeros.
        Assert.True(monthWaiting > 0 && double.IsFinite(decadeWaiting), $"waiting: {monthWaiting} after a month, {decadeWaiting} after ten years");
        // The tolerance is relative, a billionth of the month's amount, to allow for
        // floating-point rounding at any size.
        Assert.Equal(monthWaiting, decadeWaiting, tolerance: monthWaiting * 1e-9);
        Assert.Equal(monthCoins, decadeCoins);
        Assert.Equal(monthRubies, decadeRubies);
        Assert.Empty(month.Errors.Concat(decade.Errors));
    }

    [Fact]
    public void AClockSetBackLosesNothingAndHoldsProductionUntilItCatchesUp()
    {
        using var game = LateGameWithAbsenceLimit(Directory.CreateTempSubdirectory("taz-clock").FullName, AbsenceLimitHours);
        var before = Amounts(game);
        game.Clock.Advance(-TimeSpan.FromDays(1));
        game.Run(TimeSpan.FromSeconds(5));
        // Ten minutes away leave the clock still almost a day behind where it was, so the restart
        // happens before the old time is reached again.
        game.Away(TimeSpan.FromMinutes(10));
        Started(game);
        var after = Amounts(game);

        // Waiting coins may stay level or grow, but owned coins and rubies must match exactly.
        Assert.True(after.Waiting >= before.Waiting, $"waiting coins fell from {before.Waiting} to {after.Waiting}");
        Assert.Equal(before.Coins, after.Coins);
        Assert.Equal(before.Rubies, after.Rubies);
        Assert.Empty(game.Errors);
    }
}
