namespace Tazmorin.Game.Map;

public sealed partial class MapBuildingConfig
{
    /// <summary>The theme's picture, also shown by a level without its own.</summary>
    public string? ImageBase { get; init; }
}
