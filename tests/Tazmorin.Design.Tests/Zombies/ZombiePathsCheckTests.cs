/*
 * Runs ZombiePathsCheck over a small sound town, and over the same town with one waypoint too
 * many, looking for the complaint that waypoint should cause. Extra points go after the five of
 * Town, so the faulty one has index 5, and links name points by their index. Problems flattens
 * each finding to "path: message" for comparison.
 */
using Tazmorin.Design.Content;
using Tazmorin.Design.Location;
using Tazmorin.Design.Zombies;

namespace Tazmorin.Design.Tests.Zombies;

public class ZombiePathsCheckTests
{
    static TownWaypointEntry P(float x, float y, int[]? links = null, bool start = false, int? opensWith = null) =>
        new() { x = x, y = y, links = [.. links ?? []], start = start, opensWith = opensWith };

    /// <summary>A town of two slots, a road from top to bottom over a bridge, and a river across the middle with the bridge left dry.</summary>
    static TownEntry Town(params TownWaypointEntry[] extra) => new()
    {
        title = "Test",
        scale = 1,
        ground = ["#000000", "#ffffff"],
        slots = [new() { x = -1, y = 2, building = "b" }, new() { x = 1, y = -2, building = "b" }],
        zombies = new TownZombiesEntry
        {
            points = [P(0, 3, start: true), P(0, 0.6f, [0]), P(0, -0.6f, [1]), P(0, -3, [2], start: true), P(-0.5f, 2, [1], opensWith: 0), .. extra],
            water =
            [
                [new() { x = -3, y = 0.3f }, new() { x = -0.4f, y = 0.3f }, new() { x = -0.4f, y = -0.3f }, new() { x = -3, y = -0.3f }],
                [new() { x = 0.4f, y = 0.3f }, new() { x = 3, y = 0.3f }, new() { x = 3, y = -0.3f }, new() { x = 0.4f, y = -0.3f }],
            ],
        },
    };

    /// <summary>
    /// The JSON path handed to the check comes back as the start of each finding's path.
    /// </summary>
    static List<string> Problems(TownEntry town)
    {
        var problems = new List<ContentProblem>();
        ZombiePathsCheck.Check("towns.json", "$.towns[0].zombies", town, problems);
        return [.. problems.Select(static p => $"{p.Path}: {p.Message}")];
    }

    [Fact]
    public void ARoadOverTheBridgeWithADoorOffItPasses() => Assert.Empty(Problems(Town()));

    /// <summary>
    /// The left pool spans x -3 to -0.4 and y -0.3 to 0.3: (-2, 0) stands in it, and the line from
    /// (-2, -2) to waypoint 0 at (0, 3) crosses it near x -1.2. Building 2 is out of range since
    /// the slots are 0 and 1. The last case links only to waypoint 4, which itself waits for
    /// building 0. One finding must equal the expected line; others may stand beside it.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f, new[] { 1 }, null, "points[5]: the waypoint stands in the water")]
    [InlineData(-2f, -2f, new[] { 0 }, null, "points[5].links: the way to waypoint 0 goes through the water")]
    [InlineData(2f, 2f, new int[0], null, "points[5]: the waypoint cannot be reached from the rest of the town's paths")]
    [InlineData(0f, 9f, new[] { 0 }, null, "points[5]: the waypoint lies off the town's screen")]
    [InlineData(1.5f, -2f, new[] { 3 }, 2, "points[5].opensWith: there is no building 2; the town has 2")]
    [InlineData(1.5f, -2f, new[] { 4 }, 1, "points[5]: a waypoint a building opens must link to a waypoint that is always open")]
    public void AFaultyWaypointIsNamedWithItsPlace(float x, float y, int[] links, int? opensWith, string expected) =>
        Assert.Contains($"$.towns[0].zombies.{expected}", Problems(Town(P(x, y, links, opensWith: opensWith))));
}
