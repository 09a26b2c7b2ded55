/*
 * Checks typed preference values: how a `PrefsValue` reads, writes and falls back to its default,
 * and what becomes of the preferences file when it is damaged or locked. Each test opens a
 * `TestGame`, which makes a fresh data folder and enters a stage, and the values then act on that
 * stage's `Preferences`. Some tests write through `Preferences` and read through the wrapper,
 * others the reverse, so both sides of the stored form are held fixed.
 */
using System.Globalization;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class PrefsValueTests
{
    [Fact]
    public void TheFirstReadWritesTheDefaultAndLaterReadsSeeTheStore()
    {
        using var game = new TestGame();
        var sounds = new PrefsValue<bool>("OptionSounds", true);
        Assert.False(sounds.HasKey());
        // Reading is not free of effect: with no key stored, the getter hands back the default and
        // stores it, which is why `HasKey` turns true on the next line.
        Assert.True(sounds.Value);
        Assert.True(sounds.HasKey());

        sounds.Value = false;
        // A second wrapper with default true must still read false, so the value comes from the
        // store and not from the instance that set it.
        Assert.False(new PrefsValue<bool>("OptionSounds", true).Value);

        var level = new PrefsValue<int>("subgame_level", 1) { Value = 4 };
        var name = new PrefsValue<string>("name", "") { Value = "Kivrand" };
        var volume = new PrefsValue<float>("volume", 1) { Value = 0.25f };
        // A frame has to pass before the file is read below; the test expects the changed values
        // to be on disk by then.
        game.Stage.Step(0.016);

        Assert.Equal((4, "Kivrand", 0.25f), (level.Value, name.Value, volume.Value));
        Assert.Contains("subgame_level", File.ReadAllText(game.PathOf(Preferences.FileName)));
    }

    [Fact]
    public void ABoolIsTrueOnlyForAStoredOne()
    {
        using var game = new TestGame();
        // With 2 stored and a default of true, the result is false: neither "non-zero" nor the
        // default decides, just equality with 1.
        game.Stage.Preferences.SetInt("flag", 2);
        Assert.False(new PrefsValue<bool>("flag", true).Value);
        game.Stage.Preferences.SetInt("flag", 1);
        Assert.True(new PrefsValue<bool>("flag", false).Value);
    }

    [Fact]
    public void AnUnsupportedTypeFailsOnEveryReadAndWrite()
    {
        using var game = new TestGame();
        var value = new PrefsValue<double>("real", 1);
        Assert.Throws<InvalidCastException>(() => value.Value);
        Assert.Throws<InvalidCastException>(() => value.Value = 2);
        // The failed read and the failed write must leave no key behind.
        Assert.False(value.HasKey());
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void DatesKeepTheirInstantWhateverTheDevicesCulture(string culture)
    {
        using var game = new TestGame();
        var before = CultureInfo.CurrentCulture;
        // These cultures differ in calendar and separators; the Thai one, for example, counts 2024
        // as 2567, which would show in the text if the current culture were used.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // 123 ms plus 4567 ticks of 100 ns make .1234567 s, so a format that drops any digit
            // fails.
            var moment = new DateTime(2024, 3, 5, 10, 20, 30, 123, DateTimeKind.Utc).AddTicks(4567);
            var due = new PrefsValue<DateTime>("delay_dump_ask", DateTime.MinValue) { Value = moment };
            Assert.Equal("2024-03-05T10:20:30.1234567Z", game.Stage.Preferences.GetString("delay_dump_ask"));

            var read = new PrefsValue<DateTime>("delay_dump_ask", DateTime.MinValue).Value;
            Assert.Equal(moment, read);
            // `DateTime` equality compares ticks and ignores the kind, so the kind needs its own
            // check.
            Assert.Equal(DateTimeKind.Utc, read.Kind);

            // 12:20:30 at two hours ahead of UTC is 10:20:30 UTC, so the offset must be applied
            // and not dropped.
            game.Stage.Preferences.SetString("offset", "2024-03-05T12:20:30.0000000+02:00");
            Assert.Equal(new DateTime(2024, 3, 5, 10, 20, 30, DateTimeKind.Utc), PrefsStoreEx.GetDateTime("offset", default));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AnUnreadableDateIsLoggedAndGivesTheDefault()
    {
        using var game = new TestGame();
        var fallback = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        game.Stage.Preferences.SetString("time_last_interstitial", "not a date");

        Assert.Equal(fallback, new PrefsValue<DateTime>("time_last_interstitial", fallback).Value);
        Assert.True(game.LogLines.Contains("time_last_interstitial"));
        Assert.Equal(fallback, PrefsStoreEx.GetDateTime("missing", fallback));
    }

    [Fact]
    public void ADamagedPreferencesFileIsKeptAsideAndDefaultsApply()
    {
        using var game = new TestGame();
        // The cut-off JSON would mean false if its 0 were accepted, so reading true below shows
        // that the default was used.
        File.WriteAllText(game.PathOf(Preferences.FileName), "{ \"OptionSounds\": { \"int\": 0 ");

        Assert.True(new PrefsValue<bool>("OptionSounds", true).Value);
        game.Stage.Step(0.016);

        // The broken text is kept unchanged under a new name, while the default written by the
        // read goes into a new file.
        Assert.Equal("{ \"OptionSounds\": { \"int\": 0 ", File.ReadAllText(game.PathOf(Preferences.FileName + ".damaged-1")));
        Assert.Contains("OptionSounds", File.ReadAllText(game.PathOf(Preferences.FileName)));
    }

    [Fact]
    public void APreferencesFileThatCannotBeOpenedIsNeverReset()
    {
        using var game = new TestGame();
        var path = game.PathOf(Preferences.FileName);
        File.WriteAllText(path, "{}");
        // The exclusive handle makes opening fail although the content is valid. The read must
        // throw, since answering 0 would store that default over good data.
        using var locked = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Throws<DataFileException>(() => new PrefsValue<int>("_session_index", 0).Value);
    }
}
