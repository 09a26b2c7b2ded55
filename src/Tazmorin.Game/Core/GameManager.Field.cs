using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Core;

/// <summary>The game manager's building template, as the building field needs it.</summary>
public sealed partial class GameManager
{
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
}
