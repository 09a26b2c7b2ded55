using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;

namespace Tazmorin.Game.Economy;

public sealed partial class BuildingItem
{
    /// <summary>Makes the slot's display under the holder: the slot's own template or the default one, showing the slot's own picture.</summary>
    public BuildingDisplay? GetBuildingDisplay(Node holder)
    {
        var position = LocationConfig.GetBuildPosition(BuildingIndex);
        if (position == null) Log.Error("[LocationConfig.GetBuildPosition getting WRONG INDEX]");
        var template = FieldTemplates.DisplayOf(position?.CustomTemplate) ?? GameManager.buildingTemplate;
        if (template == null) return null;
        return template.Instantiate(holder).SetSprite(position?.CustomSprite);
    }
}
