namespace Tazmorin.Design.Zombies;

/// <summary>One waypoint of a town: where it stands, the waypoints it leads to (by their place in the list), and whether zombies enter the town there.</summary>
public sealed class TownWaypointEntry
{
    public required float x { get; init; }
    public required float y { get; init; }
    public List<int> links { get; init; } = [];
    /// <summary>Zombies enter and come back here, at the edge of the town.</summary>
    public bool start { get; init; }
    /// <summary>The building whose start opens this waypoint (counted from 0); until then it is closed. None keeps it always open.</summary>
    public int? opensWith { get; init; }
    /// <summary>How far walkers spread around it, in field units; 0 takes the town's default.</summary>
    public float range { get; init; }
}
