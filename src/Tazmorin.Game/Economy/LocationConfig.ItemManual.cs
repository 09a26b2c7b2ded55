namespace Tazmorin.Game.Economy;

public sealed partial class LocationConfig
{
    /// <summary>The balance of one building set by hand in designer data, as big numbers, for a building that the formulas should not price.</summary>
    public sealed class ItemManual : IItem
    {
        /// <summary>Upgrade progression of a hand-set building unless the designer gives another.</summary>
        public const double DefaultUpgradeProgression = 1.1;

        public DoubleExt price = new();
        public DoubleExt revenue = new();
        public float timeout;
        public DoubleExt upgradeBasePrice = new();
        public double upgradeProgression = DefaultUpgradeProgression;
        public DoubleExt automatisationPrice = new();
        public DoubleExt profitMultiplePrice = new();

        public double Price => price.ToValue();
        public double Revenue => revenue.ToValue();
        public float Timeout => timeout;
        public double UpgradeBasePrice => upgradeBasePrice.ToValue();
        public double UpgradeProgression => upgradeProgression;
        public double AutomatisationPrice => automatisationPrice.ToValue();
        public double ProfitMultiplePrice => profitMultiplePrice.ToValue();
    }
}
