namespace Tazmorin.Game.Loot;

/// <summary>A card the player owns, and the plain name-and-count record of rewards: a catalogue name, a count and a level.</summary>
/// <remarks>Identity is the object itself: two items with equal fields are different items.</remarks>
public class LootItem
{
    public string? ItemName;
    public double Count;
    public int Level;

    /// <summary>Items with equal keys are the same kind of card.</summary>
    public string NameLevelKey => $"{ItemName}_{Level}";
}
