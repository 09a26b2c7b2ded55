/*
 * Checks the manager that starts the game, by driving simulated time in a fixture and looking at
 * the screen on top, the preferences and the log. Constructing the fixture creates the manager and
 * its save files, and the start itself happens while Run advances time, so settings are put in
 * place through the prepare callback or before the first Run. Several tests stop just before a
 * deadline and then step past it, which pins the delay from both sides. The pricing and badge
 * tests need no start and call the manager straight away.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Core;

public class GameManagerTests
{
    [Fact]
    public void CreatingTheGameLoadsEverySaveRootBeforeItStarts()
    {
        // No Run follows, so the files must come from construction alone, and IsStarted stays
        // false.
        using var game = new GameManagerFixture();
        foreach (var record in new[] { "GameSavesData", "LootSaveData", "GlobalMapSaveData", "FeaturesData" })
            Assert.True(File.Exists(Path.Combine(game.DataFolder, $"data_{record}.dat")), record);
        Assert.False(game.Manager.IsStarted);
    }

    /// <summary>
    /// A first session waits 5 seconds and a fourth one 1 second. Stopping 0.1 seconds short must
    /// still show the blocker, and the next 0.3 seconds end 0.2 past the wait.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 1)]
    public void TheStartWaitsBehindTheFullBlockerThenOpensTheMap(int sessionsBefore, double waitSeconds)
    {
        using var game = new GameManagerFixture(prepare: GameManagerFixture.PlayedBefore(sessionsBefore));
        game.Run(waitSeconds - 0.1);
        var blocker = Assert.IsType<BlockerScreen>(game.Top);
        Assert.Equal(BlockerScreen.TypeState.Full, blocker.Model!.State);
        Assert.False(game.Manager.IsGameStarted);

        game.Run(0.3);
        Assert.IsType<MapStrategyScreen>(game.Top);
        Assert.True(game.Manager.IsGameStarted);
        Assert.Equal(sessionsBefore + 1, game.In(() => game.Manager.SessionIndex));
        // A count of one shows that the map took the blocker's place on the stack instead of being
        // pushed above it.
        Assert.Equal(1, game.In(() => Platform.UI.SimpleNavigation.Instance!.navigationStack.Count));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -80)]
    public void TheSoundOptionSetsTheEffectsVolume(bool soundsOn, float db)
    {
        using var game = new GameManagerFixture(prepare: stage => stage.Preferences.SetInt("OptionSounds", soundsOn ? 1 : 0));
        var mixer = AudioMixer.CreateStandard();
        // The level starts at -12, which is neither expected result, so both cases prove that the
        // start wrote the volume. The mixer has to be assigned before Run for that.
        mixer.SetFloat(AudioMixer.StandardNames.EffectsVolume, -12);
        game.Manager.audioMixer = mixer;
        game.Run(0.1);
        Assert.True(mixer.GetFloat(AudioMixer.StandardNames.EffectsVolume, out var volume));
        Assert.Equal(db, volume);
    }

    [Fact]
    public void TheChosenLanguageAndSixtyFramesASecondAreSetAtStart()
    {
        using var game = new GameManagerFixture(prepare: stage => stage.Preferences.SetString("OptionLang", "de"));
        game.Run(0.1);
        Assert.Equal("de", game.In(() => Localization.Current.CurrentLanguageCode));
        Assert.Equal(60, game.Application.TargetFrameRate);
    }

    [Fact]
    public void ASaveThatFailsTellsThePlayerOncePerRun()
    {
        using var game = new GameManagerFixture();
        game.Run(0.1);
        var file = Path.Combine(game.DataFolder, GameSaves.Filesave);
        File.Delete(file);
        // A directory standing at the save file's path makes writing the file fail.
        Directory.CreateDirectory(file);
        game.In(() =>
        {
            GameSaves.Data.rubies.Value += 1;
            GameSaves.Save();
            GameSaves.Data.rubies.Value += 1;
            GameSaves.Save();
            return 0;
        });
        game.Run(0.1);
        // Two saves have failed by now, yet the popup is still pending after 0.1 seconds. It
        // appears within the next 0.2, and Single proves that the second failure added no other.
        Assert.Equal(0, game.Count<PopupScreen>());
        game.Run(0.2);
        var popup = Assert.Single(game.Stage.FindComponents<PopupScreen>());
        Assert.Equal(GameManager.SaveErrorMessage, popup.Model!.message);
        Assert.Equal("Error", popup.Model.title);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void FiveMinutesIntoASessionOnTheMapTheRatingPromptIsOffered(bool onASideScreen, bool prompted)
    {
        using var game = new GameManagerFixture(prepare: GameManagerFixture.PlayedBefore(1, installedHoursAgo: 23));
        game.Run(6);
        Assert.True(game.Manager.IsSessionPromptRunning);
        if (onASideScreen) game.In(() => Platform.UI.SimpleNavigation.Instance!.Push<BlockerScreen, BlockerIntent>(new BlockerIntent()));
        // The clock reaches 296 seconds here, just under five minutes, and 366 after the next Run.
        // The coarser 0.1 second frame keeps the number of steps down.
        game.Run(290, frame: 0.1);
        Assert.Equal(0, game.Count<PopupScreen>());

        game.Run(70, frame: 0.1);
        Assert.Equal(prompted ? 1 : 0, game.Count<PopupScreen>());
        // The preference is written when the prompt is shown, so a player who was on another
        // screen is not marked as asked, although the waiting routine ends in both cases.
        Assert.Equal(prompted, game.In(() => game.Stage.Preferences.HasKey("RateUsLastSessionShowed")));
        Assert.False(game.Manager.IsSessionPromptRunning);
        Assert.True(game.Log.Contains("CheckToOfferOnSession END"));
    }

    /// <summary>
    /// The figures fit a ratio raised to the power 0.85 and rounded up: 3600 / 600 is 6, which
    /// becomes about 4.59 and costs 5. The price is capped at 999, which a zero rate also gives,
    /// and no time or negative time costs 0.
    /// </summary>
    [Theory]
    [InlineData(3600, 600, 5)]
    [InlineData(600, 600, 1)]
    [InlineData(601, 600, 2)]
    [InlineData(1e9, 600, 999)]
    [InlineData(0, 600, 0)]
    [InlineData(-30, 600, 0)]
    [InlineData(60, 0, 999)]
    public void TheRubyPriceOfTime(float seconds, float secondsPerRuby, double rubies)
    {
        using var game = new GameManagerFixture();
        game.Manager.shopConfig.ConversionTimeByRuby = secondsPerRuby;
        Assert.Equal(rubies, game.In(() => game.Manager.GetRubyByTimePrice(seconds)));
        Assert.Equal(rubies, game.In(() => game.Manager.GetRubyByTimePrice(seconds, secondsPerRuby, 0.85f)));
    }

    [Fact]
    public void TheRubyPriceOfCoinsGoesByTheLocationsGain()
    {
        using var game = new EconomyFixture();
        // With nothing earning yet there is no rate to turn coins into time, so the answer is null
        // and not zero.
        Assert.Null(game.Manager.GetRubyByCoinsPrice(1000));
        var building = EconomyFixture.Built(game.Location(0), 0, automated: true);
        var gain = building.GainPerTime;
        Assert.Equal(game.Manager.GetRubyByTimePrice((float)(3600 * gain / gain)), game.Manager.GetRubyByCoinsPrice(3600 * gain));
        // Coins worth 3600 seconds of gain cost what 3600 seconds cost, which is 5 rubies.
        Assert.Equal(5, game.Manager.GetRubyByCoinsPrice(3600 * gain));
    }

    [Fact]
    public void BadgesRememberTheLastCountSeen()
    {
        using var game = new GameManagerFixture();
        game.In(() =>
        {
            Assert.Equal(0, game.Manager.GetIndicatorLastViewed("cycles"));
            game.Manager.SetIndicatorLastViewed("cycles", 7);
            Assert.Equal(7, game.Manager.GetIndicatorLastViewed("cycles"));
            Assert.Equal(7, game.Stage.Preferences.GetInt("indicator_last_cycles"));
            return 0;
        });
    }
}
