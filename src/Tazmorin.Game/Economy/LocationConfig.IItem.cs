namespace Tazmorin.Game.Economy;

public sealed partial class LocationConfig
{
    /// <summary>The balance of one building: its price, yield, cycle time and the prices of its upgrades.</summary>
    public interface IItem
    {
        double Price { get; }
        double Revenue { get; }
        float Timeout { get; }
        double UpgradeBasePrice { get; }
        double UpgradeProgression { get; }
        double AutomatisationPrice { get; }
        double ProfitMultiplePrice { get; }
    }
}
