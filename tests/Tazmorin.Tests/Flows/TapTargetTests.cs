/*
 * Drives a headless game to the map or a town and checks that what can be pressed there answers to
 * presses. Two of the tests run the game until the map is on top, give it a few seconds more, then
 * hand the renderer's current hit list to AssertAimable, which samples a grid of points over each
 * large enough entry. The treasure test asks the pointer router instead, looking repeatedly at
 * what a press on a town tile would reach.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>What a player can press answers across its face, not only at one point of it.</summary>
public class TapTargetTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.25);
    /// <summary>Below this, in device pixels, a control is a decoration rather than something to aim at.</summary>
    const float Aimable = 40;
    /// <summary>Samples across each side of a control's rectangle.</summary>
    const int Samples = 5;

    [Fact]
    public void EveryControlOnTheMapAndInTownAnswersOverItsRectangle()
    {
        using var game = Flow.From(PreparedSaves.Late);
        // Waits at most 120 beats of 0.25 s, 30 s of game time, and falls through without failing
        // if the map never shows.
        for (var i = 0; i < 120 && Flow.TopScreen(game) != typeof(MapStrategyScreen); i++) game.Run(Beat);
        game.Run(TimeSpan.FromSeconds(2));
        AssertAimable(game, "the map");
        // The classic map has neither the buildings nor the production button of the map of production buildings.
        Assert.DoesNotContain(ScreenReader.Tappables(game.Stage), static t => t.Name is Design.MapBuildings.MapStrategyPlacing.ProduceButtonName or Design.MapBuildings.MapStrategyPlacing.ButtonName);

        Flow.EnterTown(game, "Old Bell Square");
        game.Run(TimeSpan.FromSeconds(2));
        AssertAimable(game, "the town");
    }

    [Fact]
    public void APlacedBuildingOnTheMapAnswersOverItsRectangle()
    {
        using var game = Flow.From(PlacingSaves.Built);
        for (var i = 0; i < 120 && Flow.TopScreen(game) != typeof(MapStrategyScreen); i++) game.Run(Beat);
        game.Run(TimeSpan.FromSeconds(3));
        Assert.Contains(game.Stage.Renderer.Hits, static h => h.Node.Name == Design.MapBuildings.PlacingTemplates.BuildingViewName);
        AssertAimable(game, "the map with a building");
        Assert.Contains(ScreenReader.Tappables(game.Stage), static t => t.Name == Design.MapBuildings.MapStrategyPlacing.ProduceButtonName);
    }

    [Fact]
    public void TreasuresOnTheMapNeverLieOverATown()
    {
        using var game = Flow.From(PreparedSaves.Late);
        for (var i = 0; i < 120 && Flow.TopScreen(game) != typeof(MapStrategyScreen); i++) game.Run(Beat);
        var seen = 0;
        for (var look = 0; look < TreasureLooks; look++)
        {
            game.Run(TimeSpan.FromSeconds(10));
            // A treasure that stays for several looks is counted again each time, so the sum only
            // tells whether there was one.
            seen += Flow.In(game, () => game.Stage.FindComponents<InteractiveElement>().Count);
            foreach (var tile in ScreenReader.Tappables(game.Stage).Where(static t => t.Name == "LocationTile").ToList())
            {
                var hit = Flow.In(game, () => Engine.Input.PointerRouter.For(game.Stage).HitTest(tile.Position));
                // A press that hits nothing passes too; looking through the parents also catches a
                // hit on a treasure's child node.
                Assert.False(hit?.GetComponentInParent<InteractiveElement>() != null, $"a treasure lies over the town at {tile.Position}");
            }
        }
        Assert.True(seen > 0, "no treasure fell in all that time");
    }

    /// <summary>Looks at the map, ten seconds apart: long enough for several treasures to fall.</summary>
    const int TreasureLooks = 40;

    static void AssertAimable(HeadlessGame game, string where)
    {
        var checkedCount = 0;
        foreach (var hit in game.Stage.Renderer.Hits)
        {
            // Bounds need the local-to-device matrix, so an entry whose matrix has no inverse is
            // skipped, as is one without a rectangle.
            if (hit.Node.Rect is not { } rect || !hit.DeviceToLocal.TryInvert(out var toDevice)) continue;
            var bounds = toDevice.MapRect(rect.DrawRect);
            // Only the part inside the clip is sampled; a control wholly outside it ends up with
            // an empty rectangle and is dropped by the size check.
            bounds.Intersect(hit.DeviceClip);
            if (bounds.Width < Aimable || bounds.Height < Aimable) continue;
            checkedCount++;
            var answered = 0;
            for (var ix = 1; ix <= Samples; ix++)
                for (var iy = 1; iy <= Samples; iy++)
                    if (hit.Contains(new SKPoint(bounds.Left + bounds.Width * ix / (Samples + 1), bounds.Top + bounds.Height * iy / (Samples + 1)))) answered++;
            Assert.True(answered > 1, $"{hit.Node.Name} on {where} answers at {answered} of {Samples * Samples} points over its {bounds.Width:0}x{bounds.Height:0} rectangle");
        }
        // Without this floor of six controls, an empty hit list would pass.
        Assert.True(checkedCount > 5, $"only {checkedCount} controls were found on {where}");
    }
}
