/*
 * Loads the game's content twice over: once whole, and once with two config files spoiled. The
 * first test pins values read from the shared folder and follows them into a GameManager through
 * ApplyTo. The second spoils a temporary copy, builds the full game scene on it and steps it under
 * a hand-moved clock. It then checks that the log holds a single error and that the game still
 * reached the map on default values.
 */
using Tazmorin.Design.Core;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Tests.Content;

public class GameManagerContentTests
{
    /// <summary>
    /// Answers the dependency check and the fetch with success but has no real values, and returns
    /// finished tasks, so the scene's start-up never waits on a network.
    /// </summary>
    sealed class NoRemoteValues : IRemoteConfigBackend
    {
        public Task<RemoteServicesStatus> CheckDependencies() => Task.FromResult(RemoteServicesStatus.Available);
        public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;
        public Task<bool> Fetch(TimeSpan cacheAge) => Task.FromResult(true);
        public Task Activate() => Task.CompletedTask;
        public double GetDouble(string key) => 0;
        public long GetLong(string key) => 0;
        public bool GetBool(string key) => false;
        public string GetString(string key) => "";
    }

    [Fact]
    public void TheGameManagersAssetsLoadWhole()
    {
        var assets = GameManagerContent.Load(GameContent.Folder);
        Assert.Empty(assets.Problems);
        Assert.Equal(600, assets.Shop.ConversionTimeByRuby);
        Assert.Equal(3, assets.Shop.itemsRemoteDefault.cardsInBoxCommon);
        Assert.NotEmpty(assets.Shop.itemsRemoteDefault.rubies);
        Assert.Equal(2, assets.PremiumTime.steps!.Length);
        Assert.Equal(180, assets.Interstitial.adLocationEnterDelay);
        Assert.Equal(40, assets.MapCosts.costBase);
        Assert.NotNull(assets.Loot);

        var manager = assets.ApplyTo(new GameManager());
        Assert.Equal(3, manager.islandsConfigs.Count);
        Assert.Same(assets.Economy.defaultBallanceConfig, manager.defaultBallanceConfig);
        Assert.Equal(assets.Loot!.PremiumZombies.Count, manager.shopConfig.itemsPremiumZombies.Count);
    }

    [Fact]
    public void ABrokenFileIsNamedInOneErrorLineAndTheGameStartsOnItsDefaults()
    {
        var folder = GameContent.Copy();
        var data = Directory.CreateTempSubdirectory("taz-scene").FullName;
        try
        {
            // CreateSymbolicLink throws when the path already exists, so GameContent.Copy must
            // leave these two folders out.
            foreach (var shared in new[] { "art", "texts" }) Directory.CreateSymbolicLink(Path.Combine(folder, shared), Path.Combine(GameContent.Folder, shared));
            // This file parses but holds text where a number belongs, while the next one lacks a
            // colon on its second line, so a type error and a syntax error are both covered.
            File.WriteAllText(Path.Combine(folder, "config", "balance.json"), """{ "timeBase": "slow" }""");
            File.WriteAllText(Path.Combine(folder, "config", "premium-time.json"), "{ \"limit\": 10,\n  \"steps\": [ { \"fromTime\" 1 } ] }");

            var log = new MemoryLogSink();
            var clock = new ManualClock(new DateTimeOffset(2026, 5, 4, 8, 0, 0, TimeSpan.Zero));
            using var stage = new Stage(new StageOptions
            {
                Seed = 1,
                ContentFolder = folder,
                DataFolder = data,
                WallClock = clock,
                Log = log,
                Services = new ServiceRegistry().Set<IRemoteConfigBackend>(new NoRemoteValues()),
            });
            using (stage.Enter()) foreach (var node in GameScene.Build(stage)) stage.Add(node);
            // 360 frames of 1/60 second make six seconds, with the wall clock and the stage moved
            // by the same amount.
            for (var i = 0; i < 360; i++)
            {
                clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
                stage.Step(1 / 60.0);
            }

            // Both bad files must share one log entry, and the newline check below keeps that
            // entry on one line.
            var error = Assert.Single(log.Errors);
            Assert.Contains("config/balance.json: $.timeBase: expected a number, found the text \"slow\"", error);
            Assert.Contains("config/premium-time.json: line 2, column", error);
            Assert.DoesNotContain('\n', error);
            using (stage.Enter())
            {
                Assert.IsType<MapStrategyScreen>(SimpleNavigation.Instance!.lastScreen);
                // Comparing with freshly constructed configs keeps the test right when a default
                // changes.
                Assert.Equal(new LocationBallance().timeBase, RemoteConfigManager.Ballance.timeBase);
                Assert.Equal(new PremiumTimeConfig().limit, RemoteConfigManager.PremiumTime.limit);
                Assert.Equal(3, GameManager.Instance!.islandsConfigs.Count);
            }
        }
        finally
        {
            // The stage is declared inside the try, so it is disposed before its folders go. The
            // recursive delete removes the links themselves and not the folders they point to.
            Directory.Delete(folder, true);
            Directory.Delete(data, true);
        }
    }
}
