using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Core;

/// <summary>The game manager's prices in rubies and its gift flights, as the building field needs them.</summary>
public sealed partial class GameManager
{
    /// <summary>Seconds of skipped time one ruby buys, by default.</summary>
    public const float DefaultConversionTimeByRuby = 600;
    public const float DefaultRubyPowCoefficient = 0.85f;
    public const int MaxRubySpend = 999;

    sealed class Designer
    {
        public Template<BuildingDisplay>? BuildingTemplate;
    }

    /// <summary>The default template of a building's display.</summary>
    public static Template<BuildingDisplay>? buildingTemplate
    {
        get => Stage.Current.Statics.Get<Designer>().BuildingTemplate;
        set => Stage.Current.Statics.Get<Designer>().BuildingTemplate = value;
    }

    /// <summary>The ruby price of some seconds, never above <see cref="MaxRubySpend"/>.</summary>
    public static double GetRubyByTimePrice(float time, float? timeByRuby = null, float? powCoefficient = null)
    {
        var k = timeByRuby ?? DefaultConversionTimeByRuby;
        var p = powCoefficient ?? DefaultRubyPowCoefficient;
        return Math.Min(MathF.Ceiling(MathF.Pow(time / k, p)), MaxRubySpend);
    }

    /// <summary>The ruby price of a coin amount at the current location's gain a second; none when it earns nothing by itself.</summary>
    public static double? GetRubyByCoinsPrice(double coins)
    {
        var g = MainScreen.ActiveObject?.Location?.GetGainPerTime() ?? 0;
        if (g <= 0) return null;
        return GetRubyByTimePrice((float)(coins / g));
    }

    /// <summary>Grants a loot item from a point into the inventory; with no item, one drawn from the location's loot table.</summary>
    public static void AppendGiftItem(Vector3 pos, LootItem? item)
    {
        if (item == null && LootManager.Instance?.SingleLevelConfig?.GetRandomItem() is { } drawn) item = new LootItem { ItemName = drawn.Name, Count = 1 };
        if (item == null)
        {
            Log.Warning("AppendGiftItem: no loot table to draw an item from.");
            return;
        }
        LootSaves.AppendToStorageAndSave([item]);
    }
}
