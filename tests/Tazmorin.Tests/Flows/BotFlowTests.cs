using Tazmorin.Playtest.Bot;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>The bot plays a new install by taps alone, on a fast clock, through the first town to the opening of the second,
/// without an error or a dead end, and near the pace the economy is tuned for.</summary>
public class BotFlowTests
{
    /// <summary>A ceiling, well above the minute or so the play takes alone, so that a slow machine fails with the bot's own story.</summary>
    static readonly TimeSpan RealLimit = TimeSpan.FromMinutes(4);
    /// <summary>The fast clock: once the town collects by itself the bot looks in every ten minutes.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromMinutes(10);
    /// <summary>How far past the aim the first town may run: the pace is near enough within twice the aim, and a player who
    /// looks in every ten minutes taps fewer zombies than one who never looks away.</summary>
    const double TownSlack = 3;

    [Fact]
    public void ANewPlayerGetsThroughTheFirstTownAndOpensTheSecond()
    {
        using var game = new HeadlessGame(start: Flow.Start);
        var log = new StringWriter();
        var outcome = new BotPlayer(game, new BotPlayer.Settings { Goal = BotGoal.SecondTown, RealLimit = RealLimit, LongestGlance = Glance, Output = log }).Play();

        Assert.True(outcome.Reached, $"{outcome.Ending}\n{log}");
        Assert.Empty(outcome.Errors);
        var names = outcome.Milestones.Select(static m => m.Name).ToList();
        Assert.Equal(["first coin", "automation", "second building", "first destruction", "first level", "chapter 1 island 1 town 2 opened"], names);
        var town = outcome.Milestones[^1];
        Assert.True(town.Span <= town.Aim!.Value * TownSlack, $"the first town took {MilestoneWatch.Clock(town.Span)}, aimed at {MilestoneWatch.Clock(town.Aim.Value)}\n{log}");
    }
}
