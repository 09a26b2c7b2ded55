using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Game.MapUnits;

public sealed partial class UnitItem
{
    /// <summary>Stock a building holds per level before the theme's multipliers.</summary>
    public const float StockPerLevel = 5;

    MapBuildingConfig RequiredConfig => Config ?? throw new InvalidOperationException($"No building theme '{Data.ItemKey}'.");

    public MapBuildingConfig.LevelInfo GetLevelInfo(int? index = null) => RequiredConfig.levelsInfos[index ?? Data.selectedIndex];

    /// <summary>Products made per plain product time: grows by half with each level, times the theme's multipliers.</summary>
    public double ProducePerformance(int? level = null, int? sublevel = null)
    {
        _ = sublevel;
        return ((level ?? Data.Level) * 0.5 + 1) * GetIslandData().GetBuildsProducing(RequiredConfig.key) * RequiredConfig.performanceModifier;
    }

    /// <summary>The part of the performance that the island's multiplier adds.</summary>
    public double ProducePerformanceBonus(int? level = null, int? sublevel = null)
    {
        var p = GetIslandData().GetBuildsProducing(RequiredConfig.key);
        return ProducePerformance(level, sublevel) * (p - 1) / p;
    }

    /// <summary>How much the stock holds, in units of product size.</summary>
    public double ProduceStockCapacity(int? level = null, int? sublevel = null)
    {
        _ = sublevel;
        return ((level ?? Data.Level) + 1) * StockPerLevel * GetIslandData().GetBuildsStock(RequiredConfig.key) * RequiredConfig.stockModifier;
    }

    /// <summary>The part of the stock that the island's multiplier adds.</summary>
    public double ProduceStockCapacityBonus(int? level = null, int? sublevel = null)
    {
        var s = GetIslandData().GetBuildsStock(RequiredConfig.key);
        return ProduceStockCapacity(level, sublevel) * (s - 1) / s;
    }

    static LootItemConfig? ProductConfig(string product) => LootManager.Instance?.Config?.GetInfo(product);

    /// <summary>Seconds one product of the level entry takes at the current level.</summary>
    public float GetProduceTimeout(int? index = null)
    {
        var capacity = ProductConfig(GetLevelInfo(index).product)?.GetProductCapacity() ?? 1;
        return (float)(RemoteConfigManager.mapCosts.produceTimeBase * capacity / ProducePerformance());
    }

    /// <summary>How many products the stock holds; never less than one.</summary>
    public int GetProduceStock(int? index = null)
    {
        var size = ProductConfig(GetLevelInfo(index).product)?.GetProductStockSize() ?? 1;
        return Math.Max(1, (int)(ProduceStockCapacity() / size));
    }

    /// <summary>Products made since the last collect, fractions included.</summary>
    public double ProduceProductsProgressValue => ProductableStatic.GetResultTime(this) * (1.0 / GetProduceTimeout()) + Data.timeCollectedProgress;

    /// <summary>Products ready to collect, up to the stock.</summary>
    public int ProduceProductsResult => Math.Min((int)ProduceProductsProgressValue, GetProduceStock());

    /// <summary>Counts production from now on, carrying the given progress; the caller saves.</summary>
    public void SetProgressProduced(double progress)
    {
        Data.timeCollect = GameSaves.GameTime;
        Data.timeCollectedProgress = progress;
    }

    /// <summary>Takes what is ready into the inventory, flown from the view when there is one; a full stock loses what was made beyond it.</summary>
    public bool CollectProduced(UnitView? unitView)
    {
        var count = ProduceProductsResult;
        if (count <= 0) return false;
        var product = GetLevelInfo().product;
        var progress = ProduceProductsProgressValue;
        var full = count == GetProduceStock();
        MapSaves.ChangeStorageAndSave(_ =>
        {
            if (full) Data.ResetCollectTime();
            else SetProgressProduced(progress - count);
        });
        unitView ??= MapStrategyScreen.FindScreen()?.FindUserUnitView(this);
        if (unitView != null)
        {
            GameManager.Instance?.AppendGiftItem(RootPosition(unitView), new LootItem { ItemName = product, Count = count }, noSound: true);
            if (unitView.audioCollectProduct is { } sound) AudioSourcesManager.Play(sound);
        }
        else LootSaves.AppendToStorageGroupAndSave([new LootItem { ItemName = product, Count = count }]);
        HapticFeedback.Instance?.Trigger(HapticFeedbackType.ImpactLight);
        return true;
    }

    static System.Numerics.Vector3 RootPosition(UnitView view) => Engine.Widgets.NodeSpace.WorldPosition(view.Node);

    /// <summary>Collects what is ready, then makes the level entry's product from now on.</summary>
    public void ChangeProductProduce(int index)
    {
        CollectProduced(null);
        MapSaves.ChangeStorageAndSave(_ =>
        {
            Data.selectedIndex = index;
            Data.ResetCollectTime();
        });
    }

    /// <summary>What the next upgrade raises: a sublevel only for records below zero, else a level until the last entry.</summary>
    public MapUnitUpgradeView.UpgradeType GetUpgradeType()
    {
        var level = Data.Level;
        var sublevel = Data.Sublevel;
        var n = Config?.levelsInfos.Count ?? 0;
        if (sublevel < -1 || (level >= n - 1 && sublevel < 0)) return MapUnitUpgradeView.UpgradeType.Sublevel;
        return level < n - 1 ? MapUnitUpgradeView.UpgradeType.Level : MapUnitUpgradeView.UpgradeType.None;
    }

    /// <summary>The recipe of the next upgrade: priced by how many buildings of the theme already stand at the level it reaches.</summary>
    public Receipt GetUpgradingReceipt()
    {
        var t = GetUpgradeType() == MapUnitUpgradeView.UpgradeType.Sublevel ? 1 : 0;
        var level = Data.Level;
        var number = RequiredConfig.GetBuildsCount(level - t + 1);
        return RequiredConfig.GetReceiptByProccessKey(KeyProccessUpgrading, number, level - t);
    }
}
