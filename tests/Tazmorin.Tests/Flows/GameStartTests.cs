/*
 * Measures and checks how the game starts: what a building earned during an absence, how long the
 * way to the map takes, and how bad remote values are handled. FirstStart answers the consent
 * question and runs to the map, PlayTheFirstBuilding prepares an automated building, and
 * ComeBackAfter restarts the game after a pause. ExpectedCoinsNow then works out the earnings
 * independently and must run before CollectAll, which changes the saves it reads.
 */
using System.Diagnostics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

public class GameStartTests
{
    /// <summary>Most frames a start may take from the window opening to the map, boot scene included.</summary>
    const int StartFrameLimit = 1200;
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>
    /// A manager that does not exist yet counts as not started, so this can be asked from the very
    /// first frame.
    /// </summary>
    static bool Started(HeadlessGame game) => In(game, () => GameManager.Instance?.IsGameStarted == true);

    /// <summary>Runs frames until the game has opened its map; answers how many it took.</summary>
    static int RunUntilStarted(HeadlessGame game)
    {
        var frames = 0;
        while (!Started(game))
        {
            // The count rises just before each frame, so the answer equals the frames run, and
            // zero means the map was already open.
            Assert.True(frames++ < StartFrameLimit, "the game did not reach its map");
            game.Frame();
        }
        return frames;
    }

    /// <summary>
    /// The consent popup comes after two seconds, hence the 2.1 before the tap. The caller owns the
    /// returned game and disposes it.
    /// </summary>
    static HeadlessGame FirstStart(string folder)
    {
        var game = new HeadlessGame(folder);
        game.Run(TimeSpan.FromSeconds(2.1));
        game.Tap(ScreenReader.Locate(game.Stage, "Accept")!.Value);
        RunUntilStarted(game);
        return game;
    }

    /// <summary>Builds the first building for free, collects it until an upgrade is paid, then automates it and collects once more.</summary>
    static void PlayTheFirstBuilding(HeadlessGame game)
    {
        // Builds a new item on each call instead of keeping one across frames. It reads the saves,
        // so it is only called inside In.
        BuildingItem Building() => new LocationItem(0).GetBuilds()[0];
        In(game, () =>
        {
            // Three parts complete the building, and each call must succeed.
            for (var part = 0; part < 3; part++) Assert.True(Building().Build());
            return Building().IsBuilded;
        });
        var upgraded = false;
        for (var second = 0; second < 600 && !upgraded; second++)
        {
            game.Run(TimeSpan.FromSeconds(1));
            upgraded = In(game, () =>
            {
                var building = Building();
                GameSaves.Data.Coins.Value += building.Collect();
                // The cost is checked first, so Upgrade is only tried once the coins suffice. A
                // failed upgrade leaves the loop collecting for another second, up to 600.
                return GameSaves.Data.Coins.HasCount(building.UpgradeCost) && building.Upgrade(false) != BuildingItem.UpgrateResult.FAIL;
            });
        }
        Assert.True(upgraded, "ten minutes of collecting did not pay one upgrade");
        In(game, () =>
        {
            Building().SetAutomate();
            return 0;
        });
        game.Run(TimeSpan.FromSeconds(30));
        In(game, () =>
        {
            GameSaves.Data.Coins.Value += Building().Collect();
            GameSaves.Save();
            return 0;
        });
    }

    /// <summary>The coins a return should show: the saved coins plus every whole cycle since the collect, at the building's rate.</summary>
    static double ExpectedCoinsNow(HeadlessGame game) => In(game, () =>
    {
        var building = new LocationItem(0).GetBuilds()[0];
        var data = building.Data;
        var seconds = GameSaves.GameTime - data.timeCollect;
        var cycleSeconds = building.BuildingConfig.Timeout;
        // Unfinished progress from the last collect counts towards the first cycle. With a
        // 10-second cycle, 95 seconds and a progress of 0.6, the sum is 9.5 + 0.6 = 10.1, so ten
        // cycles are paid.
        var cycles = Math.Floor(seconds / cycleSeconds + data.timeCollectedProgress);
        // The rate grows linearly with the upgrade level: level 0 pays the revenue once, level 1
        // twice. The line below pays at least one coin per cycle.
        var perCycle = building.BuildingConfig.Revenue * (data.upgrade + 1) * RemoteConfigManager.GainModifier;
        return GameSaves.Data.Coins.Value + cycles * Math.Max(1, perCycle);
    });

    static double CollectAll(HeadlessGame game) => In(game, () =>
    {
        GameSaves.Data.Coins.Value += new LocationItem(0).GetBuilds()[0].Collect();
        return GameSaves.Data.Coins.Value;
    });

    /// <summary>Quits, lets the time pass and starts again; answers the frames and the milliseconds the start took to reach the map.</summary>
    static (int Frames, double Ms) ComeBackAfter(HeadlessGame game, TimeSpan absence)
    {
        // The game quits before the clock moves, so the time passes while it is closed. Away with
        // a zero span then only restarts it, and the stopwatch covers the start alone.
        game.Quit();
        game.Clock.Advance(absence);
        var watch = Stopwatch.StartNew();
        game.Away(TimeSpan.Zero);
        var frames = RunUntilStarted(game) + 1;
        return (frames, watch.Elapsed.TotalMilliseconds);
    }

    [Fact]
    public void AWeekAwayPaysExactlyWhatTheFormulasGiveAndStartsAsFastAsAMinuteAway()
    {
        var folder = Directory.CreateTempSubdirectory("taz-start").FullName;
        using var game = FirstStart(folder);
        Assert.Equal(typeof(MapStrategyScreen), In(game, () => SimpleNavigation.Instance?.lastScreen?.GetType()));
        PlayTheFirstBuilding(game);
        Assert.True(In(game, () => new LocationItem(0).GetBuilds()[0].Data.isAutomate));

        // The one-minute absence is the baseline for the frames and milliseconds of the week's
        // start.
        var minute = ComeBackAfter(game, TimeSpan.FromMinutes(1));
        var expected = ExpectedCoinsNow(game);
        // The comparison is exact, without a tolerance, so the expected sum must follow the same
        // arithmetic as the game.
        Assert.Equal(expected, CollectAll(game));
        In(game, () =>
        {
            GameSaves.Save();
            return 0;
        });

        // A week away, on a device that has meanwhile moved eleven hours east: the zone must not change what was produced.
        game.Clock.SetZone(TimeZoneInfo.CreateCustomTimeZone("Far East", TimeSpan.FromHours(11), "Far East", "Far East"));
        var before = In(game, () => GameSaves.GameTime);
        var week = ComeBackAfter(game, Week);
        // Game time is in seconds and must advance by the week itself. The 60 extra allow for the
        // start, while an eleven-hour zone shift would add 39,600 and fail.
        Assert.InRange(In(game, () => GameSaves.GameTime) - before, Week.TotalSeconds, Week.TotalSeconds + 60);
        expected = ExpectedCoinsNow(game);
        Assert.True(expected > 1000, $"a week of an automated building earned only {expected}");
        Assert.Equal(expected, CollectAll(game));

        // Nearly equal frame counts show that the start does not take longer with the length of
        // the absence.
        Assert.InRange(week.Frames, minute.Frames - 5, minute.Frames + 5);
        // Real time varies between runs, so the limit is loose: a baseline of 400 ms allows
        // anything under 1050.
        Assert.True(week.Ms < minute.Ms * 2 + 250, $"the start after a week took {week.Ms:F0} ms, after a minute {minute.Ms:F0} ms");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AWrongTypedRemoteValueIsLoggedByKeyAndKeepsItsDefault()
    {
        var folder = Directory.CreateTempSubdirectory("taz-start").FullName;
        // Written before the first start so that the game finds it while booting. It mixes a text
        // where a number belongs, a valid number, and a wrong type inside a nested object.
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{ "gain_modifier": "lots", "afk_limit": 2, "premium_time": { "startTime": "soon" } }""");
        using var game = FirstStart(folder);
        In(game, () =>
        {
            Assert.Equal(1, RemoteConfigManager.GainModifier);
            Assert.Equal(2, RemoteConfigManager.AfkLimit);
            // The valid value still applies beside the broken ones: 2 hours times 3600 give 7200
            // seconds.
            Assert.Equal(7200, RemoteConfigManager.AfkLimitInSeconds);
            Assert.Equal(GameManager.Instance!.defaultPremiumTimeConfig, RemoteConfigManager.PremiumTime);
            return 0;
        });
        // Wrong types are reported as warnings that name their key, and the list of errors has to
        // stay empty.
        var warnings = game.Log.Lines.Where(static e => e.Level == Engine.Services.LogLevel.Warning).Select(static e => e.Message).ToList();
        Assert.Contains(warnings, static w => w.Contains("gain_modifier"));
        Assert.Contains(warnings, static w => w.Contains("premium_time"));
        Assert.Empty(game.Errors);
    }
}
