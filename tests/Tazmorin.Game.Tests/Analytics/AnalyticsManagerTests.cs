/*
 * Drives the static AnalyticsManager calls inside a started game and compares the names and
 * parameters that reach the recording backend. One call can send several events, so the tests
 * compare whole name lists, order included. Counters and "already logged" marks live in the
 * stage's preferences, and each test builds its own fixture. Failures are looked for in the log
 * sink, and the event bus is checked as a second receiver.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Tests.Events;

namespace Tazmorin.Game.Tests.Analytics;

public class AnalyticsManagerTests
{
    /// <summary>
    /// The declared position is the number sent with a tutorial step: BUILD_SECOND is 6. Inserting
    /// a member before it changes the expected event name.
    /// </summary>
    enum Step { None, Hello, BuildFirst, CollectCoins, Upgrade, UpgradeResult, BUILD_SECOND }

    [Fact]
    public void CountedEventsCountFromZeroAndUniqueOnesLogOncePerData()
    {
        using var game = new AnalyticsFixture();
        game.Run(() =>
        {
            // Each call returns the count before its own increment, so three calls give 0, 1, 2
            // and the stored count ends at 3.
            Assert.Equal([0, 1, 2], new[] { AnalyticsManager.IncrementNumberEvent("x"), AnalyticsManager.IncrementNumberEvent("x"), AnalyticsManager.IncrementNumberEvent("x") });
            Assert.Equal(3, AnalyticsManager.GetNumberEvent("x"));

            AnalyticsManager.LogEventUnique("first_boat", null, "island1", false);
            AnalyticsManager.LogEventUnique("first_boat", null, "island1", false);
            AnalyticsManager.LogEventUnique("first_boat", null, "island2", false);
            // The last argument forces the event out although island1 is already marked. With one
            // each for island1 and island2 that makes three sends from four calls, and the mark
            // stays at 1.
            AnalyticsManager.LogEventUnique("first_boat", null, "island1", true);
            Assert.True(AnalyticsManager.IsEventLogged("first_boat", "island1"));
            // The preference key joins the event name and the data with no separator between them.
            Assert.Equal(1, game.Stage.Preferences.GetInt("ANALYTIC_EVT_first_boatisland1"));
        });
        Assert.Equal(["first_boat", "first_boat", "first_boat"], game.Backend.Names);
    }

    [Theory]
    [InlineData("pack_1", "hard_spendsuccess_pack_1")]
    [InlineData(5, "hard_spendsuccess_5")]
    [InlineData(null, "hard_spendsuccess_unknown")]
    public void AKeyedEventIsFollowedByOneNamedAfterItsKey(object? key, string second)
    {
        using var game = new AnalyticsFixture();
        // The null row sends a dictionary that lacks "key", which gives the suffix "unknown"; the
        // follow-up event carries no parameters.
        game.Run(() => AnalyticsManager.LogEventWithKeying("hard_spendsuccess", key == null ? new() { ["other"] = 1 } : new() { ["key"] = key }, "key"));

        Assert.Equal(["hard_spendsuccess", second], game.Backend.Names);
        Assert.Empty(game.Backend.Events[1].Parameters);
    }

    /// <summary>
    /// A comma followed by a space becomes one underscore, not two, while a lone comma or a lone
    /// space becomes one each.
    /// </summary>
    [Theory]
    [InlineData("Skip Time, 1h", "skip_time_1h")]
    [InlineData("Big Box", "big_box")]
    [InlineData("a,b", "a_b")]
    [InlineData("Speedup", "speedup")]
    public void ARubySpendIsKeyedByItsNameInLowerCaseWithUnderscores(string spendName, string key)
    {
        using var game = new AnalyticsFixture();
        game.Run(() => AnalyticsManager.LogEventRubySpend(spendName, 40));

        Assert.Equal(["hard_spendsuccess", "hard_spendsuccess_" + key], game.Backend.Names);
        Assert.Equal([AnalyticsParameter.Of("key", key)], game.Backend.Events[0].Parameters);
    }

    /// <summary>
    /// A null kind means the value is refused. Int and long go out as integers, float and double as
    /// reals; bool, decimal and short are not converted to a near kind.
    /// </summary>
    public static TheoryData<object, AnalyticsValueKind?> ParameterKinds => new()
    {
        { 5, AnalyticsValueKind.Integer },
        { 5L, AnalyticsValueKind.Integer },
        { 2.5f, AnalyticsValueKind.Real },
        { 2.5, AnalyticsValueKind.Real },
        { "abc", AnalyticsValueKind.Text },
        { true, null },
        { 1.5m, null },
        { (short)3, null },
    };

    [Theory]
    [MemberData(nameof(ParameterKinds))]
    public void ParametersAreSentByTheKindOfTheirValueAndAnyOtherKindFailsTheEvent(object value, AnalyticsValueKind? kind)
    {
        using var game = new AnalyticsFixture();
        game.Run(() => AnalyticsManager.LogEvent("shop_buy", new() { ["value"] = value, ["name"] = "box" }));

        if (kind is { } expected)
        {
            var sent = Assert.Single(game.Backend.Events);
            Assert.Equal(expected, sent.Parameters[0].Kind);
            Assert.Equal(AnalyticsValueKind.Text, sent.Parameters[1].Kind);
            Assert.Empty(game.Sink.Errors);
        }
        else
        {
            // One bad value drops the whole event, including its valid "name" parameter, and the
            // logged error names the event and the parameter at fault.
            Assert.Empty(game.Backend.Events);
            Assert.Contains(game.Sink.Errors, e => e.StartsWith("Analytics Exception: Event 'shop_buy': parameter 'value'", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AFailingServiceIsLoggedEachTimeAndTheBusStillHearsEveryEvent()
    {
        using var game = new AnalyticsFixture();
        var heard = new List<string>();
        var listener = new RecordingListener(heard, "challenge");
        game.Run(() =>
        {
            game.Bus.RegisterListeners(this, RecordingListener.Map(("city_levelup", listener), ("city_destroy", listener)));
            // Set after the listeners are registered, so from here both sends fail. Each must
            // still reach the bus, and the first failure must not stop the second event.
            game.Backend.Throws = true;
            AnalyticsManager.LogEvent("city_levelup", null);
            AnalyticsManager.LogEvent("city_destroy", new() { ["city"] = 2 });
        });

        Assert.Equal(["challenge:city_levelup", "challenge:city_destroy"], heard);
        Assert.Equal(2, game.Sink.Errors.Count(e => e.StartsWith("Analytics Exception: the service is down", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATutorialStepIsLoggedWithItsNumberNameAndSessionAndTheLastStepFinishes()
    {
        using var game = new AnalyticsFixture();
        // The flag adds "tutorial_finish" after the general event and the numbered one.
        game.Run(() => AnalyticsManager.LogEventTutorial(Step.BUILD_SECOND, true));

        Assert.Equal(["tutorial_step", "tutorial_step_6", "tutorial_finish"], game.Backend.Names);
        var parameters = game.Backend.Events[0].Parameters;
        Assert.Equal(["step", "name", "session", "time_from_install", "time_from_last"], parameters.Select(static p => p.Name));
        Assert.Equal((6L, "BUILD_SECOND", 1L), (parameters[0].Integer, parameters[1].Text, parameters[2].Integer));
        // The time since the last step is sent as a real number even on a first step, when no
        // earlier one is stored.
        Assert.Equal(AnalyticsValueKind.Real, parameters[4].Kind);
        Assert.True(game.Run(() => game.Stage.Preferences.HasKey("ANALYTIC_LAST_tutorial_step")));
    }

    [Fact]
    public void TheFirstPlacingOfEachBuildingIsTimedOnceAndNumbered()
    {
        using var game = new AnalyticsFixture();
        var answers = game.Run(() => new[]
        {
            AnalyticsManager.LogEventBuildPlace(0, 0),
            AnalyticsManager.LogEventBuildPlace(0, 0),
            AnalyticsManager.LogEventBuildPlace(0, 1),
        });

        // The result tells whether the placing was a first one. The repeat of (0, 0) sends only
        // "build_place", so three calls make five events.
        Assert.Equal([true, false, true], answers);
        Assert.Equal(["build_place", "time_to_build_place", "build_place", "build_place", "time_to_build_place"], game.Backend.Names);
        // Index 4 is the timing event for (0, 1). City and build are sent counted from one, giving
        // 1 and 2, while "number" counts timed placings from zero, so the second carries 1.
        var second = game.Backend.Events[4].Parameters;
        Assert.Equal([AnalyticsParameter.Of("city", 1), AnalyticsParameter.Of("build", 2)], second.Take(2));
        Assert.Equal(AnalyticsParameter.Of("number", 1), second[4]);
    }
}
