using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Design;

/// <summary>The game's scenes: the boot scene with the logo and the consent question, and the game scene it hands over to.</summary>
public static class Scenes
{
    public const string Boot = "Boot";
    public const string Game = "Game";

    public static void Register(Stage stage)
    {
    }

    public static void LoadBoot(Stage stage)
    {
        var root = new Node(Boot);
        root.AddComponent<ScreenSpace>();
        root.EnsureRect().SizeDelta = new System.Numerics.Vector2(ScreenSpace.Width, ScreenSpace.Height);
        var back = new Node("Backdrop");
        back.EnsureRect().Stretch();
        back.AddComponent(new Image { Color = SKColor.Parse("#52307f") });
        var title = new Node("Title");
        title.EnsureRect().Anchor(new System.Numerics.Vector2(0.5f, 0.6f), new System.Numerics.Vector2(900, 200));
        title.AddComponent(new Label { Text = "Tazmorin", FontSize = 120 });
        root.Add(back, title);
        stage.Add(root);
    }
}
