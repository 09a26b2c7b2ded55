/*
 * Checks that the challenge list and the map's task strip show what the saved challenge data says.
 * Both tests start from the same prepared save at a fixed time, let the map settle for 3 s, and
 * compare the views with the data inside one `Flow.In` call, so that no frame passes between the
 * two readings.
 */
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Features;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Tests.Flows;

public sealed class ChallengeListTests
{
    [Fact]
    public void TheWeekRowLightsOneStarForEveryDayTheWeekCounted()
    {
        using var game = Flow.From(ChallengeSaves.Tasks, new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
        game.Run(TimeSpan.FromSeconds(3));
        Flow.Tap(game, "ChallengeButton");
        game.Run(TimeSpan.FromSeconds(1.5));

        var (days, lit, counted) = Flow.In(game, () =>
        {
            var screen = Assert.IsType<DailyChallengeScreen>(SimpleNavigation.Instance!.lastScreen);
            // `Single` fails if the list has no weekly row or more than one.
            var week = screen.challengeList.Views.Single(static v => v.Model!.challengeType == DailyTaskType.WeeklyChallenge);
            var pips = week.progressList!.Models;
            return (pips.Count, pips.Count(static p => p.IsActive), FeaturesSaves.Data!.dailyChallengesData!.weekChalanges!.value);
        });
        Assert.Equal(7, days);
        // The prepared week must be partly done: with 0 or 7 days counted, a row that is all dark
        // or all lit would pass the next check.
        Assert.InRange(counted, 1, 6);
        Assert.Equal(counted, lit);
        Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors.Take(2)));
    }

    [Fact]
    public void TheMapsTaskStripShowsTheTaskWhoseRewardWaitsAndATapOpensTheList()
    {
        using var game = Flow.From(ChallengeSaves.Tasks, new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
        game.Run(TimeSpan.FromSeconds(3));

        var (shown, waiting) = Flow.In(game, () =>
        {
            var strip = Engine.Scene.Stage.Current.FindComponent<CurrentTaskView>()!;
            // The expected task is the first basic one in the manager's order whose reward can be
            // collected; the save must hold one, or `First` throws.
            var waiting = DailyChallengeManager.Instance!.GetChallenges()!.First(static c => c.challengeType == DailyTaskType.Basic && c.IsCollectedAvailable());
            // A hidden strip counts as showing nothing, even if its model is still set.
            return (strip.fastView.Node.ActiveInHierarchy ? strip.fastView.Model : null, waiting);
        });
        // Compares references: the strip must hold the manager's own challenge, not an equal copy.
        Assert.Same(waiting, shown);

        Flow.Tap(game, "Task");
        game.Run(TimeSpan.FromSeconds(1.5));
        Assert.IsType<DailyChallengeScreen>(Flow.In(game, static () => SimpleNavigation.Instance!.lastScreen));
        Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors.Take(2)));
    }
}
