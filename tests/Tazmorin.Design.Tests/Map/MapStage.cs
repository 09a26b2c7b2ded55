using System.Numerics;
using Tazmorin.Design.Content;
using Tazmorin.Design.Map;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Tests.Map;

/// <summary>The game's content with a camera, an interface root and a navigation that knows the map screen, driven by frames and taps at 540 x 960.</summary>
public sealed class MapStage : IDisposable
{
    readonly Stage.EnterScope entered;

    public MapStage(Action<GameSavesData>? save = null)
    {
        DataFolder = TestWindow.NewDataFolder("taz-map");
        Clock = new ManualClock(TestWindow.Start);
        Stage = new Stage(new StageOptions { Seed = 1, Log = Log, WallClock = Clock, DataFolder = DataFolder, ContentFolder = PopupStage.ContentFolder() });
        entered = Stage.Enter();
        var economy = EconomyContent.Load(PopupStage.ContentFolder());
        // The game root holds the islands; disabled, it does not run its start-up over the map under test.
        Stage.Add(new Node("Game")).AddComponent(new GameManager { defaultBallanceConfig = economy.defaultBallanceConfig, islandsConfigs = economy.islandsConfigs, Enabled = false });
        LocationTilesContent.Register(Stage, PopupStage.ContentFolder(), economy.islandsConfigs);
        GameSaves.Reset();
        save?.Invoke(GameSaves.Data);

        var camera = new Node("Camera");
        Camera = camera.AddComponent(new Camera());
        var ui = TestWindow.InterfaceRoot();
        var content = new Node("Screens");
        content.EnsureRect().Stretch();
        ui.AddChild(content);
        Navigation = ui.AddComponent(new SimpleNavigation { content = content, screens = [MapStrategyTemplate.Screen, .. PopupTemplates.All] });
        Stage.Add(camera);
        Stage.Add(ui);
    }

    public Stage Stage { get; }
    public Camera Camera { get; }
    public ManualClock Clock { get; }
    public string DataFolder { get; }
    public SimpleNavigation Navigation { get; }
    public MemoryLogSink Log { get; } = new();

    public MapStrategyScreen Open()
    {
        var screen = Navigation.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem()) ?? throw new InvalidOperationException("no map screen");
        Step();
        return screen;
    }

    public void Step(int frames = 1) => TestWindow.Step(Stage, frames);

    public void StepSeconds(double seconds) => Step(TestWindow.Frames(seconds));

    /// <summary>Presses and releases at a point of the 540 x 960 window.</summary>
    public void TapAt(Vector2 device) => TestWindow.Tap(Stage, device);

    /// <summary>Where a node's origin shows in the 540 x 960 window.</summary>
    public static Vector2 DeviceOf(Node node) => TestWindow.DeviceOf(Stage.Current, node);

    public void Shot(string name) => Capture.Screenshot(Stage, Path.Combine(Path.GetTempPath(), $"map-{name}.png"), TestWindow.Width, TestWindow.Height, Design.Theme.Palette.Plum.Dark);

    /// <summary>The same picture at the full 1080 x 1920, for looking closely.</summary>
    public void ShotLarge(string name) => Capture.Screenshot(Stage, Path.Combine(Path.GetTempPath(), $"map-{name}-large.png"), (int)ScreenSpace.Width, (int)ScreenSpace.Height, Design.Theme.Palette.Plum.Dark);

    public void Dispose()
    {
        entered.Dispose();
        Stage.Dispose();
        TestWindow.DeleteDataFolder(DataFolder);
    }
}
