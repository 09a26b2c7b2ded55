/*
 * Runs the screen tour once into a temporary folder and lets the tests read its report and
 * pictures. One test starts a game to learn which screens are registered and looks for a picture
 * of each; the other checks that a popup deliberately filled with untranslated keys is reported
 * and fails the tour. Because the fixture is shared, that failure is present in the report
 * whichever test runs.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Playtest;

public sealed class TourTests(TourTests.ScreensTour tour) : IClassFixture<TourTests.ScreensTour>
{
    /// <summary>One tour of the screens alone, with one more way to show the popup: with keys where its texts belong.</summary>
    public sealed class ScreensTour : IDisposable
    {
        public ScreensTour()
        {
            var samples = GameSamples.Create().Add<PopupScreen, PopupContent>("raw", static () => new PopupContent("Consent/title", "Texts/no_such_text"));
            Report = new TourRun(new TourRun.Settings { OutFolder = Out, States = [], Samples = samples }).Run();
        }

        /// <summary>
        /// Initialised before the constructor body, which passes it to the tour as the output
        /// folder.
        /// </summary>
        public string Out { get; } = Directory.CreateTempSubdirectory("taz-tour").FullName;
        public TourReport Report { get; }

        public void Dispose() => Directory.Delete(Out, recursive: true);
    }

    static List<Template> RegisteredScreens()
    {
        using var folder = new TempFolder();
        using var game = StatePlayer.Reach(TourStates.GameScene, folder.Path, 1, new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero)).Game;
        // The spread copies the list while the stage is entered, because the game and its folder
        // are disposed on return.
        using (game.Stage.Enter()) return [.. SimpleNavigation.Instance!.screens];
    }

    [Fact]
    public void EveryScreenTheGameRegistersGetsAPicture()
    {
        var screens = RegisteredScreens();
        Assert.NotEmpty(screens);
        foreach (var template in screens)
        {
            // The dash keeps a screen from claiming pictures of another whose name merely starts
            // the same: "Popup" accepts "Popup-raw" but not "PopupOther".
            var pictures = tour.Report.Pictures.Where(p => p == template.Name || p.StartsWith(template.Name + "-", StringComparison.Ordinal)).ToList();
            Assert.True(pictures.Count > 0, $"no picture of {template.Name}");
            Assert.All(pictures, p => Assert.True(File.Exists(Path.Combine(tour.Out, "en", p + ".png")), $"{p}.png was not written"));
        }
        Assert.DoesNotContain(tour.Report.Lines, l => l.Message.Contains("no sample model") || l.Message.Contains("could not be pushed"));
        Assert.True(File.Exists(Path.Combine(tour.Out, "en", TourReport.FileName)));
    }

    [Fact]
    public void AScreenShowingKeysIsReportedAsAnErrorAndFailsTheTour()
    {
        var raw = tour.Report.Lines.Where(static l => l.Screen == "Popup-raw" && l.Message.StartsWith("raw key", StringComparison.Ordinal)).ToList();
        Assert.Contains(raw, static l => l.Level == ReportLevel.Error && l.Message.Contains("\"Consent/title\""));
        Assert.Contains(raw, static l => l.Level == ReportLevel.Error && l.Message.Contains("\"Texts/no_such_text\""));
        // The ordinary popup sample must stay free of these lines, which shows that the check
        // tells keys from real text.
        Assert.DoesNotContain(tour.Report.Lines, static l => l.Screen == "Popup" && l.Message.StartsWith("raw key", StringComparison.Ordinal));
        Assert.True(tour.Report.Failed);
    }
}
