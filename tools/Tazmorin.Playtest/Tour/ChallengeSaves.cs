/*
 * Builds on the late save with its tutorial done, then writes the day's challenges, one timed task
 * and the crowns through FeaturesSaves. A single reading of the current time anchors the
 * deadlines, so they stay consistent with one another. Record turns short argument lists into the
 * challenge objects that the day, the week and the timed task use.
 */
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Features;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Tutorial;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Playtest.Tour;

/// <summary>The late game past the first city dump, with the day's challenges half done, a timed task running and crowns gathering.</summary>
public static class ChallengeSaves
{
    /// <summary>Hours left of the challenge day and minutes left of the timed task.</summary>
    const int DayHoursLeft = 14, TaskMinutesLeft = 12;

    const int Crowns = 7;

    public static PreparedSave Tasks { get; } = new("late game, challenges running", stage =>
    {
        PreparedSaves.LateTutorialDone.Write!(stage);
        // The late save marks the other tutorial steps but leaves this one out, so it is added
        // here. PreparedSave.WriteTo saves the preferences once this delegate returns.
        stage.Preferences.SetInt(TutorialController.StepPrefix + TutorialController.DumpCityStep, 1);
        FeaturesSaves.Load();
        var now = OffersManager.CurrentTime;
        // Made once because the same object is both the week's challenge and the last entry of the
        // day's list; its index 4 matches that position.
        var week = Record(4, DailyTaskType.WeeklyChallenge, "week_7", 3, ("ruby", 60), ("skip_24h", 1));
        FeaturesSaves.ChangeAndSaveDailyChallenges(daily =>
        {
            daily.timeDayEnd = now + TimeSpan.FromHours(DayHoursLeft).Ticks;
            daily.timeWeekStart = now - TimeSpan.FromDays(3).Ticks;
            daily.weekChalanges = week;
            daily.chalenges =
            [
                Record(0, DailyTaskType.Basic, "upgrade_10", 10, ("coin", 500)),
                Record(1, DailyTaskType.Basic, "upgrade_25", 9, ("crown", 2)),
                Record(2, DailyTaskType.Basic, "speedup_1", 0, ("ruby", 5)),
                Record(3, DailyTaskType.DayAllChallenge, "day_tasks_3", 1, ("ruby", 10), ("crown", 3)),
                week,
            ];
        });
        FeaturesSaves.ChangeAndSavePermanentTask(data =>
        {
            // The end is kept in ticks: 12 minutes add 7,200,000,000.
            data.timeEnd = now + TimeSpan.FromMinutes(TaskMinutesLeft).Ticks;
            data.task = Record(0, DailyTaskType.Permanent, "upgrade_25", 16, ("skip_1h", 2));
        });
        FeaturesSaves.ChangeAndSaveCrowns(crowns =>
        {
            crowns.collectedCount = Crowns;
            crowns.reward = [new LootItem { ItemName = "speedup_4h", Count = 1 }];
        });
    });

    static DailyChallengeData Record(int index, DailyTaskType type, string key, int value, params (string Item, int Count)[] rewards) => new()
    {
        index = index,
        challengeType = type,
        taskKey = key,
        value = value,
        rewards = [.. rewards.Select(static r => new LootItem { ItemName = r.Item, Count = r.Count })],
    };
}
