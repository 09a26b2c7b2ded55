/*
 * Covers the time skip from its price to its effect on the game clock. TimeSkipButtonView works
 * out the price from static Range and FreeTime values, and its start button pays and opens a
 * TimeSkipEffectView, which runs the skip over several frames. GameSaves keeps what a skip still
 * owes, so an interrupted one is completed on load. Because Range and FreeTime are static, tests
 * set the ones they rely on.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Boosts;

/// <summary>What a span of skipped time costs, how fast it runs, and that it moves the game clock by exactly the span.</summary>
public class TimeSkipTests
{
    static EconomyFixture Game()
    {
        var game = new EconomyFixture();
        game.Manager.shopConfig.skipTimeRangeOptions = [new() { TimeMinutes = 10, Price = 5 }, new() { TimeMinutes = 60, Price = 20 }];
        return game;
    }

    /// <summary>
    /// Range 1 is an hour. 13 fits 0.65 of the 60-minute price of 20. With 1800 seconds free, 30
    /// minutes remain, for which the 10-minute option asks 15; 0.65 of that is 9.75, rounded up to
    /// 10. A skip already running lowers 13 to 11, and free time beyond the span makes it 0.
    /// </summary>
    public static TheoryData<int, float, bool, double> Prices => new()
    {
        { 1, 0, false, 13 },
        { 0, 0, false, 4 },
        { 1, 0, true, 11 },
        { 1, 1800, false, 10 },
        { 1, 4000, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void ThePriceGoesByTheBestOptionUnderTheSpanNotCoveredByFreeTime(int range, float free, bool running, double rubies)
    {
        using var game = Game();
        TimeSkipButtonView.Range.Value = range;
        TimeSkipButtonView.FreeTime.Value = free;
        if (running) TimeSkipEffectView.CreateView();
        Assert.Equal(rubies, TimeSkipButtonView.GetPriceTime());
    }

    [Fact]
    public void StartingPaysOnlyWhatFreeTimeLeavesAndSkipsTheWholeSpan()
    {
        using var game = Game();
        TimeSkipButtonView.Range.Value = 1;
        TimeSkipButtonView.FreeTime.Value = 1800;
        game.Save.rubies.Value = 12;
        var button = game.Stage.Add(new Node("Button")).With(new TimeSkipButtonView());
        button.OnStartButton();
        // The half hour not covered by free time costs 10 of the 12 rubies, yet the skip runs the
        // full 3600 seconds.
        Assert.Equal(2, game.Save.rubies.Value);
        Assert.Equal(0, TimeSkipButtonView.FreeTime.Value);
        Assert.Equal(3600, TimeSkipEffectView.activeView!.Time);

        // Ends the first skip, so the second start does not meet one that is still active.
        TimeSkipEffectView.activeView.Node.DestroyNow();
        TimeSkipButtonView.FreeTime.Value = 4000;
        button.OnStartButton();
        Assert.Equal(2, game.Save.rubies.Value);
        // Only the 3600 seconds used are taken from the 4000 free ones; the rest is kept.
        Assert.Equal(400, TimeSkipButtonView.FreeTime.Value);
    }

    /// <summary>
    /// Span divided by power is 7.2 for an hour and 14 for a day. An hour added to an hour is
    /// treated as one span of 7200, and 7200 / 514.29 is again 14.
    /// </summary>
    [Theory]
    [InlineData(3600, 0, 500)]
    [InlineData(600, 0, 333.33)]
    [InlineData(86400, 0, 6171.43)]
    [InlineData(3600, 3600, 514.29)]
    public void ASkipLastsBetweenTwoAndFourteenSeconds(float span, float added, float power)
    {
        using var game = Game();
        var view = TimeSkipEffectView.CreateView();
        view.AppendTime(span, true);
        if (added > 0) view.AppendTime(added, false);
        Assert.Equal(power, view.Power, 0.01f);
    }

    [Fact]
    public void ASkipMovesTheClockByExactlyItsSpanAndKeepsTheSpeedUpTimeLeft()
    {
        using var game = Game();
        PremiumIndicatorView.SpeedUpForTime(300, false);
        var before = GameSaves.GameTime;
        var skip = TimeSkipEffectView.CreateView().SkipTime(3600);
        // The bound of 12 seconds of frames makes a skip that never completes fail the next
        // assertion instead of hanging the run.
        for (var i = 0; i < 60 * 12 && !skip.IsCompleted; i++) game.Stage.Step(1 / 60.0);

        Assert.True(skip.IsCompleted);
        Assert.Equal(3600, GameSaves.GameTime - before, 3);
        Assert.Equal(0, game.Save.timeSkipOwed);
        // The skipped hour is far longer than the 300 seconds of speed-up, which must still be
        // whole afterwards.
        Assert.Equal(300, PremiumIndicatorView.LeftSpeedUpTime(), 2);
        Assert.False(TimeSkipEffectView.IsActive);
    }

    [Fact]
    public void WhatASkipStillOwesIsPaidOnceWhenTheSaveIsLoadedAgain()
    {
        using var game = Game();
        var start = GameSaves.GameTime;
        GameSaves.OweTimeSkip(3600, 3600);
        // Pays 1000 of the 3600 owed, so the save is written with 2600 outstanding.
        GameSaves.SkipOwedTime(1000);
        GameSaves.Save();
        var saved = game.SavedText!;

        game.LoadSave(saved);
        Assert.Equal(3600, GameSaves.GameTime - start, 3);
        // Loading the same text again starts from the same saved clock and debt, so the total
        // stays 3600 and does not grow by another 2600.
        game.LoadSave(saved);
        Assert.Equal(3600, GameSaves.GameTime - start, 3);
        Assert.Equal(0, game.Save.timeSkipOwed);
    }
}
