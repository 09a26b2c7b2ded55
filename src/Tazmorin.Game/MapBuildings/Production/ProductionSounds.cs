namespace Tazmorin.Game.MapBuildings;

/// <summary>The sounds of production: collecting finished products, a switched product, an upgrade begun.</summary>
public static class ProductionSounds
{
    public const string Collect = "collect_product";
    public const string Switch = "level_expand";
    public const string Upgrade = "upgrade";
}
