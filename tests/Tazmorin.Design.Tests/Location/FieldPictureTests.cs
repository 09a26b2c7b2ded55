/*
 * Plays towns forward and saves a screenshot at each stage, leaving the judgement of the pictures
 * to a person. The assertions cover only an empty error log and, in the first test, that all
 * buildings stand.
 */
namespace Tazmorin.Design.Tests.Location;

/// <summary>Draws towns at each stage of building, with the real art and fonts, for the eye.</summary>
public class FieldPictureTests
{
    [Fact]
    public void TheFirstTownRisesBuildingByBuilding()
    {
        using var town = new TownStage(coins: 1e13);
        town.Shot("1-new");
        town.Tap(town.View(0));
        town.Play(0.5);
        town.Shot("2-first-step");
        town.Play(1);
        town.Tap(town.View(0));
        town.Play(1.2);
        town.Shot("3-second-step");
        town.Tap(town.View(0));
        town.Play(1.2);
        town.Shot("4-first-built");
        // Starts at 1 because building 0 was raised step by step above. Each of the three taps is
        // followed by 1.1 seconds of play, so a building is finished before the next is tapped.
        for (var i = 1; i < town.Field.buildingItems.Count; i++)
            for (var step = 0; step < 3; step++)
            {
                town.Tap(town.View(i));
                town.Play(1.1);
            }
        town.Play(20);
        town.Shot("5-all-built");
        Assert.All(town.Field.buildingItems, static v => Assert.True(v.Model!.IsBuilded));
        Assert.Empty(town.Log.Errors);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    public void TheLargestTownOfEachIslandStandsBuilt(int island, int location)
    {
        using var town = new TownStage(island, location, coins: 1e15);
        town.BuildAll(30);
        town.Shot($"isle{island + 1}-town{location + 1}");
        Assert.Empty(town.Log.Errors);
    }
}
