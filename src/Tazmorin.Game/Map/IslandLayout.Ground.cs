namespace Tazmorin.Game.Map;

public sealed partial class IslandLayout
{
    /// <summary>The ground of a land cell.</summary>
    public enum Ground
    {
        /// <summary>Plain ground: green inside the zones, fading outside them.</summary>
        Grass,
        /// <summary>Dead ground that stays as it is.</summary>
        Barren,
        /// <summary>The beach along the shore.</summary>
        Sand,
    }
}
