using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Location;

namespace Tazmorin.Design.Location;

/// <summary>The display of a building: its picture at the size buildings are shown beside each other, and the animation that moves it.</summary>
public static class BuildingDisplayTemplate
{
    /// <summary>Buildings are shown at 93% of their art.</summary>
    public const float BuildingScale = 0.93f;

    public static Template<BuildingDisplay> Default => new("BuildingDisplay", () =>
    {
        var node = new Node("BuildingDisplay");
        var main = new Node("Main");
        var image = main.AddComponent(new SpriteVisual { Scale = BuildingScale });
        node.AddChild(main);
        var display = node.With(new BuildingDisplay { mainImage = image });
        node.AddComponent(new BuildingAnimation { display = display });
        return display;
    });

    /// <summary>A display of a fixed piece, such as the scaffold's front with its swinging crate.</summary>
    public static BuildingDisplay Of(string name, string art)
    {
        var display = Default.Instantiate();
        display.Node.Name = name;
        display.mainImage!.Art = art;
        return display.SetSprite(null);
    }
}
