/*
 * Checks the overlay's rules that depend on time, and where granted items go. The period
 * arithmetic is tested as a pure function with a fixed date. The other tests build an
 * OverlayFixture, grant items through LootManagerStatic or set the save directly, and read the
 * result from the layer, the save or the log.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Tests.Overlay;

/// <summary>The no-ads period, the lives refill and the routing of granted items.</summary>
public class OverlayRulesTests
{
    /// <summary>
    /// A fixed moment handed to ExtendPeriod as its present, so the expected dates below can be
    /// computed from it.
    /// </summary>
    static readonly DateTime Now = new(2026, 3, 28, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A period still running for 2 days gains 7 and ends in 9, while one that ended 3 days ago
    /// counts from now. In the fourth row 3,650,000 days is nearly 10,000 years, beyond what
    /// DateTime can hold, so the end stops at MaxValue.
    /// </summary>
    public static TheoryData<DateTime, double, DateTime> Periods => new()
    {
        { DateTime.MinValue, 7, Now.AddDays(7) },
        { Now.AddDays(2), 7, Now.AddDays(9) },
        { Now.AddDays(-3), 7, Now.AddDays(7) },
        { Now, 36500 * 100, DateTime.MaxValue },
        { DateTime.MaxValue, 36500, DateTime.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Periods))]
    public void APeriodStartsNowOrExtendsTheRunningOneAndStopsAtTheLastDate(DateTime end, double days, DateTime expected) =>
        Assert.Equal(expected, BasicLayer.ExtendPeriod(end, Now, TimeSpan.FromDays(days)));

    [Fact]
    public void RepeatedPermanentNoAdsItemsStayAtTheLastDateAcrossARestart()
    {
        using var game = new OverlayFixture();
        // Later grants extend an end date that is already at or near the limit, where a plain
        // DateTime addition would throw.
        for (var i = 0; i < 100; i++) LootManagerStatic.AppendToStorage(new LootItem { ItemName = "noads", Count = 1 });
        Assert.Equal(DateTime.MaxValue, game.Layer.NoAdEndTime.Value);
        Assert.True(game.Layer.NoAdActive);
        game.Quit();

        // A second stage over the same folder reads the stored value. Its default is MinValue, so
        // an end date that was not saved would fail the check.
        using var next = new Engine.Scene.Stage(new Engine.Scene.StageOptions { DataFolder = game.DataFolder });
        using (next.Enter()) Assert.Equal(DateTime.MaxValue, new Platform.Utils.PrefsValue<DateTime>(BasicLayer.NoAdEndKey, DateTime.MinValue).Value);
    }

    [Fact]
    public void TheNoAdsTimeLeftIsInWholeSecondsAndAWeekItemGivesAWeekWhateverItsCount()
    {
        using var game = new OverlayFixture();
        Assert.Equal(0, game.Layer.NoAdLeftTime);
        // The fraction is cut off, not rounded: 10.9 s left reads as 10, where rounding would give
        // 11.
        game.Layer.NoAdEndTime.Value = game.Stage.UtcNow.AddSeconds(10.9);
        Assert.Equal(10, game.Layer.NoAdLeftTime);

        // Clears the running period first, or the week would be added to its end. The count of 3
        // is ignored: 604,800 s are left, not three times that.
        game.Layer.NoAdEndTime.Value = DateTime.MinValue;
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = "noads_week", Count = 3 });
        Assert.Equal(7 * 86400, game.Layer.NoAdLeftTime, 1);
    }

    [Fact]
    public void ItemsAreRoutedToTheirCurrencyOrTheInventory()
    {
        using var game = new OverlayFixture();
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = "ruby", Count = 5 });
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = "skull", Count = 2 });
        // Two grants of the same name merge into one storage entry of 1 + 2 = 3, which is why a
        // single entry is expected below.
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = "wood", Count = 1 });
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = "wood", Count = 2 });
        // The random card only logs an error; it must not become a storage entry beside the wood.
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = "random", Count = 2 });
        Assert.Equal((5, 2), (game.Save.rubies.Value, game.Save.globals.Value));
        Assert.Equal(3, LootSaves.GetContainResourcesCount("wood"));
        Assert.Single(LootSaves.Data!.Storage);
        Assert.Contains("Append random not supported! We need to IMPLEMENT Randomization before append.", game.Log.Errors);
    }

    [Fact]
    public void LivesRefillOneEveryTenMinutesUpToFive()
    {
        using var game = new OverlayFixture();
        var label = new Engine.Text.Label();
        game.Layer.livesTimeText = label;
        Assert.Equal(5, game.Save.lives.Value);

        game.Save.lives.Value = 3;
        // 1250 s holds two full ten-minute spans and 50 s more, so two lives are due and 3 becomes
        // 5. The stamp is in local time, as the refill compares it with the local clock.
        var stamp = game.Stage.WallClock.GetLocalNow().DateTime.Ticks - TimeSpan.FromSeconds(1250).Ticks;
        game.Save.TimestampLivesSpend = stamp;
        game.StepSeconds(0.6);
        Assert.Equal(5, game.Save.lives.Value);
        // The stamp moves on by the 1200 s that were paid out, not up to the present, so the 50 s
        // already waited are kept.
        Assert.Equal(stamp + TimeSpan.FromSeconds(1200).Ticks, game.Save.TimestampLivesSpend);
        // The pass that gives the last life still shows the countdown, at zero; the text for full
        // lives appears with a later pass.
        Assert.Equal("00:00", label.Text);
        game.StepSeconds(0.6);
        Assert.Equal(BasicLayer.LivesFullText, label.Text);
    }
}
