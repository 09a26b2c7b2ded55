namespace Tazmorin.Game.Map;

public sealed partial class IslandLayout
{
    /// <summary>What kind of decoration stands on a cell; the island's art picks the piece.</summary>
    public enum PropKind
    {
        Tree,
        Rock,
        Small,
    }
}
