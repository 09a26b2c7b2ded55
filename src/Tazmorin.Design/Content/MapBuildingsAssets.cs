using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Content;

/// <summary>The loaded building themes and starter supplies of the island map.</summary>
public sealed record MapBuildingsAssets(IReadOnlyList<MapBuildingConfig> Themes, IReadOnlyList<LootItem> StarterSupplies)
{
    public static readonly MapBuildingsAssets Empty = new([], []);
}
