namespace Tazmorin.Game.Economy;

/// <summary>The coefficients from which every price, cycle time and yield of the location economy is computed.</summary>
public sealed class LocationBallance
{
    public double revenueBase = 1;
    public double revenueX = 5;
    public double timeBase = 60;
    public double timeX = 2;
    public double timeNextBuildBase = 15;
    public double timeNextBuildX = 3;
    public double timeNextPow = 1;
    public double upgradeStep = 0.05;
    public double upgradePriceModifier = 1;
    public double automatModifier = 1;
    public double extraTimeBasePerLocation;
    public double extraTimeXPerLocation;
    public double extraPriceRevenuePerLocation = 2;
    public long extraLevelToFinish = 3;
    public double extraTimeNextBuildBasePerIsland = 1.5;
    public double cardTargetBase = 4;
    public double cardTargetX = 1.25;
}
