/*
 * Runs the game in a Raylib window from opening to quitting. Run opens the window, makes the
 * drawing objects, starts the stage and hands it to Loop, which feeds input, steps the stage by
 * the time passed, draws, trims memory and sleeps off the rest of the frame. A close of the
 * window, a signal or the application's request leads to Quit, which steps the stage on without
 * drawing. The drawing objects need the window's GL context, so they are made after the window
 * opens and disposed before it closes.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tazmorin.Desktop.Hosting;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Desktop.Window;

/// <summary>The native window: feeds the player's mouse and keys to the stage, steps it, and draws it with Skia until it quits.</summary>
public sealed class WindowHost : IDisposable
{
    /// <summary>Share of the monitor's height the window takes at start.</summary>
    const float StartHeightShare = 0.85f;
    const int MinWidth = 270;
    /// <summary>While minimised the game sleeps and polls the window this often.</summary>
    const int MinimisedPollMs = 200;
    /// <summary>Longest the stage may run on undrawn after a quit, paying what is owed.</summary>
    const double QuitGraceSeconds = 20;
    /// <summary>
    /// Stage time per undrawn step while quitting; fixed, because those steps run back to back and
    /// measured time would hardly move.
    /// </summary>
    const double QuitStep = 1 / 60.0;

    /// <summary>
    /// "A" to "Z", indexed by a key's distance from KeyboardKey.A.
    /// </summary>
    static readonly string[] KeyNames = [.. Enumerable.Range('A', 26).Select(static c => ((char)c).ToString())];

    readonly DesktopApplication application;
    readonly Func<Stage> startGame;
    readonly WindowSettings settings;
    readonly Stopwatch clock = new();
    SkiaWindowSurface? surface;
    Backdrop? backdrop;
    MemoryTrim? trim;
    /// <summary>
    /// Holds the frame on the CPU path only; an Id of 0 means none has been made yet.
    /// </summary>
    Texture2D cpuTexture;
    /// <summary>
    /// Set on the signal handler's thread and read by the loop, hence volatile.
    /// </summary>
    volatile bool signalledQuit;

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public event Action<bool>? Minimised;
    /// <summary>Raised after each poll of the window while it is minimised.</summary>
    public event Action? WhileMinimised;

    public WindowHost(DesktopApplication application, Func<Stage> startGame, WindowSettings? settings = null)
    {
        this.application = application;
        this.startGame = startGame;
        this.settings = settings ?? new WindowSettings();
    }

    /// <summary>Opens the window; answers a problem when there is no display to open it on.</summary>
    public static string? CheckDisplay()
    {
        // Only the environment is looked at, and only on Linux; one of the two variables being set
        // is enough.
        if (!OperatingSystem.IsLinux()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        return string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland) ? "no display found (DISPLAY is not set)" : null;
    }

    /// <summary>
    /// Blocks until the game has quit; answers 0 then, or 1 when the window could not be opened, in
    /// which case the game is never started.
    /// </summary>
    public int Run()
    {
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        if (!OpenWindow()) return 1;
        surface = new SkiaWindowSurface();
        backdrop = new Backdrop();
        trim = new MemoryTrim(surface);
        var stage = startGame();
        var result = Loop(stage);
        stage.Dispose();
        return result;
    }

    void OnSignal(PosixSignalContext context)
    {
        // Cancelling the default action keeps the process alive, so that the loop can see the flag
        // and quit in order.
        context.Cancel = true;
        signalledQuit = true;
    }

    bool OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HighDpiWindow;
        // Raylib reads these flags when the window is created, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(settings.Uncapped ? flags : flags | ConfigFlags.VSyncHint);
        var (startWidth, startHeight) = settings.Size ?? (540, 960);
        Raylib.InitWindow(startWidth, startHeight, settings.Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("tazmorin: the window could not be opened");
            return false;
        }
        // Raylib closes the window on Escape by default; here Escape means back, see FeedInput.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (settings.Size != null) return true;
        var monitor = Raylib.GetCurrentMonitor();
        var height = (int)(Raylib.GetMonitorHeight(monitor) * StartHeightShare);
        if (height > 200)
        {
            // Keeps 9:16 in whole pixels: a monitor 1080 high gives a height of 918 and a width of
            // 516.
            var width = height * 9 / 16;
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition(Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2), Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2));
        }
        Raylib.SetWindowMinSize(MinWidth, MinWidth * 16 / 9);
        return true;
    }

    int Loop(Stage stage)
    {
        clock.Start();
        var last = clock.Elapsed.TotalSeconds;
        var minimised = false;
        while (true)
        {
            if (!stage.IsQuitting && (Raylib.WindowShouldClose() || signalledQuit || application.QuitRequested)) return Quit(stage);
            if (Raylib.IsWindowMinimized())
            {
                if (!minimised) { minimised = true; stage.Pause(); Minimised?.Invoke(true); }
                Thread.Sleep(MinimisedPollMs);
                // Raylib polls events in EndDrawing, which is not reached while minimised; without
                // this call the window's return would go unnoticed.
                Raylib.PollInputEvents();
                WhileMinimised?.Invoke();
                // Moves the time along so that the stage is not stepped by the whole time spent
                // minimised.
                last = clock.Elapsed.TotalSeconds;
                continue;
            }
            if (minimised) { minimised = false; stage.Resume(); Minimised?.Invoke(false); last = clock.Elapsed.TotalSeconds; }

            var now = clock.Elapsed.TotalSeconds;
            var viewport = new Viewport(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            if (settings.TakesInput) FeedInput(stage, viewport);
            stage.Step(now - last);
            last = now;
            Draw(stage, viewport);
            trim!.AfterFrame();
            Pace(now);
        }
    }

    /// <summary>
    /// Sleeps for what is left of the frame, less a millisecond because a sleep may overrun. At 60
    /// frames a second a frame that took 5 ms leaves 11.7 ms and sleeps 10.7; with 2 ms or less
    /// left it does not sleep.
    /// </summary>
    void Pace(double frameStart)
    {
        if (settings.Uncapped) return;
        var target = 1.0 / Math.Max(1, application.TargetFrameRate);
        var spare = target - (clock.Elapsed.TotalSeconds - frameStart);
        if (spare > 0.002) Thread.Sleep(TimeSpan.FromSeconds(spare - 0.001));
    }

    static void FeedInput(Stage stage, Viewport viewport)
    {
        // The mouse comes in window units but the stage works in render pixels: with a window 540
        // wide rendered at 1080, x = 100 becomes 200. The lower bound of 1 avoids dividing by
        // zero.
        var scale = new Vector2(viewport.DeviceWidth / (float)Math.Max(1, Raylib.GetScreenWidth()), viewport.DeviceHeight / (float)Math.Max(1, Raylib.GetScreenHeight()));
        var mouse = Raylib.GetMousePosition() * scale;
        var input = stage.Input;
        // The move goes first, so the pointer is already in place when a press or release of the
        // same frame arrives.
        if (mouse != input.PointerPosition) input.PointerMove(mouse);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(mouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(mouse);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(mouse, wheel);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Backspace)) input.Back();
        for (var key = KeyboardKey.A; key <= KeyboardKey.Z; key++)
            if (Raylib.IsKeyPressed(key)) input.Key(KeyNames[key - KeyboardKey.A]);
    }

    void Draw(Stage stage, Viewport viewport)
    {
        Raylib.BeginDrawing();
        var canvas = surface!.Begin(viewport.DeviceWidth, viewport.DeviceHeight);
        // Drawn before the clip is set, since it paints outside the game's rectangle.
        backdrop!.Draw(canvas, viewport, stage.Renderer.CoversGame(viewport));
        canvas.Save();
        canvas.ClipRect(viewport.GameRect);
        stage.Renderer.Render(canvas, viewport);
        canvas.ResetMatrix();
        canvas.Restore();
        var pixels = surface.End();
        if (pixels != null) UploadCpuFrame(pixels);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Shows a frame drawn on the CPU. UpdateTexture needs pixels of the texture's own size and
    /// format, so a change of size makes a new texture; GenImageColor gives the same four-byte RGBA
    /// layout as the Skia surface.
    /// </summary>
    unsafe void UploadCpuFrame(SkiaSharp.SKPixmap pixels)
    {
        if (cpuTexture.Id == 0 || cpuTexture.Width != pixels.Width || cpuTexture.Height != pixels.Height)
        {
            if (cpuTexture.Id != 0) Raylib.UnloadTexture(cpuTexture);
            var image = Raylib.GenImageColor(pixels.Width, pixels.Height, Color.Black);
            cpuTexture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        Raylib.UpdateTexture(cpuTexture, (void*)pixels.GetPixels());
        Raylib.DrawTexture(cpuTexture, 0, 0, Color.White);
    }

    /// <summary>
    /// Steps the stage until it says it is ready, given the grace and the stage time at which
    /// quitting began, and only then finishes the quit.
    /// </summary>
    int Quit(Stage stage)
    {
        stage.RequestQuit();
        var started = stage.Clock.Time;
        while (!stage.ReadyToQuit(QuitGraceSeconds, started)) stage.Step(QuitStep);
        stage.FinishQuit();
        return 0;
    }

    /// <summary>
    /// Also works when Run failed early: what was never made is skipped, and CloseWindow runs only
    /// for a window that opened.
    /// </summary>
    public void Dispose()
    {
        backdrop?.Dispose();
        surface?.Dispose();
        if (cpuTexture.Id != 0) Raylib.UnloadTexture(cpuTexture);
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
