using Tazmorin.Game.Core;

namespace Tazmorin.Game.Economy;

/// <summary>Production time since a collect: doubled inside the speed-up window, and doubled again while the gain subscription runs.</summary>
public static class ProductableStatic
{
    public static double GetBaseTime(IProductable p) => GameSaves.GameTime - p.TimeCollect;

    public static double GetExtraTime(IProductable p, double? baseTime = null)
    {
        var data = GameSaves.Data;
        var now = GameSaves.GameTime;
        var window = Math.Max(0, Math.Max(0, Math.Min(data.timeDoubleEnd, now)) - Math.Max(data.timeDoubleStart, p.TimeCollect));
        var extra = window;
        if (GameSaves.IsGainSubscribed) extra += baseTime ?? GetBaseTime(p);
        return extra;
    }

    public static double GetResultTime(IProductable p)
    {
        var baseTime = GetBaseTime(p);
        return baseTime + GetExtraTime(p, baseTime);
    }
}
