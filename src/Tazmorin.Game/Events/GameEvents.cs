namespace Tazmorin.Game.Events;

/// <summary>The game events published on the bus besides the analytics events; challenge and task configs count them by these names.</summary>
public static class GameEvents
{
    /// <summary>A location's level rose (the location model).</summary>
    public const string ImproveLocation = "ImproveLocation";
    /// <summary>A building was upgraded (the building model).</summary>
    public const string UpgradeItem = "UpgradeItem";
    /// <summary>A building was completed (the building view).</summary>
    public const string BuyItem = "BuyItem";
    /// <summary>A zombie was tapped (the zombies).</summary>
    public const string CollectedZoombie = "CollectedZoombie";
    /// <summary>A free shop item was taken (the shop).</summary>
    public const string FreeShop = "FreeShop";
    /// <summary>A building automation was bought (the shop).</summary>
    public const string AutomateBuilding = "AutomateBuilding";
    /// <summary>A building upgrade was bought in the shop (the shop).</summary>
    public const string BuyUpgradeBuilding = "BuyUpgradeBuilding";
    /// <summary>An expedition result was shown (the global map).</summary>
    public const string TowerItem = "TowerItem";
    /// <summary>A basic daily challenge became collectable (the daily challenges).</summary>
    public const string DayTaskDone = "DayTaskDone";
    /// <summary>The reward of the all-tasks daily challenge was taken (the daily challenges).</summary>
    public const string DayAllTaskDone = "DayAllTaskDone";
}
