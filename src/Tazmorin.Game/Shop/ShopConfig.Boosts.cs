using Tazmorin.Game.Boosts;

namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>The spans the time-skip button offers, in order, each with its ruby price.</summary>
    public List<TimeSkipButtonView.SkipTimeRangeOption> skipTimeRangeOptions = [];
}
