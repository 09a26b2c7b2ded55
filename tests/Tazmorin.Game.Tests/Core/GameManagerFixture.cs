using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Settings;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Tests.Core;

/// <summary>A game scene in miniature: a screen stack with bare screens, the game manager and the rating prompt, on a hand-moved clock.</summary>
public sealed class GameManagerFixture : IDisposable
{
    public const double Frame = 1 / 60.0;
    public static readonly DateTimeOffset Start = new(2026, 5, 4, 8, 0, 0, TimeSpan.Zero);

    public sealed class RecordingApplication : IApplication
    {
        public string Identifier => "tazmorin.tests";
        public string Version => "0";
        public int TargetFrameRate { get; set; }
        public void Quit() { }
    }

    static Template<T> Bare<T>(string name) where T : Component, new() => new(name, () => new Node(name).With(new T()));

    public GameManagerFixture(string? folder = null, Action<Stage>? prepare = null)
    {
        DataFolder = folder ?? Directory.CreateTempSubdirectory("taz-manager").FullName;
        Stage = new Stage(new StageOptions { Seed = 1, WallClock = Clock, Log = Log, DataFolder = DataFolder });
        Stage.Services.Set<IApplication>(Application);
        using (Stage.Enter()) prepare?.Invoke(Stage);
        var ui = new Node("Interface");
        ui.AddComponent(new SimpleNavigation { screens = [Bare<BlockerScreen>("Blocker"), Bare<PopupScreen>("Popup"), Bare<MapStrategyScreen>("Map")] });
        var game = new Node("Game");
        Manager = game.AddComponent(new GameManager());
        game.AddComponent(new RateUsManager());
        Stage.Add(game);
        Stage.Add(ui);
    }

    public string DataFolder { get; }
    public ManualClock Clock { get; } = new(Start);
    public MemoryLogSink Log { get; } = new();
    public RecordingApplication Application { get; } = new();
    public Stage Stage { get; }
    public GameManager Manager { get; }

    public IUIScreen? Top => In(() => SimpleNavigation.Instance?.lastScreen);
    public int Count<T>() where T : class => Stage.FindComponents<T>().Count;

    public T In<T>(Func<T> read)
    {
        using (Stage.Enter()) return read();
    }

    /// <summary>Runs the game for the seconds, in frames of the given length (long frames for long spans).</summary>
    public void Run(double seconds, double frame = Frame)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            Clock.Advance(TimeSpan.FromSeconds(frame));
            Stage.Step(frame);
        }
    }

    /// <summary>Preferences of a device that has played before: sessions so far, the last ended a day ago, installed the given hours ago.</summary>
    public static Action<Stage> PlayedBefore(int sessions, double installedHoursAgo = 48) => stage =>
    {
        var prefs = stage.Preferences;
        prefs.SetInt("_session_index", sessions);
        prefs.SetString("_session_end_time", Start.AddDays(-1).UtcDateTime.ToString("O"));
        prefs.SetString("_install_time", Start.AddHours(-installedHoursAgo).UtcDateTime.ToString("O"));
    };

    public void Dispose()
    {
        Stage.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
