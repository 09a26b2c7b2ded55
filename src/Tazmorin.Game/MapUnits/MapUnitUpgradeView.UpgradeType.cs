namespace Tazmorin.Game.MapUnits;

public sealed partial class MapUnitUpgradeView
{
    /// <summary>What an upgrade of a building raises.</summary>
    public enum UpgradeType
    {
        None = 0,
        Level = 1,
        Sublevel = 2,
    }
}
