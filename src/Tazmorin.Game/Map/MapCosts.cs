namespace Tazmorin.Game.Map;

/// <summary>The cost and time coefficients of the global map's buildings; the remote "map_costs" value has this shape.</summary>
public sealed class MapCosts
{
    /// <summary>Product amount of one cost unit.</summary>
    public double costBase = 40;
    /// <summary>Growth of cost per step.</summary>
    public double costMultiplier = 1.75;
    /// <summary>Seconds of one time unit of building and upgrading.</summary>
    public double timeBase = 300;
    public double timeMultiplier = 2.5;
    /// <summary>Seconds of production per unit of product capacity.</summary>
    public double produceTimeBase = 20;
    /// <summary>Divisor of production time per product level.</summary>
    public double produceTimeMultiplier = 1.5;
    /// <summary>Seconds that the weighted item counts of production cycles are scaled by.</summary>
    public double producePriceTimeBase = 3600;
}
