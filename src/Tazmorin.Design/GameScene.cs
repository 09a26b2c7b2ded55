using System.Numerics;
using Tazmorin.Design.Overlay;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design;

/// <summary>The game scene: the camera onto the world and the interface root with the screen stack.</summary>
public static class GameScene
{
    public static IReadOnlyList<Node> Build(Stage stage)
    {
        var camera = new Node("Camera");
        camera.AddComponent(new Camera());

        var ui = new Node("Interface");
        ui.AddComponent<ScreenSpace>();
        ui.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
        var content = new Node("Screens");
        content.EnsureRect().Stretch();
        ui.AddChild(content);
        ui.AddComponent(new SimpleNavigation { content = content, basicLayer = OverlayTemplates.BasicLayer });
        return [camera, ui];
    }
}
