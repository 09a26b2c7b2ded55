using Tazmorin.Game.Map;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A row of a production cycle: the bonus, the theme that offers it and the level it stood at when the row was made.</summary>
public sealed class ProduceCycleData
{
    public required MapCycleConfig cycle;
    public required MapBuildingConfig theme;
    public int levelOnCreate;

    /// <summary>A row of the cycle at its current level.</summary>
    public static ProduceCycleData Of(MapBuildingConfig theme, MapCycleConfig cycle) => new() { theme = theme, cycle = cycle, levelOnCreate = cycle.GetCurrentLevel() };

    /// <summary>Every cycle of the themes of a group, themes in their order: the rows of a bonuses tab.</summary>
    public static List<ProduceCycleData> ForGroup(MapBuildingConfig.Group group)
    {
        var rows = new List<ProduceCycleData>();
        foreach (var theme in MapBuildingConfig.Themes)
        {
            if (theme.group != group) continue;
            foreach (var cycle in theme.cycles) rows.Add(Of(theme, cycle));
        }
        return rows;
    }
}
