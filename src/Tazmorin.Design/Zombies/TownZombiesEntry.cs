namespace Tazmorin.Design.Zombies;

/// <summary>Where a town's zombies may walk and where they drown: its waypoints and the outlines of its water, in field units.</summary>
public sealed class TownZombiesEntry
{
    public required List<TownWaypointEntry> points { get; init; }
    /// <summary>The river as closed outlines; a bridge is left out of them, so what lands on it stays dry.</summary>
    public List<List<TownSpotEntry>> water { get; init; } = [];
}
