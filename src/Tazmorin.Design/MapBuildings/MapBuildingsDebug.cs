using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.MapBuildings;

/// <summary>The debug panel's way to the older level screen, which no flow of the game opens.</summary>
/// <remarks>The caption is for the team and stays in English.</remarks>
public static class MapBuildingsDebug
{
    public const string LevelsCaption = "Levels";

    public static Node Row(Vector2 size, float gap)
    {
        var levels = Settings.DebugTemplates.Cheat(LevelsCaption, ButtonColor.Blue, size, OpenLevels);
        return Ui.Row(gap, levels).Node;
    }

    public static void OpenLevels() => SimpleNavigation.Instance?.Push<MapScreen>();
}
