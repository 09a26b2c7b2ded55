namespace Tazmorin.Game.MapUnits;

/// <summary>The sounds of the map's towers and buildings, by their names in the sound library.</summary>
public static class UnitSounds
{
    public const string TowerFound = "tower_found";
    public const string ExpeditionStart = "expedition_start";
    public const string ExpeditionDone = "expedition_done";
    public const string CollectProduct = "collect_product";
}
