/*
 * Pins down how Helpers turns durations and bonuses into text, and how TimeCountdown shows and
 * ends a countdown. The formatting tests are plain calls compared with exact strings. The language
 * and countdown tests need a stage from EconomyFixture, one for its services and the other for its
 * clock.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Tests.Economy;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using static Tazmorin.Game.Widgets.Helpers.TimeToTextSingleFormat;

namespace Tazmorin.Game.Tests.Widgets;

public class HelpersTests
{
    /// <summary>
    /// The expected strings use a point as decimal sign, so the culture is fixed before each test;
    /// xUnit builds a new instance for each one.
    /// </summary>
    public HelpersTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Only two neighbouring units are shown: 93,784 s is 1 day, 2 hours and 184 s, and the 184 s
    /// are dropped. A day and 59 minutes has no whole hour, so it reads "1d" and the minutes are
    /// not moved up.
    /// </summary>
    [Theory]
    [InlineData(93_784, true, "1d 2h")]
    [InlineData(86_400, true, "1d")]
    [InlineData(86_400 + 59 * 60, true, "1d")]
    [InlineData(3_725, true, "1h 2m")]
    [InlineData(125, true, "2m 5s")]
    [InlineData(125, false, "2m")]
    [InlineData(45, true, "45s")]
    [InlineData(45, false, "0m")]
    [InlineData(0, true, "0s")]
    [InlineData(0, false, "0m")]
    public void DurationsReadAsATwoUnitClock(float seconds, bool useSeconds, string text) =>
        Assert.Equal(text, Helpers.TimeToText(seconds, useSeconds));

    /// <summary>
    /// The unit is chosen before rounding: 3,599 s is still minutes, and 59.98 rounds to "60
    /// minutes". 90,000 s is 1.04 days, which prints as 1 yet takes the plural word.
    /// </summary>
    [Theory]
    [InlineData(5_400, Short, "1.5h")]
    [InlineData(5_400, Middle, "1.5 hours")]
    [InlineData(3_600, Middle, "1 hour")]
    [InlineData(7_200, Long, "2 hours")]
    [InlineData(30, Middle, "0.5 minute")]
    [InlineData(90_000, Middle, "1 days")]
    [InlineData(3_599, Middle, "60 minutes")]
    [InlineData(3_600, TowLines, "1\n<size=50%>hours</size>")]
    public void DurationsReadAsOneRoundedUnit(float seconds, Helpers.TimeToTextSingleFormat form, string text) =>
        Assert.Equal(text, Helpers.TimeToTextSingle(seconds, form));

    [Theory]
    [InlineData(1_800, "30 minutes")]
    [InlineData(3_600, "1 hour")]
    [InlineData(172_800, "2 days")]
    public void TimeKeysUseFixedWords(float seconds, string text) => Assert.Equal(text, Helpers.TimeToTextKey(seconds));

    /// <summary>
    /// A factor of 2 still reads as a percentage, (2 - 1) * 100 = 100; 2.5 is shown as a factor.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "x2.5")]
    [InlineData(1.25f, "+25%")]
    [InlineData(2f, "+100%")]
    public void BonusesReadAsFactorOrPercent(float modifier, string text) => Assert.Equal(text, Helpers.ToBonusText(modifier));

    [Fact]
    public void ALanguageChangeTakesTheTranslatedLettersAndKeepsTheOthers()
    {
        using var game = new EconomyFixture();
        TestTexts.Use(new Dictionary<string, string> { ["Time/hour_one"] = "ч", ["Time/hour_full"] = "час" });
        // Called by hand because the LanguageChanged event of TestTexts does nothing. The table
        // has no entry for days, so "d" stays while the hour letter changes.
        Helpers.OnLanguageChanged();
        Assert.Equal("{0:0}d {1:0}ч", Helpers.TimeDayConst1);
        Assert.Equal("1d 2ч", Helpers.TimeToText(93_784, false));
        Assert.Equal("1 час", Helpers.TimeToTextSingle(3_600, Middle));
    }

    /// <summary>
    /// The bounds are crossed here, 5 below and 1 above, and the result is the lower one.
    /// </summary>
    [Fact]
    public void ClampLetsTheLowerBoundWin() => Assert.Equal(5, Helpers.Clamp(3, 5, 1));

    sealed class EndListener : Component, TimeCountdown.IEndTimeListener
    {
        public int Ends;
        public void OnTimeEnds() => Ends++;
    }

    [Fact]
    public void ACountdownShowsSecondsOnlyBelowFiveMinutesAndTellsItsOwnerOnce()
    {
        using var game = new EconomyFixture();
        var owner = new Node("Offer");
        var listener = owner.AddComponent(new EndListener());
        var label = new Label();
        var countdownNode = new Node("Timer");
        var countdown = countdownNode.AddComponent(new TimeCountdown { timerText = label });
        // The listener sits on the parent of the timer's node, so the countdown has to find it up
        // the tree.
        owner.Add(countdownNode);
        game.Stage.Add(owner);

        countdown.SetValue(300);
        Assert.False(countdown.useRealtimeCountdown);
        Assert.Equal("5m", label.Text);

        countdown.SetValue(3);
        Assert.Equal("3s", label.Text);
        // 70 steps of 0.05 s make 3.5 s, past the end at 3 s, so the extra steps also show that
        // the listener is not told again.
        for (var i = 0; i < 70; i++) game.Stage.Step(0.05);
        Assert.Equal("0s", label.Text);
        Assert.True(countdown.timeIsFinished);
        Assert.Equal(1, listener.Ends);

        countdown.SetValue(0);
        Assert.True(countdown.timeIsFinished);
        Assert.Equal(1, listener.Ends);
    }
}
