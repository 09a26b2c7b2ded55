using System.Numerics;
using Tazmorin.Design.Popups;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Tests.Popups;

/// <summary>A stage with the game's content, an interface root and a navigation that knows every popup template; driven by frames and taps at 540 x 960.</summary>
public sealed class PopupStage : IDisposable
{

    public PopupStage()
    {
        Stage = new Stage(new StageOptions { Seed = 1, Log = Log, ContentFolder = ContentFolder() });
        Screen = TestWindow.InterfaceRoot();
        var node = new Node("Navigation");
        node.EnsureRect().Stretch();
        Screen.AddChild(node);
        Navigation = node.With(new SimpleNavigation { screens = [.. PopupTemplates.All] });
        Stage.Add(Screen);
        var loot = Game.Loot.Content.LootContentLoader.Load(ContentFolder());
        Stage.Add(new Node("Loot").With(new Game.Loot.LootManager { Config = loot.Config, SingleLevelConfig = loot.SingleLevelConfig }).Node);
        Backdrop();
    }

    // A scrap of town behind the popups, so that the veil shows in the pictures.
    void Backdrop()
    {
        var town = new Node("Town");
        town.EnsureRect().Stretch();
        town.AddComponent(new Image { Color = Design.Theme.Palette.Grass.Dark });
        string[] buildings = ["isle1-b01-bone-shack", "isle1-b03-cabbage-farm", "isle1-b05-brain-bakery", "isle1-b04-slime-brewery"];
        for (var i = 0; i < buildings.Length; i++)
        {
            var b = new Node(buildings[i]);
            b.EnsureRect().Anchor(new Vector2(0.5f), new Vector2(420, 440), new Vector2(i % 2 == 0 ? -250 : 250, i < 2 ? 450 : -350));
            b.AddComponent(new Image { Art = "buildings/" + buildings[i], PreserveAspect = true });
            town.AddChild(b);
        }
        Screen.AddChild(town);
        town.SetAsFirstSibling();
    }

    public Stage Stage { get; }
    public Node Screen { get; }
    public SimpleNavigation Navigation { get; }
    public MemoryLogSink Log { get; } = new();

    public TScreen Push<TScreen, TModel>(TModel model) where TScreen : UIScreen<TModel>
    {
        using (Stage.Enter()) return Navigation.Push<TScreen, TModel>(model) ?? throw new InvalidOperationException("no template for " + typeof(TScreen).Name);
    }

    public void Step(int frames = 1) => TestWindow.Step(Stage, frames);

    public void StepSeconds(double seconds) => Step(TestWindow.Frames(seconds));

    /// <summary>Presses and releases over a point of the node (its pivot unless given, in its own pixels, y up), as the player would.</summary>
    public void Tap(Node node, Vector2 at = default) => TestWindow.Tap(Stage, TestWindow.DeviceOf(Stage, node, at));

    public void Tap(Component part) => Tap(part.Node);

    /// <summary>Taps the veil near the screen's upper-left corner, clear of the window.</summary>
    public void TapBackground(Node screen) => Tap(screen, new Vector2(-480, 880));

    public bool IsOpen(Platform.UI.IUIScreen screen) => Navigation.navigationStack.Contains(screen);

    public void Back()
    {
        Stage.Input.Back();
        Step();
    }

    public void Shot(string name) => Capture.Screenshot(Stage, Path.Combine(Path.GetTempPath(), $"popups-{name}.png"), TestWindow.Width, TestWindow.Height, Design.Theme.Palette.Plum.Dark);

    /// <summary>The content folder: the nearest folder above the tests that holds content/art.</summary>
    public static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art"))) return content;
        }
        throw new DirectoryNotFoundException("No content/art folder above " + AppContext.BaseDirectory);
    }

    public void Dispose() => Stage.Dispose();
}
