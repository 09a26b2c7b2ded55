using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Location;

/// <summary>The designer's field templates, one for every location of every island, and the building display templates that slots may name.</summary>
/// <remarks>The design registers them on the stage when the content loads; the location screen instantiates the field of the location it sets up.</remarks>
public sealed class FieldTemplates
{
    readonly Dictionary<(int Island, int Location), Template<FieldView>> fields = [];
    readonly Dictionary<string, Template<BuildingDisplay>> displays = new(StringComparer.Ordinal);

    public static FieldTemplates? Current => Stage.CurrentOrNone?.Services.Find<FieldTemplates>();

    public void SetField(int island, int location, Template<FieldView> template) => fields[(island, location)] = template;

    public void SetDisplay(string name, Template<BuildingDisplay> template) => displays[name] = template;

    /// <summary>The field of a location, or none when the designer made none.</summary>
    public Template<FieldView>? FieldOf(int island, int location) => fields.GetValueOrDefault((island, location));

    /// <summary>A display template by the name a slot gives, or none when no name is given or none is known.</summary>
    public static Template<BuildingDisplay>? DisplayOf(string? name) =>
        name != null && Current is { } templates ? templates.displays.GetValueOrDefault(name) : null;
}
