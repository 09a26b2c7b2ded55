/*
 * Draws the strategy map for two prepared saves, an early island and a fully revealed one, and
 * leaves the pictures in the temp folder. Each test hands MapStage a callback that edits the
 * freshly reset save before the screen exists, then opens the map and steps 1.5 seconds of frames
 * before its shots. The pictures are compared with nothing, so a test fails only through its
 * assertions or an exception.
 */
using Tazmorin.Game.Core;

namespace Tazmorin.Design.Tests.Map;

/// <summary>Draws the island map with the real art as a player opening the game sees it.</summary>
public class MapPictureTests
{
    [Fact]
    public void TheFirstIslandOpensWithItsZonesWallsAndClouds()
    {
        using var game = new MapStage(static save =>
        {
            var island = save.GetIsland();
            island.unlockedLocations.AddRange([0, 1]);
            island.GetLocation(0).cupShopIndex = 4;
            island.GetLocation(0).isComplete = true;
            island.GetLocation(1).cupShopIndex = 3;
            island.activeLocation = 1;
            save.globals.Value = 23;
        });
        var screen = game.Open();
        game.StepSeconds(1.5);
        game.Shot("first");
        game.ShotLarge("first");
        Assert.NotNull(screen.Map);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheFullyRevealedIslandDrawsWithoutErrors()
    {
        using var game = new MapStage(static save =>
        {
            var island = save.GetIsland();
            for (var i = 0; i < 4; i++)
            {
                if (i > 0) island.unlockedLocations.Add(i);
                island.GetLocation(i).cupShopIndex = 6;
                // Locations 0 to 2 are complete, while 3, the active one, stays unfinished.
                island.GetLocation(i).isComplete = i < 3;
            }
            island.activeLocation = 3;
        });
        var screen = game.Open();
        game.StepSeconds(1.5);
        game.Shot("revealed");
        Assert.All(screen.GetLocationsAll(), static tile => Assert.True(tile.IsInfluenced));
        Assert.Empty(game.Log.Errors);
    }
}
