using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Tutorial;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>A new player who has read nothing and presses only what the guide's pointer and dialogs show.</summary>
public class TutorialFlowTests
{
    /// <summary>Longest the game may go without showing anything to press.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(60);
    const int MostPresses = 400;
    /// <summary>Presses in one sitting while the guide leads the town's growth towards its first destruction.</summary>
    const int MostPressesPlayingOn = 6000;
    /// <summary>How long the player stays away between two looks at the game, and how many looks the first destruction may take.</summary>
    static readonly TimeSpan BetweenVisits = TimeSpan.FromHours(1);
    const int MostVisits = 48;
    const string FirstTown = "Mossy Gate";
    /// <summary>How long a looking-in player waits for something to press before putting the game down again.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    /// <summary>Where the pointer's fingertip stands on the 540 x 960 screen, when a pointer shows.</summary>
    static Vector2? PointerTip(HeadlessGame game) => Flow.In(game, () =>
    {
        var pointer = TutorialController.Instance?.ActiveView?.Pointer;
        if (pointer == null || !pointer.ActiveInHierarchy || TutorialController.Instance!.ActiveView!.Closed) return (Vector2?)null;
        var p = StageRenderer.DrawMatrixOf(pointer, game.Stage.Renderer.Viewport).MapPoint(SKPoint.Empty);
        return new Vector2(p.X, p.Y);
    });

    /// <summary>What the player presses next: a dialog's button, the overlay's OK, or the place the pointer shows.</summary>
    static Vector2? NextPress(HeadlessGame game)
    {
        if (Flow.TopScreen(game) == typeof(KivrandScreen))
            return ScreenReader.Locate(game.Stage, "\"Confirm\"") ?? ScreenReader.Locate(game.Stage, "\"OK\"");
        return ScreenReader.Locate(game.Stage, "TutorialOk") ?? PointerTip(game);
    }

    /// <summary>Presses what is shown, step after step, until the condition holds; answers the places pressed, in order.</summary>
    static List<Type?> FollowUntil(HeadlessGame game, Func<bool> done) => FollowUntil(game, done, restWhenIdle: false, MostPresses);

    /// <summary>Presses what is shown until the condition holds; with <paramref name="restWhenIdle"/>, a minute with nothing
    /// to press ends the turn instead of failing, and a dialog that is not the guide's is closed as a player would.</summary>
    static List<Type?> FollowUntil(HeadlessGame game, Func<bool> done, bool restWhenIdle, int mostPresses)
    {
        var screens = new List<Type?>();
        var log = new List<string>();
        var idle = TimeSpan.Zero;
        for (var presses = 0; !done();)
        {
            Assert.True(presses < mostPresses, "the tutorial went round in circles: " + string.Join(",", log.TakeLast(12)));
            if (restWhenIdle && idle >= Rest) break;
            Assert.True(idle < Idle, $"nothing to press for a minute; top screen {Flow.TopScreen(game)?.Name}");
            game.Run(Flow.Beat);
            Assert.False(Flow.In(game, static () => TutorialController.HasActiveTutorial && Game.Overlay.BasicLayer.Instance?.IsHintActive == true), "a hint lies over the tutorial");
            if (done()) break;
            if (restWhenIdle && NextPress(game) == null && Flow.TopScreen(game) is { } top && top != typeof(MainScreen) && top != typeof(KivrandScreen) && top != typeof(Game.Map.MapStrategyScreen))
            {
                game.Back();
                idle += Flow.Beat;
                continue;
            }
            if (NextPress(game) is not { } at)
            {
                idle += Flow.Beat;
                continue;
            }
            idle = TimeSpan.Zero;
            screens.Add(Flow.TopScreen(game));
            log.Add($"{Flow.TopScreen(game)?.Name}:{Flow.In(game, static () => TutorialController.Instance?.ActiveStep?.Name)}@{at}");
            game.Tap(at);
            presses++;
        }
        return screens;
    }

    /// <summary>How far from a button's centre the pointer's tip may rest, on the 540 x 960 screen.</summary>
    const float ButtonReach = 60;

    static Vector2 CentreOf(HeadlessGame game, Node node)
    {
        var p = StageRenderer.DrawMatrixOf(node, game.Stage.Renderer.Viewport).MapPoint(node.Rect!.DrawRect.MidX, node.Rect.DrawRect.MidY);
        return new Vector2(p.X, p.Y);
    }

    static bool Finished(HeadlessGame game, Tutorial.Step step) => Flow.In(game, () => TutorialBase.CheckStepFinished(step.ToString()));

    [Fact]
    public void ANewPlayerFollowingThePointerBuildsUpgradesAutomatesAndDestroysTheFirstTown()
    {
        using var game = new HeadlessGame(start: Flow.Start);
        Flow.Tap(game, "\"Sure!\"");
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(Game.Map.MapStrategyScreen), "the island map");

        // On the map the pointer shows the first town before anything else.
        Flow.RunUntil(game, () => PointerTip(game) != null, "a pointer on the map");
        Assert.False(Flow.In(game, static () => Game.Overlay.BasicLayer.Instance!.IsHintActive), "a hint lies over the pointer");

        var pressed = FollowUntil(game, () => Finished(game, Tutorial.Step.BUILD_SECOND));
        Assert.Equal(typeof(Game.Map.MapStrategyScreen), pressed[0]);
        Assert.Contains(typeof(KivrandScreen), pressed);
        Assert.True(Flow.In(game, static () => TutorialController.IsFinished));
        Assert.True(Flow.In(game, static () => MainScreen.ActiveObject!.GetBuilding(1)!.IsBuilded));
        Assert.True(Flow.In(game, static () => MainScreen.ActiveObject!.GetBuilding(0)!.Data.upgrade > 0));
        foreach (var step in new[] { Tutorial.Step.DIALOG_KIVRAND_HELLO, Tutorial.Step.BUILD_FIRST, Tutorial.Step.COLLECT_COINS, Tutorial.Step.UPGRADE, Tutorial.Step.UPGRADE_RESULT })
            Assert.True(Finished(game, step), $"{step} was skipped");
        Assert.Equal(MainScreen.ScreenState.Basic, Flow.In(game, static () => MainScreen.ActiveObject!.State));

        // Then the pointer shows the way to automation: the shop button.
        FollowUntil(game, () => Flow.In(game, static () => TutorialController.Instance!.ActiveStep?.Name) == nameof(Tutorial.Step.AUTOMATE));
        game.Run(Flow.Beat);
        var shop = Flow.In(game, static () => MainScreen.ActiveObject!.shopPutton!.Node);
        Assert.True(Vector2.Distance(PointerTip(game)!.Value, Flow.In(game, () => CentreOf(game, shop))) < ButtonReach, "the pointer is not on the shop button");

        // In the shop the pointer shows the automation row; the building then works alone.
        pressed = FollowUntil(game, () => Finished(game, Tutorial.Step.AUTOMATE_RESULT));
        Assert.Contains(typeof(Game.Shop.ShopScreen), pressed);
        Assert.True(Flow.In(game, static () => MainScreen.ActiveObject!.GetBuilding(0)!.Data.isAutomate));

        // The player goes about the day and looks in now and then; once the town has earned its cups,
        // the guide asks for the first destruction and the pointer shows the destroy button.
        for (var visit = 0; visit < MostVisits && !Finished(game, Tutorial.Step.DUMP_CITY); visit++)
        {
            game.Away(BetweenVisits);
            Flow.EnterTown(game, FirstTown);
            FollowUntil(game, () => Finished(game, Tutorial.Step.DUMP_CITY), restWhenIdle: true, MostPressesPlayingOn);
        }
        Assert.True(Finished(game, Tutorial.Step.DIALOG_KIVRAND_DUMP), "the guide never asked for the destruction");
        Assert.True(Finished(game, Tutorial.Step.DUMP_CITY), "the first town was never destroyed");
        game.Run(TimeSpan.FromSeconds(15));
        Assert.True(Flow.In(game, static () => MainScreen.ActiveObject!.Location!.Data.cups.Value > 0), "the destruction paid no cups");
        Assert.True(Flow.In(game, static () => TutorialController.IsFinishedWithDump));
        Assert.Empty(game.Errors);
    }
}
