/*
 * Sets up a stage with the location screen open, for tests to step, tap and photograph. The
 * constructor loads the economy and the towns, prepares the save, builds the navigation and the
 * overlay, and only then pushes the screen. Game code that reads the current stage must run inside
 * Stage.Enter(), which the Run methods do for a caller. The object owns its stage and data folder,
 * so each test must dispose it.
 */
using Tazmorin.Design.Location;
using Tazmorin.Design.Popups;
using Tazmorin.Design.Tests.Content;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Tests.Location;

/// <summary>The location screen over a plain town, with the counters' top bar as the overlay shows it, on a fresh game save and a hand-moved clock.</summary>
public sealed class MainScreenStage : IDisposable
{

    /// <summary>
    /// The callback edits the save after the reset and before the screen is pushed, so the screen
    /// opens on the edited values.
    /// </summary>
    public MainScreenStage(Action<GameSavesData>? save = null)
    {
        DataFolder = TestWindow.NewDataFolder("taz-town");
        Clock = new ManualClock(TestWindow.Start);
        Stage = new Stage(new StageOptions { Seed = 1, Log = Log, WallClock = Clock, DataFolder = DataFolder, ContentFolder = PopupStage.ContentFolder() });
        using (Stage.Enter())
        {
            var economy = Design.Content.EconomyContent.Load(GameContent.Folder);
            // The game root holds the islands; disabled, it does not run its start-up over the screen under test.
            Stage.Add(new Node("Game")).AddComponent(new GameManager { defaultBallanceConfig = economy.defaultBallanceConfig, islandsConfigs = economy.islandsConfigs, Enabled = false });
            var fields = Design.Location.TownsContent.Register(Stage, GameContent.Folder, economy.islandsConfigs);
            // The template has to be stored here because the screen list below reads it back to
            // build the location screen.
            Stage.Statics.Get<DefaultField>().Template = fields.FieldOf(0, 0)!;
            GameSaves.Reset();
            save?.Invoke(GameSaves.Data);
        }

        var ui = TestWindow.InterfaceRoot();
        var screens = new Node("Screens");
        screens.EnsureRect().Stretch();
        ui.AddChild(screens);
        Navigation = screens.With(new SimpleNavigation { screens = [MainScreenTemplate.Screen(Stage.Statics.Get<DefaultField>().Template), .. PopupTemplates.All] });
        Stage.Add(ui);
        using (Stage.Enter())
        {
            // The overlay and its top bar are in place before the screen opens, and the bar comes
            // first because the layer needs its coins node.
            var overlay = new Node("Overlay");
            overlay.EnsureRect().Stretch();
            TopBar = TopBar.Template.Instantiate(overlay);
            Overlay = overlay.With(new BasicLayer { coinsTransform = TopBar.coins.Node });
            ui.AddChild(overlay);
            Screen = Navigation.Push<MainScreen>() ?? throw new InvalidOperationException("no location screen");
        }
        // Runs one frame, so a test never meets a screen that has not been stepped.
        Step();
    }

    /// <summary>The field of the first town, which every location of these tests stands on unless it has its own.</summary>
    sealed class DefaultField
    {
        /// <summary>
        /// Kept in the stage's Statics, so it belongs to one stage and is not shared between tests.
        /// It is null until the constructor fills it.
        /// </summary>
        public Template<FieldView> Template = null!;
    }

    public Stage Stage { get; }
    public string DataFolder { get; }
    public ManualClock Clock { get; }
    public MemoryLogSink Log { get; } = new();
    public SimpleNavigation Navigation { get; }
    public BasicLayer Overlay { get; }
    public TopBar TopBar { get; }
    public MainScreen Screen { get; }

    public void Step(int frames = 1) => TestWindow.Step(Stage, frames);

    public void StepSeconds(double seconds) => Step(TestWindow.Frames(seconds));

    /// <summary>
    /// The action runs wholly inside the stage, but its result is used outside. A lazy sequence
    /// should be turned into a list within the action, or it would be read after the stage is left.
    /// </summary>
    public T Run<T>(Func<T> action)
    {
        using (Stage.Enter()) return action();
    }

    public void Run(Action action)
    {
        using (Stage.Enter()) action();
    }

    /// <summary>
    /// The node's place is worked out at the moment of the tap, so a node that moves is hit where
    /// it stands now.
    /// </summary>
    public void Tap(Node node) => TestWindow.Tap(Stage, TestWindow.DeviceOf(Stage, node));

    public void Tap(Component part) => Tap(part.Node);

    /// <summary>
    /// Writes to the system's temporary folder, so a later shot with the same name replaces the
    /// earlier one.
    /// </summary>
    public void Shot(string name) => Capture.Screenshot(Stage, Path.Combine(Path.GetTempPath(), $"town-{name}.png"), TestWindow.Width, TestWindow.Height, Design.Theme.Palette.Plum.Dark);

    public void Dispose()
    {
        // The stage goes first because it works on the data folder that is deleted next.
        Stage.Dispose();
        TestWindow.DeleteDataFolder(DataFolder);
    }
}
