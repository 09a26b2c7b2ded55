using Tazmorin.Game.Map;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The order queue of one theme; its process lives in the global-map save under the theme's key.</summary>
public sealed class ProduceProduceData
{
    public const string ProccessPrefix = "theme_";

    public required MapBuildingConfig theme;

    /// <summary>The theme's queue in the save, made and saved on first use.</summary>
    public MapProccessData Data => MapSaves.GetOrCreateProccess(ProccessPrefix + theme.key, false)!;
}
