using Tazmorin.Game.Economy;

namespace Tazmorin.Design.Content;

/// <summary>The cup curve of <c>config/islands.json</c>, shared by every location: how coins produced become cups, and what the first level costs.</summary>
public sealed class CupsEntry
{
    public double coinToCupMnf { get; init; } = LocationConfig.DefaultCoinToValueMnf;
    public double coinToCupPow { get; init; } = LocationConfig.DefaultCoinToValuePow;
    public double firstLevelPrice { get; init; } = LocationItem.UpgradeItemPriceBase;
}
