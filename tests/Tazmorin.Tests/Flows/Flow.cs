using System.Numerics;
using Tazmorin.Game.Location;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>What the town's flows do again and again: read the game, press what the player sees, wait for what follows, walk into a town.</summary>
static class Flow
{
    public static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
    /// <summary>Longest a step may take to show what it leads to, by default.</summary>
    static readonly TimeSpan StepLimit = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);

    /// <summary>A game started on a prepared save, in a folder of its own that goes with the game, at the given time (the flows' usual morning by default).</summary>
    public static HeadlessGame From(Tazmorin.Playtest.Tour.PreparedSave save, DateTimeOffset? start = null)
    {
        var at = start ?? Start;
        var folder = Directory.CreateTempSubdirectory("taz-flow").FullName;
        save.WriteTo(folder, at);
        return new HeadlessGame(folder, start: at, ownFolder: true);
    }

    public static T In<T>(HeadlessGame game, Func<T> read)
    {
        using (game.Stage.Enter()) return read();
    }

    public static void In(HeadlessGame game, Action act)
    {
        using (game.Stage.Enter()) act();
    }

    public static Type? TopScreen(HeadlessGame game) => In(game, () => SimpleNavigation.Instance?.lastScreen?.GetType());

    /// <summary>Taps what the target names, waiting a little for it to come on screen and for any blocker in front of it to go.</summary>
    public static void Tap(HeadlessGame game, string target)
    {
        var waited = TimeSpan.Zero;
        Vector2? at;
        // As a player would, it waits for a loading blocker to go, even while it fades out, before tapping what lies behind it.
        while ((at = ScreenReader.Locate(game.Stage, target)) == null || game.Stage.FindComponent<Game.Popups.BlockerScreen>() != null)
        {
            Assert.True(waited < StepLimit, $"nothing to press for {target}");
            game.Run(Beat);
            waited += Beat;
        }
        game.Tap(at.Value);
    }

    public static void RunUntil(HeadlessGame game, Func<bool> done, string what, TimeSpan? limit = null)
    {
        var waited = TimeSpan.Zero;
        while (!done())
        {
            Assert.True(waited < (limit ?? StepLimit), $"{what} did not happen");
            game.Run(Beat);
            waited += Beat;
        }
    }

    /// <summary>Most hints and lists the map may show over itself before the player walks into a town.</summary>
    const int HintBeats = 4;

    /// <summary>A hint that greets the player on the map (the day's challenges) is tapped away, and what it opens closed.</summary>
    public static void DismissHints(HeadlessGame game)
    {
        for (var i = 0; i < HintBeats; i++)
        {
            if (In(game, static () => Game.Overlay.BasicLayer.Instance?.IsHintActive == true) && ScreenReader.Locate(game.Stage, HintCatcher) is { } hint)
                game.Tap(hint);
            else if (TopScreen(game) != typeof(Game.Map.MapStrategyScreen)) game.Back();
            else return;
            game.Run(Beat);
        }
    }

    /// <summary>How long a tapped town takes to open.</summary>
    static readonly TimeSpan TownOpens = TimeSpan.FromSeconds(4);

    static bool InTown(HeadlessGame game) =>
        TopScreen(game) != typeof(Game.Map.MapStrategyScreen) && In(game, static () => MainScreen.ActiveObject?.Node.ActiveInHierarchy == true);

    /// <summary>The part of a character hint that a tap anywhere lands on.</summary>
    public const string HintCatcher = "TapAnywhere";

    /// <summary>From the map, taps the town's tile and waits until its screen is on top, or what it offers on entering is.</summary>
    public static void EnterTown(HeadlessGame game, string town)
    {
        RunUntil(game, () => TopScreen(game) == typeof(Game.Map.MapStrategyScreen), "the island map");
        game.Run(Beat);
        // A hint may come up a moment after the map does and take the tap; it is tapped away and the town tapped again.
        for (var attempt = 0; ; attempt++)
        {
            DismissHints(game);
            Tap(game, $"\"{town}\"");
            var waited = TimeSpan.Zero;
            while (!InTown(game) && waited < TownOpens)
            {
                game.Run(Beat);
                waited += Beat;
            }
            if (InTown(game)) break;
            Assert.True(attempt < HintBeats, $"the way into {town} did not happen: top {TopScreen(game)?.Name}; " + string.Join(" / ", ScreenReader.Tappables(game.Stage).Select(t => $"{t.Name} \"{t.Text}\" {t.Position}")));
        }
        game.Run(Beat);
    }
}
