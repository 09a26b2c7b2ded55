using Tazmorin.Game.Shop;

namespace Tazmorin.Design.Core;

/// <summary>The shape of <c>config/shop.json</c>: the ruby price of time and the shop lines in force until remote ones arrive.</summary>
public sealed class ShopFile
{
    public float ConversionTimeByRuby = ShopConfig.DefaultConversionTimeByRuby;
    public ShopConfig.ShopItemsConfiguration itemsRemoteDefault = new();
    public List<Game.Boosts.TimeSkipButtonView.SkipTimeRangeOption> skipTimeRangeOptions = [];
}
