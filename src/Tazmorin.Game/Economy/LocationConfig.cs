using Tazmorin.Game.Core;
using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Economy;

/// <summary>The designer's data of one location: its field, its upgrade-step rule and the conversion of coins into cups.</summary>
public sealed partial class LocationConfig
{
    public LocationFieldLayout? fieldTemplate;
    public readonly int upgradeStep1 = 30;
    public readonly int upgradeStep2 = 65;
    public readonly int upgradeDeltaToNextStep = 40;
    /// <summary>Coins produced become cups as (coins / one cup's coins)^(1 / pow) / mnf: the designer's curve of cups.</summary>
    public double TotalCoinToValueMnf { get; init; } = DefaultCoinToValueMnf;
    public double TotalCoinToValuePow { get; init; } = DefaultCoinToValuePow;
    /// <summary>The cup price of the first level; each later level costs ten times more.</summary>
    public double UpgradeItemPriceBase { get; init; } = LocationItem.UpgradeItemPriceBase;
    public string? SelectorImage;

    public const double DefaultCoinToValueMnf = 20;
    public const double DefaultCoinToValuePow = 2.5;

    /// <summary>How much more a speed-of-all upgrade costs than the building's own price.</summary>
    public const double SpeedAllPriceFactor = 5000;

    public int BuildingsCount => fieldTemplate?.Positions.Count ?? 0;

    public BuildPosition? GetBuildPosition(int index) =>
        fieldTemplate is { } field && index >= 0 && index < field.Positions.Count ? field.Positions[index] : null;

    public string? GetMainBuildSprite => fieldTemplate?.MainBuildSprite ?? GetBuildPosition(0)?.CustomSprite;

    /// <summary>The balance of a building, computed once per balance record and island.</summary>
    public IItem GetBuilding(int buildingIndex, int locationOrder, int islandIndex) =>
        RemoteConfigManager.GetBuilding(buildingIndex, locationOrder, islandIndex);

    public int GetActiveUpgradeStep(int upgrade)
    {
        if (upgrade < upgradeStep1) return 0;
        if (upgrade < upgradeStep2) return 1;
        return 2 + (upgrade - upgradeStep2) / upgradeDeltaToNextStep;
    }

    public int GetUpgradeStepValue(int step) => step switch
    {
        <= 0 => 0,
        1 => upgradeStep1,
        2 => upgradeStep2,
        _ => upgradeStep2 + (step - 2) * upgradeDeltaToNextStep,
    };

    public double GetBonusCost(int index, int order, int island, ShopItemData.ShopItemType itemType)
    {
        var item = GetBuilding(index, order, island);
        return itemType switch
        {
            ShopItemData.ShopItemType.AUTOMATE_BUILING => item.AutomatisationPrice,
            ShopItemData.ShopItemType.SPEED_UPGRADE => item.ProfitMultiplePrice,
            ShopItemData.ShopItemType.SPEED_ALL => item.Price * SpeedAllPriceFactor,
            _ => 0,
        };
    }
}
