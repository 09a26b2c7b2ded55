namespace Tazmorin.Game.Map;

public sealed partial class MapBuildingConfig
{
    /// <summary>The tab a theme belongs to.</summary>
    public enum Group
    {
        Living = 0,
        Produce = 1,
        Bank = 2,
    }
}
