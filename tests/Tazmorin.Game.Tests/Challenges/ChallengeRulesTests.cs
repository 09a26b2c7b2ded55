/*
 * Tests the daily challenge calendar, the drawing of a day's tasks and the crown reward. The
 * calendar rules are pure functions of ticks, tested against a fixed Now. Renew ties them
 * together: it moves the day's end, decides whether the week goes on and fills the task list, with
 * problems going to the log. Calls that draw tasks or touch saves run inside stage.Enter(), and
 * the stage has a fixed seed.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Features;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Game.Tests.Challenges;

public sealed class ChallengeRulesTests : IDisposable
{
    const long Day = TimeSpan.TicksPerDay, Hour = TimeSpan.TicksPerHour;
    static readonly long Now = new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc).Ticks;

    readonly MemoryLogSink log = new();
    readonly Stage stage;

    public ChallengeRulesTests() => stage = new Stage(new StageOptions { Seed = 3, Log = log });

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Describes a week begun the given number of days before Now whose latest day ends exactly at
    /// Now; value is the weekly challenge's progress.
    /// </summary>
    static FeaturesSaves.FeaturesDailyChallengesData Week(int value, double daysSinceStart) => new()
    {
        timeWeekStart = Now - (long)(daysSinceStart * Day),
        timeDayEnd = Now,
        weekChalanges = new DailyChallengeData { challengeType = DailyTaskType.WeeklyChallenge, value = value },
    };

    /// <summary>
    /// A week holds while its value is at least the whole days elapsed: 2.5 days count as 2, so
    /// value 2 holds and value 1 does not. With value 0 it breaks at exactly 1.0 day. A value of 7
    /// is a finished week and starts a new one even after half a day.
    /// </summary>
    [Theory]
    [InlineData(2, 2.5, false)]
    [InlineData(1, 2.5, true)]
    [InlineData(0, 0.9, false)]
    [InlineData(0, 1.0, true)]
    [InlineData(6, 6.99, false)]
    [InlineData(7, 0.5, true)]
    public void TheWeekLastsWhileItsChallengeIsRaisedOnEveryDay(int value, double daysSinceStart, bool newWeek) =>
        Assert.Equal(newWeek, DailyChallengeManager.IsNewWeek(Week(value, daysSinceStart), Now));

    [Fact]
    public void ANewPlayerAndAWeekWithoutItsChallengeStartANewWeek()
    {
        // Missing data and data without a weekly challenge both count as a new week, with no
        // exception for the null.
        Assert.True(DailyChallengeManager.IsNewWeek(null, Now));
        Assert.True(DailyChallengeManager.IsNewWeek(new FeaturesSaves.FeaturesDailyChallengesData { timeDayEnd = Now }, Now));
    }

    [Fact]
    public void ADayKeepsTheTimeOfDayOfTheFirstAndSkipsTheMissedDaysWhole()
    {
        // A last end of 0 means no earlier day, so the first day starts now.
        Assert.Equal(Now, DailyChallengeManager.DayStart(Now, 0));
        // Three whole days are added to an end 3 days and 5 hours ago, so the current day began 5
        // hours ago and ends 19 hours from now.
        var lastEnd = Now - 3 * Day - 5 * Hour;
        Assert.Equal(Now + 19 * Hour, DailyChallengeManager.DayStart(Now, lastEnd) + Day);
        Assert.Equal(Now, DailyChallengeManager.DayStart(Now, Now - Day));
    }

    [Fact]
    public void ADeadlinePastTheCalendarStopsAtItsLastDay()
    {
        // The plain sum would lie past the last valid date, so it is clamped; the line below shows
        // that an ordinary sum is left alone.
        Assert.Equal(DateTime.MaxValue.Ticks, DailyChallengeManager.ClampedTicks(DateTime.MaxValue.Ticks - Hour, Day));
        Assert.Equal(Now + Day, DailyChallengeManager.ClampedTicks(Now, Day));
        var daily = new FeaturesSaves.FeaturesDailyChallengesData { timeDayEnd = DateTime.MaxValue.Ticks - Hour };
        using (stage.Enter()) DailyChallengeManager.Renew(daily, Config(withWeek: true), DateTime.MaxValue.Ticks - 1, out _, out _);
        Assert.Equal(DateTime.MaxValue.Ticks, daily.timeDayEnd);
        // The DateTime constructor throws for ticks outside the calendar, so building one proves
        // that the stored deadline can be read back.
        _ = new DateTime(daily.timeDayEnd, DateTimeKind.Utc);
    }

    static TaskConfig Task(string key) => new() { key = key, eventName = "BuyItem", value = 3 };

    /// <summary>
    /// Puts the weekly slot at index 2 and the all-day slot after it at 3, so that a list with the
    /// week last differs from configuration order. Without the week, the all-day slot moves to
    /// index 2.
    /// </summary>
    static DailyChallengeConfig Config(bool withWeek, bool emptySlot = false)
    {
        var config = new DailyChallengeConfig();
        config.chalenges.Add(new() { taskType = DailyTaskType.Basic, chalengesAvailable = [Task("a"), Task("b")] });
        config.chalenges.Add(new() { taskType = DailyTaskType.Basic, chalengesAvailable = emptySlot ? [] : [Task("c")] });
        if (withWeek) config.chalenges.Add(new() { taskType = DailyTaskType.WeeklyChallenge, chalengesAvailable = [Task("w")] });
        config.chalenges.Add(new() { taskType = DailyTaskType.DayAllChallenge, chalengesAvailable = [Task("all")] });
        return config;
    }

    [Fact]
    public void ARenewalDrawsEverySlotInOrderWithTheWeekLastAndLosesAWeekMissedAfterProgress()
    {
        // Progress of 1 after 2.5 days breaks the week, and because there was progress it is
        // reported as lost.
        var daily = Week(1, 2.5);
        var oldWeek = daily.weekChalanges;
        bool first, lost;
        using (stage.Enter()) DailyChallengeManager.Renew(daily, Config(withWeek: true), Now, out first, out lost);
        Assert.False(first);
        Assert.True(lost);
        Assert.Equal([0, 1, 3, 2], daily.chalenges!.Select(static c => c.index));
        // The first slot may draw either "a" or "b", so only the slots with a single candidate are
        // compared by key.
        Assert.Equal(["c", "all", "w"], daily.chalenges!.Skip(1).Select(static c => c.taskKey));
        Assert.NotSame(oldWeek, daily.weekChalanges);
        // The weekly challenge is one shared object: the list's last entry and weekChalanges must
        // be the same instance, so progress made on one shows on the other.
        Assert.Same(daily.weekChalanges, daily.chalenges![^1]);
        Assert.Equal(Now, daily.timeWeekStart);
        Assert.Empty(log.Errors);

        var kept = daily.weekChalanges;
        kept!.value = 1;
        // One day on, a value of 1 matches one elapsed day, so the week continues with the same
        // object.
        using (stage.Enter()) DailyChallengeManager.Renew(daily, Config(withWeek: true), Now + Day, out _, out lost);
        Assert.False(lost);
        Assert.Same(kept, daily.weekChalanges);
    }

    /// <summary>
    /// Both rows end with three tasks. Without the weekly slot the two basic ones and the all-day
    /// one remain; with slot 1 empty, one basic, the all-day and the weekly one remain. The bad
    /// slot is logged and does not stop the others.
    /// </summary>
    [Theory]
    [InlineData(false, false, "no weekly challenge", 3)]
    [InlineData(true, true, "slot 1 offers no task", 3)]
    public void ASlotThatCannotBeDrawnIsLoggedAndLeftOut(bool withWeek, bool emptySlot, string error, int made)
    {
        var daily = new FeaturesSaves.FeaturesDailyChallengesData();
        bool first;
        using (stage.Enter()) DailyChallengeManager.Renew(daily, Config(withWeek, emptySlot), Now, out first, out _);
        Assert.True(first);
        Assert.Equal(Now + Day, daily.timeDayEnd);
        Assert.Equal(made, daily.chalenges!.Count);
        Assert.Equal(withWeek, daily.weekChalanges != null);
        Assert.Single(log.Errors, e => e.Contains(error, StringComparison.Ordinal));
    }

    [Fact]
    public void ACollectTakesTwelveCrownsAndCarriesTheRestOver()
    {
        using (stage.Enter())
        {
            // Clears the feature saves first, so the crown index starts from 0.
            FeaturesSaves.Reset();
            FeaturesSaves.ChangeAndSaveCrowns(static c => c.collectedCount = 25);
            var node = new Node("Crowns");
            var button = node.AddComponent(new Button());
            var holder = new Node("Reward");
            node.AddChild(holder);
            var reward = new RewardView();
            reward.itemsAllList.contentHolder = holder;
            holder.AddComponent(reward);
            var view = new CrownsProgressView { button = button, rewardInfo = reward, availableState = new UIStatesBool() };
            node.AddComponent(view);
            stage.Add(node);
            // One frame lets the view start before its button is used.
            stage.Step(1 / 60.0);

            view.OnCollectButton();
            var crowns = FeaturesSaves.Data!.crownsData!;
            // 25 − 12 leaves 13, and the index moves on to the next reward.
            Assert.Equal((13, 1), (crowns.collectedCount, crowns.index));
            Assert.NotNull(crowns.reward);
            Assert.True(view.IsCollected());

            // With 11 crowns, one short of the price, a second collect must change neither count
            // nor index. The same crowns object is read again, so the change has to be made in
            // place.
            FeaturesSaves.ChangeAndSaveCrowns(static c => c.collectedCount = 11);
            view.OnCollectButton();
            Assert.Equal((11, 1), (crowns.collectedCount, crowns.index));
        }
    }
}
