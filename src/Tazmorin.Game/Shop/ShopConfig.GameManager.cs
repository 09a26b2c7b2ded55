using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Shop;

/// <summary>The shop's designer catalogue: the ruby price of time, the default of the remote shop lines and the premium zombies.</summary>
public sealed partial class ShopConfig
{
    /// <summary>The usual rate of a ruby: seconds of skipped time it buys.</summary>
    public const float DefaultConversionTimeByRuby = 600;

    /// <summary>Seconds of time per ruby, the default rate of the ruby price of time.</summary>
    public float ConversionTimeByRuby = DefaultConversionTimeByRuby;

    /// <summary>The shop lines in force whenever the remote "shop_items" value has not arrived.</summary>
    public ShopItemsConfiguration itemsRemoteDefault = new();

    /// <summary>The premium zombies offered in the shop.</summary>
    public List<PremiumZombieConfig> itemsPremiumZombies = [];
}
