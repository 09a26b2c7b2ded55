using System.Numerics;
using Tazmorin.Design.Zombies;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Zombies;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

/// <summary>The first town's zombies as a player meets them: a crowd that walks the road facing its way, and pops into coins when tapped.</summary>
public class ZombieFlowTests
{
    static readonly DateTimeOffset Start = DateTimeOffset.Parse("2025-03-01T10:00:00Z", System.Globalization.CultureInfo.InvariantCulture);
    static readonly TimeSpan Flight = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan Spread = TimeSpan.FromSeconds(12);
    /// <summary>A zombie that moves at least this far across in a frame shows which way it goes.</summary>
    const float ClearStep = 0.002f;
    const int WarmFrames = 120, MeasuredFrames = 240;
    /// <summary>Less than eight bytes a zombie a frame: any steady allocation per zombie shows above it.</summary>
    const double CrowdBytesPerFrame = 480;

    static HeadlessGame FirstTown()
    {
        var state = new TourState("zombies", PreparedSaves.FirstBuildingReady, "MainScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 2s");
        var reached = StatePlayer.Reach(state, Directory.CreateTempSubdirectory("taz-zombies").FullName, 1, Start);
        Assert.True(reached.Shown, reached.Failure ?? "the first town did not show");
        return reached.Game;
    }

    static List<ZombieWalking> Crowd(HeadlessGame game) => In(game, () => game.Stage.Root.GetComponentInChildren<ZombieController>()!.zombies.ToList());

    static Vector2 At(HeadlessGame game, ZombieWalking zombie) => In(game, () =>
    {
        var p = NodeSpace.WorldPosition(zombie.Node);
        return new Vector2(p.X, p.Y);
    });

    /// <summary>Where on the window the zombie's body was drawn in the last frame, if it was.</summary>
    static Vector2? OnScreen(HeadlessGame game, ZombieWalking zombie)
    {
        foreach (var hit in game.Stage.Renderer.Hits)
            if (hit.Node == zombie.Node && hit.DeviceToLocal.TryInvert(out var toDevice))
            {
                var p = toDevice.MapPoint(0, -ZombieTemplates.TouchLift);
                return new Vector2(p.X, p.Y);
            }
        return null;
    }

    [Fact]
    public void TheFirstTownsZombiesWalkFacingTheirWay()
    {
        using var game = FirstTown();
        var crowd = Crowd(game);
        // The first crowd and the pair the first building brings.
        Assert.Equal(5, crowd.Count);

        var moved = new HashSet<ZombieWalking>();
        var facedRight = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var before = crowd.Select(z => At(game, z)).ToList();
            game.Frame();
            for (var i = 0; i < crowd.Count; i++)
            {
                var dx = At(game, crowd[i]).X - before[i].X;
                if (MathF.Abs(dx) < ClearStep) continue;
                moved.Add(crowd[i]);
                var left = crowd[i].GetComponent<ZombieLook>()!.FacingLeft;
                Assert.True(left == dx < 0, $"a zombie stepping {dx} across faces {(left ? "left" : "right")}");
                if (!left) facedRight++;
            }
        }
        Assert.True(moved.Count >= 2, $"only {moved.Count} zombies walked in ten seconds");
        Assert.InRange(facedRight, 1, int.MaxValue);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ATappedZombiePopsIntoARewardAndNowAndThenCoinsThatLandInTheCounter()
    {
        using var game = FirstTown();
        double Coins() => In(game, () => GameSaves.Data.Coins.Value);
        double Rubies() => In(game, () => GameSaves.Data.rubies.Value);
        var popped = 0;
        // Let the crowd spread from the road's ends, then tap the front-most first: one behind a building leaves the tap to the building.
        game.Run(Spread);
        foreach (var zombie in Crowd(game).OrderBy(z => At(game, z).Y))
        {
            game.Frame();
            if (OnScreen(game, zombie) is not { } at) continue;
            var (coins, rubies) = (Coins(), Rubies());
            game.Tap(at);
            if (zombie.Node.ActiveSelf) continue;
            popped++;
            game.Run(Flight);
            Assert.False(zombie.Node.ActiveSelf);
            Assert.True(Coins() > coins || Rubies() > rubies, "a tapped zombie left nothing");
            if (Coins() > coins) break;
        }
        Assert.True(popped > 0, "no zombie could be tapped");
        Assert.True(Coins() > 0, $"none of {popped} tapped zombies brought coins to the counter");
        Assert.Empty(game.Errors);
    }

    /// <summary>Allocated bytes of a drawn frame, on average over a run of frames.</summary>
    static double BytesPerDrawnFrame(HeadlessGame game, SkiaSharp.SKSurface surface)
    {
        void Drawn(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Frame();
                game.Stage.Renderer.Render(surface.Canvas, game.Viewport);
            }
        }
        Drawn(WarmFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drawn(MeasuredFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
    }

    [Fact]
    public void ACrowdOfSixtyWalksAndIsDrawnWithoutAllocatingAFrame()
    {
        var state = TourStates.Find("town-crowd")!;
        var reached = StatePlayer.Reach(state, Directory.CreateTempSubdirectory("taz-crowd").FullName, 1, Start);
        using var game = reached.Game;
        Assert.True(reached.Shown, reached.Failure);
        var crowd = Crowd(game);
        Assert.InRange(crowd.Count, 60, 70);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(HeadlessGame.Width, HeadlessGame.Height));

        var walking = BytesPerDrawnFrame(game, surface);
        Assert.True(crowd.Count(z => z.action == ZombieWalking.Status.Walking) > 10, "the crowd stands still");
        In(game, () =>
        {
            game.Stage.Root.GetComponentInChildren<ZombieController>()!.holder!.SetActive(false);
            return 0;
        });
        var empty = BytesPerDrawnFrame(game, surface);
        // The odd new way a zombie sets off on is all the crowd may cost.
        Assert.True(walking - empty < CrowdBytesPerFrame, $"the crowd costs {walking - empty:0} bytes a frame ({walking:0} with it, {empty:0} without)");
        Assert.Empty(game.Errors);
    }
}
