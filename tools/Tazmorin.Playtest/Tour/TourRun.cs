/*
 * Plays prepared games to make one PNG per state and per sample of a screen template, with a
 * report of what went wrong. Run first visits each configured state in a game of its own and keeps
 * those that were shown; that list then decides which state the screens are opened over and which
 * templates need no picture of their own. ShowScreens uses a single game and opens and closes the
 * templates in turn. Findings gather in the shared report, while errorsSeen follows the current
 * game's error list and must be zeroed whenever a new game starts.
 */
using System.Globalization;
using System.Reflection;
using Tazmorin.Desktop.Hosting;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Tour;

/// <summary>
/// Takes a picture of every named state and of every screen template the game's navigation holds, each from a prepared save,
/// and reads each picture's texts for overflow, missing glyphs, raw keys and untranslated texts.
/// </summary>
public sealed class TourRun(TourRun.Settings settings)
{
    /// <summary>How long a screen is given to open (its animation) before its picture.</summary>
    const double OpenSeconds = 0.6;
    /// <summary>How long the game runs on after a screen is closed, before the next one.</summary>
    const double ClosedSeconds = 0.25;

    /// <summary>
    /// The screen and model types are known only at run time, so the generic method is looked up
    /// once and closed for each template with MakeGenericMethod. Single throws unless exactly one
    /// public Push has two type parameters, so another such overload would need a narrower filter
    /// here.
    /// </summary>
    static readonly MethodInfo Push = typeof(SimpleNavigation).GetMethods()
        .Single(static m => m.Name == nameof(SimpleNavigation.Push) && m.GetGenericArguments().Length == 2);

    public sealed record Settings
    {
        public string Language { get; init; } = Localization.English;
        public required string OutFolder { get; init; }
        public int Seed { get; init; } = 1;
        public IReadOnlyList<TourState> States { get; init; } = TourStates.All;
        public ScreenSamples Samples { get; init; } = GameSamples.Create();
        /// <summary>The moment the prepared saves are written and the games start.</summary>
        public DateTimeOffset Start { get; init; } = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
    }

    readonly TourReport report = new(settings.Language);
    int errorsSeen;

    string PictureFolder => Path.Combine(settings.OutFolder, settings.Language);

    public TourReport Run()
    {
        var texts = new Localization(Path.Combine(ContentFolder.Locate(), Localization.FolderName), new MemoryLogSink());
        if (!texts.IsAvailable(settings.Language))
        {
            // A missing table ends the tour before any game starts, but the report is still
            // written, with this one error in it.
            report.Error("tour", $"there is no table for the language '{settings.Language}' (there is: {string.Join(", ", texts.AvailableLanguages)})");
            return Finish();
        }
        var check = new TextCheck(texts, settings.Language);
        var missing = check.MissingKeys.ToList();
        if (missing.Count > 0) report.Add(new ReportLine(ReportLevel.Warning, "texts", $"{settings.Language} has no text for {missing.Count} keys: {string.Join(", ", missing)}"));

        var culture = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // Set before any game starts, so that what is formatted on this thread follows the toured
        // language; the finally block puts the caller's cultures back even when a visit throws.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(settings.Language);
        try
        {
            // Visit does its work inside the filter, so ToList is needed to play each state
            // exactly once and at this point; a lazy query would replay the games whenever it was
            // enumerated.
            var reached = settings.States.Where(s => Visit(s, check)).ToList();
            // The order of ScreensOver decides, not the order of the visits: with both town and
            // map reached, town is taken; with only map reached, map is.
            var over = TourStates.ScreensOver.Select(name => reached.FirstOrDefault(s => s.Name == name)).FirstOrDefault(static s => s != null);
            ShowScreens(over ?? TourStates.GameScene, reached, check);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = culture;
        }
        return Finish();
    }

    TourReport Finish()
    {
        report.WriteTo(Path.Combine(PictureFolder, TourReport.FileName));
        return report;
    }

    /// <summary>Reaches a state and takes its picture; answers whether the game has it.</summary>
    bool Visit(TourState state, TextCheck check)
    {
        // Declared ahead of the game, so it is disposed after it: the data folder is deleted only
        // once the game that uses it has been disposed.
        using var folder = new TempFolder();
        errorsSeen = 0;
        var (game, shown, failure, _) = StatePlayer.Reach(state, folder.Path, settings.Seed, settings.Start);
        using (game)
        {
            // Failed steps are an error and fail the tour, while a state the game does not show is
            // only a note, so a place that is still to come does not.
            if (failure != null) report.Error(state.Name, $"the steps failed: {failure}");
            else if (!shown) report.Note(state.Name, $"missing: the game does not show {state.Shows} yet");
            else
            {
                game.Run(TimeSpan.FromSeconds(OpenSeconds));
                Picture(game, state.Name);
                report.AddRange(check.Check(game.Stage.Root, state.Name));
            }
            GameErrors(game, state.Name);
            game.Quit();
            // Read again after Quit, so errors logged while the game shuts down are reported too;
            // errorsSeen keeps those already reported from appearing twice.
            GameErrors(game, state.Name);
        }
        return shown;
    }

    void ShowScreens(TourState over, IReadOnlyList<TourState> reached, TextCheck check)
    {
        using var folder = new TempFolder();
        errorsSeen = 0;
        var (game, shown, failure, _) = StatePlayer.Reach(over, folder.Path, settings.Seed, settings.Start);
        using (game)
        {
            SimpleNavigation? navigation;
            using (game.Stage.Enter()) navigation = SimpleNavigation.Instance;
            if (failure != null || !shown || navigation == null)
            {
                report.Error("screens", $"the game scene with its screen stack was not reached from '{over.Name}'{(failure != null ? ": " + failure : "")}");
                return;
            }
            // A copy of the list, so the loop does not depend on the navigation's own collection
            // while screens are pushed and popped.
            var templates = navigation.screens.ToList();
            report.Note("screens", $"{templates.Count} screen templates registered, shown over '{over.Name}'");
            foreach (var template in templates)
            {
                // A screen that is a place of the game has its picture as that state, reached the way a player reaches it.
                if (reached.FirstOrDefault(s => s.Shows == template.RootType.Name) is { } state) report.Note(template.Name, $"pictured as the state '{state.Name}'");
                else ShowScreen(game, navigation, template, check);
            }
            game.Quit();
            GameErrors(game, "screens");
        }
    }

    void ShowScreen(HeadlessGame game, SimpleNavigation navigation, Template template, TextCheck check)
    {
        var model = ScreenSamples.ModelOf(template.RootType);
        var samples = settings.Samples.For(template.RootType);
        if (model == null || samples == null)
        {
            report.Error(template.Name, $"no sample model for {template.RootType.Name}: add one to the tour's game samples");
            return;
        }
        foreach (var sample in samples)
        {
            var name = ScreenSamples.PictureName(template, sample);
            Component? screen;
            try
            {
                // Reflection wraps what Push or a screen throws in TargetInvocationException, so
                // the catch below reports the inner message and goes on to the next sample.
                using (game.Stage.Enter()) screen = (Component?)Push.MakeGenericMethod(template.RootType, model).Invoke(navigation, [sample.Model()]);
            }
            catch (TargetInvocationException e)
            {
                report.Error(name, $"the screen could not be pushed: {e.InnerException?.Message ?? e.Message}");
                continue;
            }
            if (screen == null)
            {
                report.Error(name, $"the navigation made no {template.RootType.Name}");
                continue;
            }
            game.Run(TimeSpan.FromSeconds(OpenSeconds));
            Picture(game, name);
            // Only the pushed screen's own node is read, so the texts of the state underneath are
            // not reported again for each screen.
            report.AddRange(check.Check(screen.Node, name));
            using (game.Stage.Enter()) navigation.Pop((IUIScreen)screen, false).Forget();
            // The pop is not awaited, so the game has to run on for the screen to close before the
            // next one is pushed and pictured.
            game.Run(TimeSpan.FromSeconds(ClosedSeconds));
            GameErrors(game, name);
        }
    }

    void Picture(HeadlessGame game, string name)
    {
        game.Shot(Path.Combine(PictureFolder, name + ".png"));
        report.Picture(name);
    }

    void GameErrors(HeadlessGame game, string screen)
    {
        var errors = game.Errors;
        // Picks up where the last call stopped: with errorsSeen at 3 and five errors in the list,
        // entries 3 and 4 are reported and errorsSeen ends at 5. Only the first line of an error
        // is kept, which leaves out a stack trace below it.
        for (; errorsSeen < errors.Count; errorsSeen++) report.Error(screen, $"the game logged an error: {errors[errorsSeen].Split('\n')[0].Trim()}");
    }
}
