using System.Numerics;
using SkiaSharp;
using Tazmorin.Desktop.Bench;
using Tazmorin.Desktop.Hosting;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Playtest.Driving;

/// <summary>The real game without a window, on a simulated clock, touched only as a player can: by pointer, back key and time.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;
    public const double FrameSeconds = 1 / 60.0;
    /// <summary>Longest the game may run on after a quit, paying what is owed.</summary>
    const double QuitGraceSeconds = 20;

    static readonly DateTimeOffset DefaultStart = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    readonly LaunchOptions options;
    readonly int seed;
    readonly bool ownsFolder;

    readonly Action<ServiceRegistry>? addServices;

    /// <param name="dataFolder">The folder the game keeps its files in; none makes a temporary one, which goes when the game is disposed.</param>
    /// <param name="ownFolder">The given folder is the game's too: it goes when the game is disposed.</param>
    public HeadlessGame(string? dataFolder = null, int seed = 1, DateTimeOffset? start = null, bool debug = false, Action<ServiceRegistry>? services = null,
        bool ownFolder = false)
    {
        addServices = services;
        ownsFolder = dataFolder == null || ownFolder;
        options = new LaunchOptions { DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("tazmorin-play").FullName, Debug = debug };
        this.seed = seed;
        Clock = new ManualClock(start ?? DefaultStart);
        Log = new MemoryLogSink();
        Application = new DesktopApplication();
        Stage = Launch();
    }

    public ManualClock Clock { get; }
    public MemoryLogSink Log { get; }
    public DesktopApplication Application { get; }
    public Stage Stage { get; private set; }
    public string DataFolder => options.DataFolder;
    public Viewport Viewport { get; } = new(Width, Height);
    /// <summary>Errors the game logged so far, over every start.</summary>
    public IReadOnlyList<string> Errors => Log.Errors.ToList();
    public int Starts { get; private set; }
    /// <summary>When set, every press, move, release and back key the driver gives is added here at the frame clock's time: a route a window can replay.</summary>
    public List<BenchInput>? Recording { get; set; }

    Stage Launch()
    {
        Starts++;
        var stage = GameLauncher.Start(options, Application, new GameLauncher.Extras { WallClock = Clock, Seed = seed + Starts - 1, Log = Log, AddServices = addServices });
        stage.Renderer.Render(null, Viewport);
        return stage;
    }

    /// <summary>Runs one frame: the wall clock moves with the frame clock, then the hit areas are recorded as a drawn frame would.</summary>
    public void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Stage.Step(FrameSeconds);
        Stage.Renderer.Render(null, Viewport);
    }

    public void Run(TimeSpan span)
    {
        var frames = (int)Math.Ceiling(span.TotalSeconds / FrameSeconds);
        for (var i = 0; i < frames && !Stage.HasQuit; i++) Frame();
    }

    public void Tap(Vector2 device)
    {
        Give(InputState.Kind.Move, device);
        Give(InputState.Kind.Down, device);
        Frame();
        Give(InputState.Kind.Up, device);
        Frame();
        Frame();
    }

    public void Hold(Vector2 device, TimeSpan span)
    {
        Give(InputState.Kind.Move, device);
        Give(InputState.Kind.Down, device);
        Run(span);
        Give(InputState.Kind.Up, device);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Give(InputState.Kind.Move, from);
        Give(InputState.Kind.Down, from);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            Give(InputState.Kind.Move, Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        Give(InputState.Kind.Up, to);
        Frame();
    }

    public void Back()
    {
        Give(InputState.Kind.Back, Stage.Input.PointerPosition);
        Frame();
    }

    void Give(InputState.Kind kind, Vector2 device)
    {
        Recording?.Add(new BenchInput(Stage.Clock.Time, kind, device.X, device.Y));
        var input = Stage.Input;
        switch (kind)
        {
            case InputState.Kind.Move: input.PointerMove(device); break;
            case InputState.Kind.Down: input.PointerDown(device); break;
            case InputState.Kind.Up: input.PointerUp(device); break;
            default: input.Back(); break;
        }
    }

    /// <summary>Quits as closing the window would, lets the given time pass, and starts the game again on the same folder.</summary>
    public void Away(TimeSpan absence)
    {
        Quit();
        Clock.Advance(absence);
        Stage = Launch();
        Frame();
    }

    /// <summary>Ends the game as a crash would, with no quit hooks and nothing saved, and starts it again on the same folder.</summary>
    public void Crash()
    {
        Stage.Dispose();
        Stage = Launch();
        Frame();
    }

    /// <summary>Closes the game as the window's close button would: what is owed is paid, then it saves.</summary>
    public void Quit()
    {
        if (Stage.HasQuit) return;
        Stage.RequestQuit();
        var started = Stage.Clock.Time;
        while (!Stage.ReadyToQuit(QuitGraceSeconds, started))
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.Step(FrameSeconds);
        }
        Stage.FinishQuit();
        Stage.Dispose();
    }

    /// <summary>Draws the current frame on the CPU and writes it as a PNG.</summary>
    public void Shot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColor.Parse("#2e1740"));
        // Every piece at its own raster, as a kept picture should be: no near raster stands in for a frame.
        Stage.Renderer.Render(surface.Canvas, Viewport, Camera.Main(Stage));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        if (!Stage.HasQuit) Quit();
        if (ownsFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
