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
        if (screen is { buildingMode.Value: true } map) MoveCursor(map, data.Position);
    }

    /// <summary>Moves the placing cursor under the given point of the screen; false when the map has no camera to look through.</summary>
    public static bool MoveCursor(MapStrategyScreen map, System.Numerics.Vector2 screenPoint)
    {
        if (map.Stage is not { } stage || Camera.Main(stage) is not { } camera) return false;
        var world = camera.ScreenToWorld(screenPoint);
        map.SetPlaceBuildingTarget(new System.Numerics.Vector2(world.X, world.Y));
        return true;
    }
}
