/*
 * Checks when the rating prompt may appear, what each answer stores, logs and opens, and how a
 * system version is parsed. The nested Rating class starts a game with a chosen install age and
 * preferences, and replaces the link opener and the texts before the manager runs. Tests go
 * through its Do and Game.In, which work inside the stage, and run the game for a moment after
 * each action so that popups can open or close.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Tests.Core;

namespace Tazmorin.Game.Tests.Settings;

public class RateUsManagerTests
{
    /// <summary>
    /// Ends where the application identifier goes, which the manager appends to it.
    /// </summary>
    const string StorePage = "https://store.example/details?id=";

    sealed class RecordingOpener : ILinkOpener
    {
        public List<Uri> Opened { get; } = [];
        public bool Open(Uri address)
        {
            // Keeps the address instead of opening it, and reports success to the caller.
            Opened.Add(address);
            return true;
        }
    }

    /// <summary>A game installed the given hours ago on its third session, the rating prompt wired to a recording opener and event list.</summary>
    sealed class Rating : IDisposable
    {
        public Rating(double installedHoursAgo, Action<Preferences>? before = null)
        {
            Game = new GameManagerFixture(prepare: stage =>
            {
                // Two earlier sessions make this one the third. The test's own preferences are
                // written afterwards, so they win over what PlayedBefore sets.
                GameManagerFixture.PlayedBefore(2, installedHoursAgo)(stage);
                before?.Invoke(stage.Preferences);
                stage.Services.Set<ILinkOpener>(Opener);
                TestTexts.Use(new() { [RateUsManager.TitleKey] = "Having fun?", [RateUsManager.MessageKey] = "Enjoying it?" });
            });
            Game.Run(0.1);
            Manager = Game.In(() => RateUsManager.Instance!);
            Manager.storePage = StorePage;
            // Subscribes only after the start-up run, so Events holds just what the test itself
            // causes.
            Do(() => AnalyticsManager.onEventLogged += Events.Add);
        }

        public GameManagerFixture Game { get; }
        public RateUsManager Manager { get; }
        public RecordingOpener Opener { get; } = new();
        public List<string> Events { get; } = [];
        public bool CanShow => Game.In(Manager.CheckCanShow);
        /// <summary>
        /// Also asserts that exactly one popup is open; it fails on none as well as on two.
        /// </summary>
        public PopupScreen Popup => Assert.Single(Game.Stage.FindComponents<PopupScreen>());
        public void Do(Action action)
        {
            using (Game.Stage.Enter()) action();
        }
        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// The limit is inclusive: 21 hours 59 minutes is too early and 22 hours is enough. Past it,
    /// either mark alone, rated or shown, blocks the prompt.
    /// </summary>
    [Theory]
    [InlineData(21 + 59 / 60.0, false, false, false)]
    [InlineData(22, false, false, true)]
    [InlineData(30, false, false, true)]
    [InlineData(30, true, false, false)]
    [InlineData(30, false, true, false)]
    [InlineData(30, true, true, false)]
    public void ThePromptWaitsTwentyTwoHoursAndComesOnlyOnce(double installedHoursAgo, bool rated, bool shownBefore, bool canShow)
    {
        using var rating = new Rating(installedHoursAgo, prefs =>
        {
            if (rated) prefs.SetInt("RateUsSuccess", 1);
            // Zero stands for a session here, not for a missing value, and has to block the prompt
            // like any other number.
            if (shownBefore) prefs.SetInt("RateUsLastSessionShowed", 0);
        });
        // Read before TryToShow, because showing the prompt makes the answer false from then on.
        Assert.Equal(canShow, rating.CanShow);
        Assert.Equal(canShow, rating.Game.In(rating.Manager.TryToShow));
        Assert.Equal(canShow ? 1 : 0, rating.Game.Count<PopupScreen>());
    }

    [Fact]
    public void AYesIsRememberedAndOpensTheGamesStorePage()
    {
        using var rating = new Rating(30);
        rating.Do(rating.Manager.Show);
        rating.Game.Run(0.5);
        var popup = rating.Popup;
        Assert.Equal("Having fun?", popup.Model!.title);
        Assert.Equal("Enjoying it?", popup.Model.message);
        // The number of the current session is stored; the default of -1 would show that nothing
        // had been written.
        Assert.Equal(3, rating.Game.In(() => rating.Game.Stage.Preferences.GetInt("RateUsLastSessionShowed", -1)));
        Assert.False(rating.CanShow);

        rating.Do(popup.OnConfirmButton);
        rating.Game.Run(1);

        Assert.Equal(0, rating.Game.Count<PopupScreen>());
        // The close event follows the answer, so a confirmed prompt logs three events and not two.
        Assert.Equal(["rateus_show", "rateus_yes", "rateus_close"], rating.Events);
        Assert.Equal([StorePage + "tazmorin.tests"], rating.Opener.Opened.Select(static u => u.AbsoluteUri));
        Assert.True(rating.Game.In(() => rating.Manager.IsRated));
    }

    [Fact]
    public void ANoOrAClosedPromptIsNeverAskedAgain()
    {
        using var rating = new Rating(30);
        rating.Do(rating.Manager.Show);
        // Checked before another frame runs: the mark must already be saved when Show returns, so
        // a game ended with the prompt open does not ask again.
        Assert.False(rating.Game.In(() => rating.Game.Stage.Preferences.IsDirty));
        rating.Game.Run(0.5);
        // The back button counts as a no: it logs that answer and opens no page, and the prompt
        // still does not return.
        rating.Do(rating.Popup.OnAndroidBack);
        rating.Game.Run(1);

        Assert.Equal(["rateus_show", "rateus_no", "rateus_close"], rating.Events);
        Assert.Empty(rating.Opener.Opened);
        Assert.False(rating.Game.In(() => rating.Manager.IsRated));
        Assert.False(rating.CanShow);
    }

    /// <summary>
    /// Reading stops at the second dot, so 14.2.1 gives 14.2. A text without digits gives null and
    /// is the only case here that logs the error.
    /// </summary>
    [Theory]
    [InlineData("iOS 14.2.1", 14.2f)]
    [InlineData("Android 11", 11f)]
    [InlineData("no digits", null)]
    public void TheVersionIsTheFirstNumberOfTheText(string text, float? version)
    {
        using var rating = new Rating(30);
        Assert.Equal(version, rating.Game.In(() => RateUsManager.GetVersionNumber(text)));
        Assert.Equal(version == null, rating.Game.Log.Contains("Error in Rate Us: systemVersion: no digits. "));
    }
}
