/*
 * Holds one theme between JSON and MapBuildingConfig, with colours still as text so that
 * MapBuildingsContent can report a bad one with its path. Only key must be present; other absent
 * keys take the defaults here, some of which, such as an empty ImageBase, are then refused by
 * Check.
 */
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;

namespace Tazmorin.Design.Content;

/// <summary>One building theme of the island map as the designer writes it; colours are "#RRGGBB" or "#AARRGGBB".</summary>
public sealed class MapThemeEntry
{
    public required string key { get; init; }
    public MapBuildingConfig.Group group { get; init; }
    public string title { get; init; } = "";
    public string description { get; init; } = "";
    public float themeLevel { get; init; }
    public int startAllowed { get; init; }
    public string ImageBase { get; init; } = "";
    /// <summary>
    /// Black is a valid colour, so leaving the key out raises no fault.
    /// </summary>
    public string panelColor { get; init; } = "#000000";
    public string productColor { get; init; } = "#000000";
    public string selectedProductColor { get; init; } = "#000000";
    public string cyclesColor { get; init; } = "#000000";
    public string cyclesColorBlick { get; init; } = "#000000";
    public List<MapBuildingConfig.LevelInfo> levelsInfos { get; init; } = [];
    public List<MapCycleConfig> cycles { get; init; } = [];
    public float performanceModifier { get; init; } = 1;
    public float stockModifier { get; init; } = 1;
}
