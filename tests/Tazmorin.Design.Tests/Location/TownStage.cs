using System.Numerics;
using Tazmorin.Design.Content;
using Tazmorin.Design.Location;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;

namespace Tazmorin.Design.Tests.Location;

/// <summary>A stage with the game's content and a location screen holding one town's field, driven by frames and pointer events at 540 x 960.</summary>
public sealed class TownStage : IDisposable
{
    public const double Frame = 1 / 60.0;
    public const int Width = 540;
    public const int Height = 960;
    static readonly Viewport Window = new(Width, Height);
    readonly Stage.EnterScope entered;

    public TownStage(int island = 0, int location = 0, double coins = 0)
    {
        DataFolder = Directory.CreateTempSubdirectory("taz-town").FullName;
        Clock = new ManualClock(new DateTimeOffset(2026, 3, 28, 12, 0, 0, TimeSpan.Zero));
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
        var ui = new Node("Interface");
        ui.AddComponent(new ScreenSpace());
        ui.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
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

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Renderer.Render(null, Window);
            Stage.Step(Frame);
        }
    }

    /// <summary>Plays on for the seconds, with the wall clock moving along.</summary>
    public void Play(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            Step();
        }
    }

    /// <summary>The window point over a building's body.</summary>
    public Vector2 PointOf(BuildingView view)
    {
        var p = NodeSpace.LocalToDevice(view.Node).MapPoint(0, 0.6f);
        return new Vector2(p.X, p.Y);
    }

    public void Tap(BuildingView view)
    {
        var at = PointOf(view);
        Stage.Input.PointerMove(at);
        Stage.Input.PointerDown(at);
        Step();
        Stage.Input.PointerUp(at);
        Step();
    }

    public void Shot(string name) => Capture.Screenshot(Stage, Path.Combine(Path.GetTempPath(), $"field-{name}.png"), Width, Height);

    public void Dispose()
    {
        entered.Dispose();
        Stage.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
