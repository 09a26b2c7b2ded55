/*
 * Checks how remote settings reach the game and what stands in when a value is absent or unusable.
 * A small in-memory backend replaces the service, and the Read helper registers it, hands it the
 * defaults and refreshes the manager. Results are then read from the manager's static members. The
 * balance also feeds a cache of computed buildings, so several tests compare building objects from
 * before and after a refresh.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Core;

public class RemoteConfigManagerTests
{
    /// <summary>Remote values by key over the defaults handed in; a read of the wrong type fails by key, as the real service's does.</summary>
    sealed class Values(Dictionary<string, object> values) : IRemoteConfigBackend
    {
        readonly Dictionary<string, object> defaults = [];

        public Task<RemoteServicesStatus> CheckDependencies() => Task.FromResult(RemoteServicesStatus.Available);
        public Task SetDefaults(IReadOnlyDictionary<string, object> given)
        {
            // Defaults are merged key by key, so a later call replaces matching keys and keeps the
            // others.
            foreach (var (key, value) in given) defaults[key] = value;
            return Task.CompletedTask;
        }
        public Task<bool> Fetch(TimeSpan cacheAge) => Task.FromResult(true);
        public Task Activate() => Task.CompletedTask;
        public double GetDouble(string key) => Read<double>(key);
        public long GetLong(string key) => Read<long>(key);
        public bool GetBool(string key) => Read<bool>(key);
        public string GetString(string key) => Read<string>(key) ?? "";

        /// <summary>
        /// A remote value wins over a default, and a key found in neither gives the type's default
        /// value. The match is on the exact boxed type: a stored 1.0 cannot be read as a bool, nor
        /// 5L as a double, and both throw with the key.
        /// </summary>
        T? Read<T>(string key) => !values.TryGetValue(key, out var v) && !defaults.TryGetValue(key, out v) ? default
            : v is T typed ? typed : throw new RemoteValueException(key, $"is {v}, not a {typeof(T).Name}");
    }

    static RemoteConfigManager Read(EconomyFixture game, Dictionary<string, object> values)
    {
        var backend = new Values(values);
        game.Stage.Services.Set<IRemoteConfigBackend>(backend);
        var holder = RemoteConfigManager.Instance;
        // The backend fills its defaults before returning its finished task, so they are in place
        // for the refresh on the next line without an await.
        backend.SetDefaults(holder.InitDefaults());
        holder.Refresh();
        return holder;
    }

    [Fact]
    public void TheTwentyOneKeysComeInTheirOrderWithTheirDefaults()
    {
        using var game = new EconomyFixture();
        var defaults = RemoteConfigManager.Instance.InitDefaults();
        Assert.Equal(
        [
            "gain_modifier", "free_ruby_per_day", "ballance", "gain_base_multiply", "upgrade_by_ruby_count", "skull_cost_by_loc",
            "tips_rare_decrease", "use_time_skip_button", "afk_limit", "dump_part_available", "expedition", "premium_time", "shop_items",
            "ad_mediator", "config_name", "game_type", "timeskip_by_ad", "map_costs", "inter_config", "monetization_config", "double_absence_chooser",
        ], defaults.Keys);
        // The literal types matter as much as the values, because a typed read of a default
        // accepts nothing but its own type: 0L and 5L are longs, 1.0 and 0.0 doubles.
        Assert.Equal([1.0, 0L, "", 1.2, 5L, 0.4, 15L, false, 0.0, 0.5, "", "", "", "", "", "", false, "", "", "", true], defaults.Values);
    }

    [Fact]
    public void ValuesReadReachTheGameAndAbsentRecordsFallBackToTheDesignersOnes()
    {
        using var game = new EconomyFixture();
        // The designer's record is set before the refresh, since the refresh is what picks it up
        // for the empty premium_time.
        game.Manager.defaultPremiumTimeConfig = new PremiumTimeConfig { startTime = 30 };
        Read(game, new()
        {
            ["gain_modifier"] = 1.5,
            ["upgrade_by_ruby_count"] = 10L,
            ["afk_limit"] = 2.0,
            ["game_type"] = "new_global_map",
            ["ad_mediator"] = "house",
            ["inter_config"] = """{ "timeDelay": 90, "maxPerSession": 6 }""",
            ["premium_time"] = "",
        });
        Assert.Equal(1.5, RemoteConfigManager.GainModifier);
        Assert.Equal(10, RemoteConfigManager.UpgradeByRubyCount);
        // The setting is in hours, so 2.0 becomes 7200 seconds.
        Assert.Equal(7200, RemoteConfigManager.AfkLimitInSeconds);
        Assert.True(RemoteConfigManager.GameTypeNewGlobalMap);
        Assert.Equal("house", game.Stage.Preferences.GetString("rc_ad_mediator_cache"));
        // The JSON names two of the three members, and the multiplier it leaves out keeps its own
        // default of 1.15.
        Assert.Equal((90f, 6, 1.15f), (RemoteConfigManager.interstitialConfig.timeDelay, RemoteConfigManager.interstitialConfig.maxPerSession, RemoteConfigManager.interstitialConfig.timeDelayMultiply));
        // Same compares references, so these records must be the designer's own objects and not
        // equal copies. An empty text counts as absent here, just like a key that was not sent.
        Assert.Same(game.Manager.defaultPremiumTimeConfig, RemoteConfigManager.PremiumTime);
        Assert.Same(game.Manager.defaultMonetizationConfig, RemoteConfigManager.monetizationConfig);
        Assert.Same(game.Manager.defaultMapCostsConfig.Value, RemoteConfigManager.mapCosts);
        Assert.Same(game.Manager.shopConfig.itemsRemoteDefault, RemoteConfigManager.ShopItems);
        Assert.True(RemoteConfigManager.doubleAfterAbsenceChooser);
    }

    [Fact]
    public void AWrongTypeOrBrokenJsonIsLoggedByKeyAndKeepsWhatItHad()
    {
        using var game = new EconomyFixture(new LocationBallance { revenueBase = 7 });
        var before = RemoteConfigManager.GetBuilding(1, 0, 0);
        // Three kinds of bad value arrive together: a text where a double belongs, JSON that
        // breaks off, and a double where a bool belongs. One failing key must not keep the others
        // from being handled.
        Read(game, new() { ["gain_modifier"] = "lots", ["ballance"] = "{ revenueBase: ", ["double_absence_chooser"] = 1.0 });

        Assert.Equal(1, RemoteConfigManager.GainModifier);
        Assert.True(RemoteConfigManager.doubleAfterAbsenceChooser);
        Assert.Same(game.Manager.defaultBallanceConfig.Value, RemoteConfigManager.Ballance);
        // The cached buildings are dropped even though the broken balance was replaced by the
        // designer's one.
        Assert.NotSame(before, RemoteConfigManager.GetBuilding(1, 0, 0));
        var warnings = game.Log.Lines.Where(static l => l.Level == LogLevel.Warning).Select(static l => l.Message).ToList();
        foreach (var key in new[] { "gain_modifier", "ballance", "double_absence_chooser" }) Assert.Contains(warnings, w => w.Contains($"'{key}'"));
        // Bad remote values are reported as warnings that name the key, never as errors.
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void ARemoteBalanceReplacesTheDesignersAndDropsTheComputedBuildings()
    {
        using var game = new EconomyFixture();
        var before = RemoteConfigManager.GetBuilding(1, 0, 0);
        // The building fetched beforehand is in the cache, so a different object afterwards proves
        // that the new balance cleared it.
        Read(game, new() { ["ballance"] = """{ "revenueBase": 9 }""" });
        Assert.Equal(9, RemoteConfigManager.Ballance.revenueBase);
        Assert.NotSame(before, RemoteConfigManager.GetBuilding(1, 0, 0));
        Assert.True(game.Log.Contains("BALLANCE VALUE: "));
    }

    [Fact]
    public void AChangedConfigurationNameIsLoggedOnceWithTheFirstNameOfTheRun()
    {
        using var game = new EconomyFixture();
        var logged = new List<string>();
        AnalyticsManager.onEventLogged += logged.Add;
        RemoteConfigManager.SetValueConfigName("spring");
        RemoteConfigManager.SetValueConfigName("spring");
        // A frame is run before looking, so that an event sent during the frame would also be
        // caught.
        game.Stage.Step(0.016);
        // The first name has nothing to differ from, and repeating it is no change, so neither
        // call logs an event.
        Assert.Empty(logged);

        RemoteConfigManager.SetValueConfigName("summer");
        game.Stage.Step(0.016);
        // A change sends two events, a general one and one that carries the new name.
        Assert.Equal(["change_config_name", "change_config_name_summer"], logged);
        Assert.Equal("summer", RemoteConfigManager.ConfigName);
        Assert.True(game.Log.Contains("CHANGE CONFIG NAME: summer"));
    }
}
