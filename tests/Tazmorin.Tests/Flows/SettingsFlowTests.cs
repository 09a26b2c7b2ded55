/*
 * Plays the settings screen by taps in a headless game started from a late save, and checks the
 * result on the stage, in the stored options and in the audio mixer. A test starts from OnTheMap,
 * which returns once the map has settled, and opens the settings from there. Taps and lookups take
 * either a node's name or, in quotes, a caption as shown, so the quoted ones depend on the
 * language in use. A wait for the expected screen comes before the next step, since a tap only
 * starts the change.
 */
using System.Numerics;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Settings;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

/// <summary>The settings as a player uses them: the switches and the language stay chosen, a new language shows at once, and the cheats exist only in a debug build.</summary>
public class SettingsFlowTests
{
    /// <summary>
    /// Game time left after a tap or drag for its effect to show before the next step reads the
    /// stage.
    /// </summary>
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Time for the map's opening to finish before the player reaches for the top bar.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    /// <summary>The gear at the right of the top bar, at 540x960.</summary>
    static readonly Vector2 Gear = new(505, 34);

    /// <summary>A late player's game on the island map.</summary>
    static HeadlessGame OnTheMap(bool debug = false, string? folder = null)
    {
        // With no folder given a fresh one is made, so games never share a save.
        folder ??= Directory.CreateTempSubdirectory("taz-settings").FullName;
        // The save must be in the folder before the game is made over it; both take the same
        // Start, so their clocks agree.
        PreparedSaves.Late.WriteTo(folder, Start);
        var game = new HeadlessGame(folder, start: Start, debug: debug);
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map");
        game.Run(Settle);
        return game;
    }

    /// <summary>
    /// Works over the map and over the town alike, because the gear is pressed by its position.
    /// </summary>
    static void OpenSettings(HeadlessGame game)
    {
        game.Tap(Gear);
        RunUntil(game, () => TopScreen(game) == typeof(SettingsScreen), "the settings screen");
        game.Run(Beat);
    }

    /// <summary>
    /// Copies the three values at one moment; call it again after a change, as the tuple does not
    /// follow the settings.
    /// </summary>
    static (bool soundsValue, bool vibrateValue, string langValue) Options(HeadlessGame game) => In(game, () =>
    {
        var options = GameBase.Instance!.Settings;
        return (options.soundsValue, options.vibrateValue, options.langValue);
    });

    /// <summary>Opens the list of languages and picks one by the name it is shown with.</summary>
    static void PickLanguage(HeadlessGame game, string shownName)
    {
        Tap(game, "LanguageButton");
        RunUntil(game, () => TopScreen(game) == typeof(SelectPopupScreen), "the list of languages");
        // The list opens scrolled to the language in use; the top of it is a pull down away.
        game.Drag(new Vector2(270, 400), new Vector2(270, 800));
        // The list has to come to rest first, or the name could be located where it no longer is
        // when the tap lands.
        game.Run(Beat);
        Tap(game, $"\"{shownName}\"");
        RunUntil(game, () => TopScreen(game) == typeof(SettingsScreen), "the settings again");
    }

    /// <summary>
    /// Reads the level from the mixer itself, so a switch that changed only the stored option would
    /// be noticed.
    /// </summary>
    static float EffectsDb(HeadlessGame game) => In(game, () =>
    {
        AudioSystem.Of(game.Stage).Mixer.GetFloat(AudioMixer.StandardNames.EffectsVolume, out var db);
        return db;
    });

    static bool Shows(HeadlessGame game, string name) => StatePlayer.IsShown(game.Stage, name);

    [Fact]
    public void SoundVibrationAndLanguageStayChosenAfterARestart()
    {
        var folder = Directory.CreateTempSubdirectory("taz-settings").FullName;
        using var game = OnTheMap(folder: folder);
        // Taken before any switch is touched: the reference for both the silence and the exact
        // return at the end.
        var loud = EffectsDb(game);
        OpenSettings(game);
        Tap(game, "Sound");
        Tap(game, "Vibration");
        Assert.False(Options(game).soundsValue);
        Assert.False(Options(game).vibrateValue);
        // A drop of 40 dB is a hundredth of the amplitude: from a level of 0 the effects must end
        // below -40.
        Assert.True(EffectsDb(game) < loud - 40, "the effects were not silenced");

        PickLanguage(game, "Español");
        game.Run(Beat);

        game.Away(TimeSpan.FromMinutes(5));
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map after the restart");
        game.Run(Settle);
        Assert.False(Options(game).soundsValue);
        Assert.False(Options(game).vibrateValue);
        Assert.Equal("es", Options(game).langValue);
        // The stored choice and the language in force are separate values, so both are checked.
        Assert.Equal("es", In(game, () => Localization.Current.CurrentLanguageCode));
        Assert.True(EffectsDb(game) < loud - 40, "the effects are loud again after the restart");

        OpenSettings(game);
        Assert.NotNull(ScreenReader.Locate(game.Stage, "\"Ajustes\""));
        // The sound starts off, so three taps go on, off, on; the level must then equal the first
        // one exactly, with no drift from repeated switching.
        Tap(game, "Sound");
        Tap(game, "Sound");
        Tap(game, "Sound");
        Assert.True(Options(game).soundsValue);
        Assert.Equal(loud, EffectsDb(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ANewLanguageRewritesTheScreensAlreadyOpen()
    {
        using var game = OnTheMap();
        OpenSettings(game);
        // This caption belongs to the map underneath and is found while the settings cover it, so
        // its absence later means the covered screen was rewritten too.
        Assert.NotNull(ScreenReader.Locate(game.Stage, "\"To town\""));

        PickLanguage(game, "Deutsch");
        game.Run(Beat);

        Assert.Equal(typeof(SettingsScreen), TopScreen(game));
        Assert.NotNull(ScreenReader.Locate(game.Stage, "\"Einstellungen\""));
        Assert.NotNull(ScreenReader.Locate(game.Stage, "\"Datenschutz\""));
        Assert.Null(ScreenReader.Locate(game.Stage, "\"Settings\""));
        Assert.Null(ScreenReader.Locate(game.Stage, "\"To town\""));
        // Gives null when the last screen is not the settings or has no language text, and the
        // comparison below then fails.
        var languageButton = In(game, () => SimpleNavigation.Instance!.lastScreen is SettingsScreen { languageText: { } text } ? text.Text : null);
        Assert.Equal("Deutsch", languageButton);

        // The device's own language: nothing is kept as chosen, and this machine's language (or English) shows.
        PickLanguage(game, "Default");
        game.Run(Beat);
        Assert.Equal("", Options(game).langValue);
        Assert.Equal(In(game, () => Localization.Current.DefaultLanguageCode), In(game, () => Localization.Current.CurrentLanguageCode));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheDebugPanelIsOnlyInADebugBuild()
    {
        // The block disposes of the plain game before the debug one is made.
        using (var plain = OnTheMap())
        {
            OpenSettings(plain);
            Assert.False(Shows(plain, "DebugPanel"));
            Assert.Null(ScreenReader.Locate(plain.Stage, "\"Reset\""));
        }
        using var debug = OnTheMap(debug: true);
        OpenSettings(debug);
        Assert.True(Shows(debug, "DebugPanel"));
    }

    [Fact]
    public void TheTownPanelToggleDoesNothingBeforeATownIsEnteredAndFlipsTheTownsPanelAfter()
    {
        using var game = OnTheMap(debug: true);
        // Makes sure no town is active yet, the case the first tap on the toggle is meant to try.
        Assert.Null(In(game, () => MainScreen.ActiveObject));
        OpenSettings(game);
        Tap(game, "Town");
        game.Run(Beat);
        Assert.Equal(typeof(SettingsScreen), TopScreen(game));
        Assert.Empty(game.Errors);

        game.Back();
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the map after the settings");
        Tap(game, "\"To town\"");
        RunUntil(game, () => TopScreen(game) == typeof(MainScreen), "the town");
        game.Run(Settle);
        // Hidden at the start, so the first tap must show the panel and the second hide it again.
        Assert.False(Shows(game, "TownDebugPanel"));
        OpenSettings(game);
        Tap(game, "Town");
        game.Run(Beat);
        Assert.True(Shows(game, "TownDebugPanel"));
        Tap(game, "Town");
        game.Run(Beat);
        Assert.False(Shows(game, "TownDebugPanel"));
        Assert.Empty(game.Errors);
    }
}
