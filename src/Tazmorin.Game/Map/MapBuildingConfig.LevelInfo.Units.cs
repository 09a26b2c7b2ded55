namespace Tazmorin.Game.Map;

public sealed partial class MapBuildingConfig
{
    public sealed partial class LevelInfo
    {
        /// <summary>The building's picture at this level; none shows the theme's.</summary>
        public string? Image { get; init; }
    }
}
