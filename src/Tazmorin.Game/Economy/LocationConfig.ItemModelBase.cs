/*
 * Turns a balance record and a building's index, location order and island into its price, yield,
 * cycle time and upgrade prices. The constructor stores the inputs, runs the calculation and then
 * logs the results, so the figures are settled once, at construction. Inside the calculation order
 * matters: cycle time and rank come first, yield and price build on them, and the automation and
 * speed prices build on those.
 */
using System.Text;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Economy;

public sealed partial class LocationConfig
{
    /// <summary>The balance of one building computed from a balance record, its index, its location's order and its island.</summary>
    public class ItemModelBase : IItem
    {
        /// <summary>Coins an automated first building costs per coin of its yield, for each location order.</summary>
        public const double FirstAutomationRevenueFactor = 50;
        /// <summary>How many cycles of the next rank's yield a speed upgrade costs at least.</summary>
        public const double SpeedUpgradeCycles = 15;
        /// <summary>How many automations a speed upgrade costs at least.</summary>
        public const double SpeedUpgradeAutomations = 10;
        /// <summary>Upgrade progression of rank 0.</summary>
        public const double BaseUpgradeProgression = 1.1;

        /// <summary>
        /// CalculationValues is virtual, so a subclass's override runs before that subclass's
        /// constructor body and must not rely on anything set there.
        /// </summary>
        public ItemModelBase(LocationBallance parent, int index, int location, int island)
        {
            Parent = parent;
            Index = index;
            LocationOrder = location;
            IslandIndex = island;
            CalculationValues();
            LogValues();
        }

        /// <summary>
        /// Setting an input after construction does not recompute the figures below.
        /// </summary>
        public LocationBallance Parent { get; set; }
        public int Index { get; set; }
        public int IslandIndex { get; set; }
        public int LocationOrder { get; set; }
        public virtual double Price { get; set; }
        public virtual double Revenue { get; set; }
        public virtual float Timeout { get; set; }
        public virtual double UpgradeBasePrice { get; set; }
        public virtual double UpgradeProgression { get; set; }
        public virtual double AutomatisationPrice { get; set; }
        public virtual double ProfitMultiplePrice { get; set; }

        /// <summary>
        /// Geometric growth: index 0 gives baseValue, and a negative index divides, so (15, 3, -1)
        /// gives 5.
        /// </summary>
        public static double ValueProgression(double baseValue, double multValue, double index) => baseValue * Math.Pow(multValue, index);

        protected virtual void CalculationValues()
        {
            var b = Parent;
            var i = Index;
            var o = LocationOrder;
            var chapter = GameSaves.Data.chapter;
            // The floor of 1 keeps later islands and chapters from getting cheaper; at 1.5, island
            // 2 in chapter 0 multiplies prices by 2.25.
            var islandFactor = Math.Pow(Math.Max(1, b.extraTimeNextBuildBasePerIsland), IslandIndex + chapter);
            // With the default balance a location order counts as two buildings: building 0 of
            // order 1 has rank 2, like building 2 of order 0.
            var rank = Math.Pow(b.extraPriceRevenuePerLocation * o + i, b.timeNextPow);

            Timeout = (float)ValueProgression(b.timeBase + b.extraTimeBasePerLocation * o, b.timeX + b.extraTimeXPerLocation * o, i);
            // Holds the cycle's length in minutes. By default, building 2 of order 0 runs 240
            // seconds, so 4, and its 25 coins a minute become 100 a cycle.
            double cyclesPerMinute = Timeout / 60f;
            var perMinute = ValueProgression(b.revenueBase, b.revenueX, rank);
            Revenue = perMinute * cyclesPerMinute;
            // The very first building needs its own case, because at rank 0 the default formula
            // would give 1 instead of 0.
            Price = i + o == 0
                ? 0
                : ValueProgression(islandFactor * b.timeNextBuildBase, b.timeNextBuildX, rank - 1) * ValueProgression(b.revenueBase, b.revenueX, rank - 1);
            // Cycles shorter than a minute are priced from the cycle's yield, longer ones from the
            // minute's: 7 * 25 = 175 for rank 2 above.
            UpgradeBasePrice = (3 * rank + 1) * (b.upgradePriceModifier * Math.Min(perMinute, Revenue));
            UpgradeProgression = rank * b.upgradeStep + BaseUpgradeProgression;
            // Index 0 is priced from its yield, since its price can be 0, which would make
            // automation free.
            AutomatisationPrice = i != 0
                ? Price * (i + 5) * b.automatModifier
                : Revenue * FirstAutomationRevenueFactor * (o + 1);
            // For rank 2 above, on island 0 in chapter 0, the yield side gives 125 * 4 * 15 = 7500
            // and the automation side 1575 * 10 = 15750, so 15750 wins.
            ProfitMultiplePrice = Math.Max(
                ValueProgression(b.revenueBase, b.revenueX, Math.Pow(rank + 1, b.timeNextPow)) * cyclesPerMinute * SpeedUpgradeCycles,
                AutomatisationPrice * SpeedUpgradeAutomations);
        }

        void LogValues()
        {
            if (Index == 0) Log.Info("________________");
            var text = new StringBuilder();
            text.Append(string.Format("BUILDING island {0} | loc {1}| build {2}:  \tPrice: {3:n0} \tRevenue: {4:n0}  ({5:n0} / min)  \tTimeout: {6:n0} \tAutomat: {7:n0}   \n\n",
                IslandIndex, LocationOrder, Index, Price, Revenue, Revenue / (Timeout / 60), Timeout, AutomatisationPrice));
            text.Append(string.Format("   Price: {0:n0}\n", Price));
            text.Append(string.Format("   Revenue: {0:n0}\n", Revenue));
            text.Append(string.Format("   Timeout: {0:n0}\n\n", Timeout));
            text.Append(string.Format("   AutomatisationPrice: {0:n0}\n", AutomatisationPrice));
            text.Append(string.Format("   ProfitMultiplePrice: {0:n0}\n\n", ProfitMultiplePrice));
            text.Append(string.Format("   UpgradeBasePrice: {0:n2}\n", UpgradeBasePrice));
            text.Append(string.Format("   UpgradeProgression: {0:n2}\n\n", UpgradeProgression));
            Log.Info(text.ToString());
        }
    }
}
