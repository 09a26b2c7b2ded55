/*
 * Checks how GameBase counts sessions and stamps their times in the preferences, offers settings
 * and runs posted work on the main thread. Start adds a root to a TestGame and steps one frame,
 * after which the root's properties and the stored keys can be compared. Tests that need earlier
 * state write or copy preferences before calling Start, because the root takes its session index
 * from them.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.Tests.Utils;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Controllers;

public class GameBaseTests
{
    sealed class CountingRoot : GameBase
    {
        public int SessionStarts;
        protected override void OnSessionStart() => SessionStarts++;
        protected override BaseSettings CreateSettingsInstance() => new GameSettings();
    }

    static CountingRoot Start(TestGame game)
    {
        var root = new Node("Game").With(new CountingRoot());
        game.Stage.Add(root.Node);
        game.Stage.Step(1 / 60.0);
        return root;
    }

    /// <summary>
    /// Reads the persisted stamp instead of the root's own state; a key that was never written
    /// gives DateTime.MinValue.
    /// </summary>
    static DateTime Stored(string key) => new PrefsValue<DateTime>(key, DateTime.MinValue).Value;

    [Fact]
    public void TheFirstStartOnADeviceOpensSessionOne()
    {
        using var game = new TestGame();
        var root = Start(game);

        Assert.Same(root, GameBase.Instance);
        Assert.Equal(1, root.SessionIndex);
        Assert.Equal(1, root.SessionStarts);
        Assert.Equal(game.Stage.UtcNow, root.InstallTime);
        Assert.Equal(game.Stage.UtcNow, Stored("_session_start_time"));
        Assert.True(game.LogLines.Contains("[NEW SESSION (1)]"));
    }

    /// <summary>
    /// The limit itself still belongs to the old session: 300000 ms keeps session 1, and one
    /// millisecond more opens session 2.
    /// </summary>
    [Theory]
    [InlineData(300000, 1)]
    [InlineData(300001, 2)]
    public void ABreakLongerThanFiveMinutesStartsANewSession(int awayMs, int expectedSession)
    {
        using var game = new TestGame();
        var root = Start(game);
        game.Run(7);
        var lastStamp = Stored("_session_end_time");
        var started = Stored("_session_start_time");

        game.Stage.Pause();
        // The break is measured from the last end stamp, which is already some time old when the
        // pause begins. That age is subtracted: with a stamp 2 s old, the clock advances 298 s to
        // make a gap of exactly 300 s.
        game.Clock.Advance(TimeSpan.FromMilliseconds(awayMs) - (game.Stage.UtcNow - lastStamp));
        game.Stage.Resume();

        Assert.Equal(expectedSession, root.SessionIndex);
        Assert.Equal(expectedSession, root.SessionStarts);
        if (expectedSession == 1) Assert.Equal(started, Stored("_session_start_time"));
        else Assert.Equal(game.Stage.UtcNow, Stored("_session_start_time"));
    }

    [Fact]
    public void ARestartAfterAGapCountsOnFromTheStoredSessions()
    {
        using var game = new TestGame();
        Start(game);
        game.Run(3);
        game.Stage.RequestQuit();
        game.Stage.FinishQuit();

        using var later = new TestGame();
        // Carries the saved sessions over to a second game. It has to follow FinishQuit, so that
        // the file is there to copy, and precede Start. File.Copy throws if the target exists, so
        // the later game must not have saved yet.
        File.Copy(game.PathOf(Tazmorin.Engine.Services.Preferences.FileName), later.PathOf(Tazmorin.Engine.Services.Preferences.FileName));
        later.Clock.Advance(game.Stage.UtcNow - later.Stage.UtcNow + TimeSpan.FromHours(8));
        var root = Start(later);

        Assert.Equal(2, root.SessionIndex);
        Assert.Equal(new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc), root.InstallTime);
    }

    [Fact]
    public void TheEndOfARunningSessionIsStampedEveryFiveSeconds()
    {
        using var game = new TestGame();
        var root = Start(game);
        var stamps = new HashSet<DateTime>();
        for (var i = 0; i < 60 * 60; i++)
        {
            game.Run(1 / 60.0);
            stamps.Add(Stored("_session_end_time"));
        }

        Assert.Equal(1, root.SessionIndex);
        // 3600 frames of 1/60 s make 60 s, which at one stamp every 5 s is 12 distinct values, or
        // 13 with the one present at the start.
        Assert.InRange(stamps.Count, 12, 13);
        Assert.InRange(root.SessionLongTime, 59.9f, 60.1f);
    }

    [Fact]
    public void AResumeWithoutAnEndStampStartsANewSession()
    {
        using var game = new TestGame();
        // Only an index is stored, with no end stamp to measure a break from, so the start counts
        // on from 4 to 5. The install time is missing too and becomes the current time.
        game.Stage.Preferences.SetInt("_session_index", 4);
        var root = Start(game);
        Assert.Equal(5, root.SessionIndex);
        Assert.Equal(game.Stage.UtcNow, root.InstallTime);
    }

    [Fact]
    public void SettingsOfferTheLanguagesThatHaveTranslationsAndKeepTheOptions()
    {
        using var game = new TestGame();
        var root = Start(game);
        var localization = Localization.Of(game.Stage);
        foreach (var code in new[] { "zh", "pt", "ko", "ja", "fr", "es", "it", "ru", "de", "en" }) localization.Add(code, new Dictionary<string, string> { ["Error"] = code });
        var languages = root.Settings.GetAvailableLanguages();

        // The translations were added in a different order, so the list has an order of its own,
        // led by the default entry. The title of zh is its bare code, unlike that of English.
        Assert.Equal(["", "en", "de", "ru", "it", "es", "fr", "ja", "ko", "pt", "zh"], languages.Select(l => l.Value));
        Assert.Equal(["<i>Default</i>", "English", "zh"], languages.Where((_, i) => i is 0 or 1 or 10).Select(l => l.Title));
        Assert.True(root.Settings.soundsValue);
        Assert.Equal("", root.Settings.langValue);

        root.Settings.vibrateValue = false;
        root.Settings.langValue = "ja";
        Assert.Equal(0, game.Stage.Preferences.GetInt("OptionVibrate"));
        Assert.Equal("ja", game.Stage.Preferences.GetString("OptionLang"));
    }

    [Fact]
    public void WorkPostedToTheMainThreadRunsInALaterFrame()
    {
        using var game = new TestGame();
        var root = Start(game);
        var ran = 0;
        GameBase.RunInMainThread(() => ran++);
        // Join ensures that the worker has posted before the zero check. The amounts 1 and 10 tell
        // the two actions apart, so 11 after one step means that each ran exactly once.
        var worker = new Thread(() => root.Post(() => ran += 10));
        worker.Start();
        worker.Join();
        Assert.Equal(0, ran);
        game.Stage.Step(1 / 60.0);
        Assert.Equal(11, ran);
    }
}
