using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.MapBuildings;

/// <summary>Hears taps on the island map; while the player places a building, a tap moves the placing cursor there.</summary>
public sealed class MapPlacingInput : Component, IPointerClickHandler
{
    public MapStrategyScreen? screen;

    public void OnPointerClick(PointerEventData data)
    {
        if (screen is not { buildingMode.Value: true } map || Camera.Main(Stage!) is not { } camera) return;
        var world = camera.ScreenToWorld(data.Position);
        map.SetPlaceBuildingTarget(new System.Numerics.Vector2(world.X, world.Y));
    }
}
