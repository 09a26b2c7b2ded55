using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A product cell of a queue view: a product to choose, a queued order, an empty place or the plus place.</summary>
public sealed class ProduceProductData
{
    public enum Mode
    {
        None = 0,
        Exist = 1,
        Active = 2,
        Done = 3,
        AddElement = 4,
    }

    public Mode mode;
    public LootItemConfig? item;
    public int? count;
    public int index;
    public MapProccessData? mapProccessData;
    public UnitItem? unitData;
    public Action<ProduceProductData>? onClick;
}
