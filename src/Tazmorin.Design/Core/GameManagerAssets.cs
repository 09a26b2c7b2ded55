using Tazmorin.Design.Content;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot.Content;
using Tazmorin.Game.Map;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Shop;

namespace Tazmorin.Design.Core;

/// <summary>The game manager's designer assets as loaded from the content, with every fault that was found in it.</summary>
public sealed class GameManagerAssets
{
    public required EconomyAssets Economy { get; init; }
    public required ShopFile Shop { get; init; }
    public required PremiumTimeConfig PremiumTime { get; init; }
    public required InterstitialConfig Interstitial { get; init; }
    public required MonetizationConfig Monetization { get; init; }
    public required MapCosts MapCosts { get; init; }
    /// <summary>None when the loot content has faults: the game then plays without loot.</summary>
    public LootContent? Loot { get; init; }
    public Game.Features.FeaturesConfig Features { get; init; } = new();
    /// <summary>The built-in empty offers when the offers or any reward table have faults.</summary>
    public OffersConfig Offers { get; init; } = new();
    public IReadOnlyList<ContentProblem> Problems { get; init; } = [];
    /// <summary>The island map's building themes; none when their file has faults.</summary>
    public MapBuildingsAssets MapBuildings { get; init; } = MapBuildingsAssets.Empty;

    /// <summary>One line that names every fault by file and place; empty when there is none.</summary>
    public string ProblemsLine => Problems.Count == 0 ? "" : $"The game's content has {Problems.Count} fault(s) and plays on its defaults there: " + string.Join("; ", Problems);

    /// <summary>Hands the assets to the game manager as its configuration registry.</summary>
    public GameManager ApplyTo(GameManager manager)
    {
        manager.shopConfig = new ShopConfig
        {
            ConversionTimeByRuby = Shop.ConversionTimeByRuby,
            itemsRemoteDefault = Shop.itemsRemoteDefault,
            skipTimeRangeOptions = Shop.skipTimeRangeOptions,
            itemsPremiumZombies = [.. Loot?.PremiumZombies ?? []],
            iapPricesNonConsumable = Shop.iapPricesNonConsumable,
            itemsTimePacksIapOnly = Shop.itemsTimePacksIapOnly,
            itemZombie1RubyPrice = Shop.itemZombie1RubyPrice,
            itemZombie1Count = Shop.itemZombie1Count,
            itemZombie2Count = Shop.itemZombie2Count,
            itemZombie3Count = Shop.itemZombie3Count,
            itemZombie3Bonus = Shop.itemZombie3Bonus,
        };
        manager.offersConfig = Offers;
        manager.islandsConfigs = Economy.islandsConfigs;
        manager.defaultBallanceConfig = Economy.defaultBallanceConfig;
        manager.defaultPremiumTimeConfig = PremiumTime;
        manager.defaultMapCostsConfig = new MapCostsConfig { Value = MapCosts };
        manager.defaultInterstitialConfig = Interstitial;
        manager.defaultMonetizationConfig = Monetization;
        manager.featuresConfig = Features;
        manager.buildingThemeConfigs = MapBuildings.Themes;
        return manager;
    }
}
