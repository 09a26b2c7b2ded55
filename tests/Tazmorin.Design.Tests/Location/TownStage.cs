using System.Numerics;
using Tazmorin.Design.Content;
using Tazmorin.Design.Location;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;

namespace Tazmorin.Design.Tests.Location;

/// <summary>A stage with the game's content and a location screen holding one town's field, driven by frames and pointer events at 540 x 960.</summary>
public sealed class TownStage : IDisposable
{
    readonly Stage.EnterScope entered;

    public TownStage(int island = 0, int location = 0, double coins = 0)
    {
        DataFolder = TestWindow.NewDataFolder("taz-town");
        Clock = new ManualClock(TestWindow.Start);
        var content = PopupStage.ContentFolder();
        Stage = new Stage(new StageOptions { Seed = 3, Log = Log, ContentFolder = content, DataFolder = DataFolder, WallClock = Clock });
        entered = Stage.Enter();
        var economy = EconomyContent.Load(content);
        Stage.Add(new Node("Game")).AddComponent(new GameManager { defaultBallanceConfig = economy.defaultBallanceConfig, islandsConfigs = economy.islandsConfigs });
        TownsContent.Register(Stage, content, economy.islandsConfigs);
        GameSaves.Reset();
        GameSaves.Data.activeIsland = island;
        GameSaves.Data.GetIsland().activeLocation = location;
        GameSaves.Data.Coins.Value = coins;
        var ui = TestWindow.InterfaceRoot();
        var holder = new Node("FieldHolder");
        ui.AddChild(holder);
        Stage.Add(new Node("Camera").With(new Camera()).Node);
        Stage.Add(ui);
        // The overlay flies the collected coins to its counter and credits them there.
        Design.Overlay.OverlayTemplates.BasicLayer.Instantiate(ui);
        Screen = holder.With(new MainScreen { fieldHolder = holder, buildingPattern = BuildingViewTemplate.View, fieldPattern = FieldTemplates.Current!.FieldOf(island, location)! });
        Screen.SetModel(null, true);
        Step();
    }

    public Stage Stage { get; }
    public MainScreen Screen { get; }
    public ManualClock Clock { get; }
    public string DataFolder { get; }
    public MemoryLogSink Log { get; } = new();
    public FieldView Field => Screen.Field!;
    public BuildingView View(int index) => Screen.GetBuildingView(index)!;
    public double Coins { get => GameSaves.Data.Coins.Value; set => GameSaves.Data.Coins.Value = value; }

    public void Step(int frames = 1) => TestWindow.Step(Stage, frames);

    /// <summary>Plays on for the seconds, with the wall clock moving along.</summary>
    public void Play(double seconds)
    {
        var frames = TestWindow.Frames(seconds);
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(TestWindow.Frame));
            Step();
        }
    }

    /// <summary>Raises every building of the town by its three presses, and plays on until they stand.</summary>
    public void BuildAll(double seconds)
    {
        foreach (var view in Field.buildingItems)
            for (var step = 0; step < 3; step++)
                view.OnActivateButton(true, 0);
        Play(seconds);
    }

    /// <summary>The window point over a building's body.</summary>
    public Vector2 PointOf(BuildingView view) => TestWindow.DeviceOf(Stage, view.Node, new Vector2(0, 0.6f));

    public void Tap(BuildingView view) => TestWindow.Tap(Stage, PointOf(view), move: true);

    public void Shot(string name) => Capture.Screenshot(Stage, Path.Combine(Path.GetTempPath(), $"field-{name}.png"), TestWindow.Width, TestWindow.Height);

    public void Dispose()
    {
        entered.Dispose();
        Stage.Dispose();
        TestWindow.DeleteDataFolder(DataFolder);
    }
}
