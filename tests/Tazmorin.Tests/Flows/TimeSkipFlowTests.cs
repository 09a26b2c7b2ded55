using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

/// <summary>A paid hour of skipped time, bought from the town's button: the rubies go once and the hour's gain comes once, however the game ends meanwhile.</summary>
public class TimeSkipFlowTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Two options on from the first: the hour.</summary>
    const float Hour = 3600;
    const double HourPrice = 13;

    /// <summary>Seconds the game clock has been moved on past the wall clock since the save was made.</summary>
    static double Skipped(HeadlessGame game, long baseTicks) => In(game, () => (baseTicks - GameSaves.Data.TimestampBase) / (double)GameSavesData.TicksPerSecond);

    static (double Gain, double PerSecond, double Cycle) Town(HeadlessGame game) => In(game, () =>
    {
        var town = new LocationItem(GameSaves.Data.GetIsland().activeLocation);
        return (town.GetBuildsGain(), town.GetGainPerTime(), town.GetBuilds().Sum(static b => b.OnceGain));
    });

    [Theory]
    [InlineData("played out")]
    [InlineData("closed midway")]
    [InlineData("crashed midway")]
    public void APaidHourIsGivenOnceAndPaidForOnce(string ending)
    {
        using var game = From(BoostSaves.SkipButtonOn);
        game.Run(TimeSpan.FromSeconds(3));
        Tap(game, "\"To town\"");
        game.Run(TimeSpan.FromSeconds(2));
        Tap(game, "Range");
        Assert.Equal(Hour, In(game, () => TimeSkipButtonView.GetRangeTime()));

        var rubies = In(game, () => GameSaves.Data.rubies.Value);
        var baseTicks = In(game, () => GameSaves.Data.TimestampBase);
        var before = Town(game);
        var wallBefore = game.Clock.GetUtcNow();
        Tap(game, "SkipTime");
        game.Run(TimeSpan.FromSeconds(3));
        Assert.True(In(game, () => TimeSkipEffectView.IsActive));
        Assert.InRange(Skipped(game, baseTicks), 1, Hour - 1);

        switch (ending)
        {
            case "closed midway": game.Away(TimeSpan.Zero); break;
            case "crashed midway": game.Crash(); break;
        }
        game.Run(TimeSpan.FromSeconds(12));

        Assert.Equal(Hour, Skipped(game, baseTicks), 3);
        Assert.Equal(0, In(game, () => GameSaves.Data.timeSkipOwed));
        Assert.Equal(rubies - HourPrice, In(game, () => GameSaves.Data.rubies.Value));
        var after = Town(game);
        var wall = (game.Clock.GetUtcNow() - wallBefore).TotalSeconds;
        Assert.InRange(after.Gain - before.Gain, before.PerSecond * Hour - before.Cycle, before.PerSecond * (Hour + wall) + before.Cycle);
        Assert.Empty(game.Errors);
    }
}
