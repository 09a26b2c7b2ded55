using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapUnits;

/// <summary>The runtime model of one unit of the island map: a fixed tower that goes on expeditions, or a production building the player placed.</summary>
/// <remarks>Everything that lasts lives in the saved <see cref="MapUnitData"/>; the model is rebuilt whenever the map rebuilds its lists.</remarks>
public sealed partial class UnitItem : IProductable
{
    public const string KeyProccessBuilding = "unit_building";
    public const string KeyProccessUpgrading = "unit_upgrading";
    public const string KeyProccessUpgradingSublevel = "unit_upgrading_sublevel";
    public const int UpgradeSublevelMax = 0;
    /// <summary>A tower is unlocked for free.</summary>
    public const double TowerUnlockPrice = 0;

    readonly MapBuildingConfig? config;
    MapUnitData? data;
    MapSaves.IslandData? islandData;

    /// <summary>A tower of the island map at that place among the map's objects.</summary>
    public UnitItem(int index, Unit? unitObject, Vector3Int cellPosition, bool isUserUnit)
    {
        Index = index;
        UnitObject = unitObject;
        CellPosition = cellPosition;
        IsUserUnit = isUserUnit;
    }

    /// <summary>A building the player placed, over its saved record; the map object and the theme may be absent.</summary>
    public UnitItem(MapUnitData data, Unit? unitObject = null, MapBuildingConfig? config = null)
    {
        this.data = data;
        this.config = config;
        UnitObject = unitObject;
        Index = data.ItemIndex;
        CellPosition = data.Pos.ValueVector3Int;
        IsUserUnit = true;
    }

    public int Index { get; }
    public Unit? UnitObject { get; }
    public Vector3Int CellPosition { get; }
    /// <summary>The cell lies in the player's zone; set by the map on every refresh.</summary>
    public bool IsInfluenced { get; set; }
    public bool IsUserUnit { get; }

    /// <summary>The saved record; a tower looked at for the first time gets one, saved at once.</summary>
    public MapUnitData Data => data ??= MapSaves.GetUnitData(Index, createIfNone: true, noRefreshViews: false)!;

    /// <summary>Towers have none; a building has the given theme, else the configured theme of its saved key.</summary>
    public MapBuildingConfig? Config => IsUserUnit ? config ?? MapContent.Current.FindBuildingTheme(Data.ItemKey) : null;

    public double TimeCollect => Data.timeCollect;

    public MapSaves.IslandData GetIslandData() => islandData ??= MapSaves.Record.GetIsland();

    /// <summary>Seconds the running process lasts: the saved length, else the tower's generation time of this run (the last one repeats).</summary>
    public float ProccessingTime
    {
        get
        {
            if (Data.ProduceTime is { } saved) return saved;
            var times = UnitObject?.BuildingGeneratorTimes ?? [];
            if (times.Length == 0) return 0;
            return Data.ProduceNumber < times.Length ? times[Data.ProduceNumber] : times[^1];
        }
    }

    /// <summary>Seconds until the process ends, negative once it has; none without a process.</summary>
    public float? ProccessingTimeLeft => Data.ProduceStart is { } start ? (float)(start + ProccessingTime - GameSaves.GameTime) : null;

    public BoolWithProccess ProcessingState => ProccessingTimeLeft switch
    {
        null => BoolWithProccess.OFF,
        < 0 => BoolWithProccess.ON,
        _ => BoolWithProccess.PROCCESS,
    };

    /// <summary>A tower that has run all its expeditions; an unlimited one never is.</summary>
    public bool IsDone => UnitObject is not { buildingUnlimited: true } && Data.ProduceNumber >= (UnitObject?.BuildingGeneratorTimes.Length ?? 0);

    /// <summary>How many expeditions the tower has in all.</summary>
    public int ExpeditionsCount => UnitObject?.BuildingGeneratorTimes.Length ?? 0;

    public double UnlockPrice => TowerUnlockPrice;

    /// <summary>Only one tower of the island explores at a time.</summary>
    public static bool CanAddToExplore()
    {
        foreach (var unit in MapSaves.Record.GetIsland().items ?? [])
            if (unit.IsUnlocked && unit.ProduceStart.HasValue) return false;
        return true;
    }

    /// <summary>Starts a construction or an upgrade: takes the receipt's products (unless told not to) and counts its time from now.</summary>
    public void OnStartPoccess(string proccessKey, Receipt receipt, bool debugNoRemoveResources)
    {
        if (!debugNoRemoveResources) LootSaves.RemoveResources(receipt.Requirements, deleteOnEnd: true);
        MapSaves.ChangeStorageAndSave(_ =>
        {
            Data.ProduceKey = proccessKey;
            Data.ProduceStart = GameSaves.GameTime;
            Data.ProduceTime = receipt.Time;
            if (proccessKey == KeyProccessBuilding) Data.Level = -1;
        });
        GameManager.Instance?.ShowTip(new TipData("Construction began!"), 0);
    }

    /// <summary>Ends a finished construction or upgrade: the building counts at its new level and production counts again from now.</summary>
    public void OnEndProccess()
    {
        var key = Data.ProduceKey;
        MapSaves.ChangeStorageAndSave(_ =>
        {
            Data.ProduceStart = null;
            Data.ProduceNumber++;
            Data.ResetCollectTime();
            switch (key)
            {
                case KeyProccessUpgrading:
                    Data.Level++;
                    Data.Sublevel = 0;
                    break;
                case KeyProccessUpgradingSublevel:
                    Data.Sublevel++;
                    break;
                case KeyProccessBuilding:
                    Data.Level = 0;
                    break;
            }
        });
        LootManager.DropBuildingsLevelsCache();
        GameManager.Instance?.ShowTip(new TipData(Texts.TextsManagerStatic.ToText("Done!")), 0);
    }
}
