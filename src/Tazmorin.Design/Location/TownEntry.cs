namespace Tazmorin.Design.Location;

/// <summary>One town's ground: its building slots in building order, the road, the river with its bridges and the props, in field units (one ground cell is 1 x 0.5).</summary>
public sealed class TownEntry
{
    public required string title { get; init; }
    /// <summary>How big the field is drawn: towns of many slots are drawn smaller to fit the screen.</summary>
    public required float scale { get; init; }
    /// <summary>The ground's colour at the top and at the bottom of the screen.</summary>
    public required List<string> ground { get; init; }
    public required List<TownSlotEntry> slots { get; init; }
    public List<TownPieceEntry> paths { get; init; } = [];
    public List<TownPieceEntry> river { get; init; } = [];
    public List<TownPieceEntry> bridges { get; init; } = [];
    public List<TownPieceEntry> props { get; init; } = [];
    /// <summary>Where the town's zombies walk and drown; none leaves the town without zombies.</summary>
    public Zombies.TownZombiesEntry? zombies { get; init; }
}
