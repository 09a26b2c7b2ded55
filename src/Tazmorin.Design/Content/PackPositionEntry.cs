namespace Tazmorin.Design.Content;

/// <summary>One position of a pack: the items one of which it holds, and its share of the pack.</summary>
public sealed class PackPositionEntry
{
    public required List<string> items;
    public float proportion = 1;
}
