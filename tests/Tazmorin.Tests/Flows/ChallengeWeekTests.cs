using Tazmorin.Engine.Scene;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Events;
using Tazmorin.Game.Features;
using Tazmorin.Game.Map;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

public sealed class ChallengeWeekTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(1);

    static T In<T>(HeadlessGame game, Func<T> read)
    {
        using (game.Stage.Enter()) return read();
    }

    // A new day on the map: the renewal runs, and the new-day hint is read and closed.
    static bool NewDay(HeadlessGame game)
    {
        var renewed = In(game, () => DailyChallengeManager.Instance!.TryToGetNewDailyChallenge());
        game.Run(Beat);
        In(game, () => SimpleNavigation.Instance!.PopLast(false));
        game.Run(Beat);
        return renewed;
    }

    static DailyChallengeData? Week(HeadlessGame game) => In(game, () => FeaturesSaves.Data!.dailyChallengesData!.weekChalanges);

    [Fact(Skip = "The challenge managers are not yet found in the headless game's scene; see the report.")]
    public void EightDaysRenewTheChallengesCompleteTheWeekAndAMissedDayLosesTheNext()
    {
        using var game = new HeadlessGame(Directory.CreateTempSubdirectory("taz-week").FullName);
        for (var i = 0; i < 60 && ScreenReader.Locate(game.Stage, "\"Sure!\"") == null; i++) game.Run(Beat);
        game.Tap(ScreenReader.Locate(game.Stage, "\"Sure!\"")!.Value);
        for (var i = 0; i < 600 && In(game, () => SimpleNavigation.Instance?.lastScreen) is not MapStrategyScreen; i++) game.Run(Beat);
        Assert.IsType<MapStrategyScreen>(In(game, () => SimpleNavigation.Instance?.lastScreen));
        In(game, () =>
        {
            Stage.Current.Preferences.SetInt(TutorialController.StepPrefix + TutorialController.DumpCityStep, 1);
            return 0;
        });

        DailyChallengeData? firstWeek = null;
        for (var day = 1; day <= 7; day++)
        {
            Assert.True(NewDay(game), $"day {day} was not renewed");
            firstWeek ??= Week(game);
            Assert.Same(firstWeek, Week(game));
            Assert.False(NewDay(game), "a day renewed twice");
            In(game, () =>
            {
                EventListenerManager.LogLoggedEvent(GameEvents.DayAllTaskDone);
                return 0;
            });
            Assert.Equal(day, Week(game)!.value);
            game.Away(TimeSpan.FromDays(1));
        }
        Assert.True(firstWeek!.IsCollectedAvailable());

        Assert.True(NewDay(game));
        var secondWeek = Week(game);
        Assert.NotSame(firstWeek, secondWeek);
        In(game, () =>
        {
            EventListenerManager.LogLoggedEvent(GameEvents.DayAllTaskDone);
            return 0;
        });
        Assert.Equal(1, secondWeek!.value);

        game.Away(TimeSpan.FromDays(2));
        Assert.True(NewDay(game));
        Assert.NotSame(secondWeek, Week(game));
        Assert.Equal(0, Week(game)!.value);
        Assert.Equal(5, In(game, () => DailyChallengeManager.Instance!.GetChallenges()!.Count));
    }
}
