/*
 * Sets up what the map tests share: a stage with a manual clock, an in-memory log and its own data
 * folder, a disabled GameManager holding the configs, the island layouts and fresh saves. Tests
 * change Save, then usually call OpenMap for a working screen. Run moves frames and wall time
 * together, while Pass moves wall time alone. The saves are static, so a test must keep the
 * fixture undisposed while it uses them.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Tests.Map;

/// <summary>A running stage on a hand-moved clock with fresh saves and one island of four locations laid out in a row up the map.</summary>
public sealed class MapFixture : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 28, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Three locations stand two cells apart and the fourth is five further on.
    /// </summary>
    public static readonly Vector3Int[] Cells = [new(0, 0), new(0, 2), new(0, 4), new(0, 9)];

    readonly Stage.EnterScope entered;

    public MapFixture(int islands = 1, params MapBuildingConfig[] themes)
    {
        Clock = new ManualClock(Start);
        Log = new MemoryLogSink();
        // A new temporary folder per fixture, so no save file from another test is found. Dispose
        // deletes it.
        DataFolder = Directory.CreateTempSubdirectory("taz-map").FullName;
        Stage = new Stage(new StageOptions { Seed = 1, WallClock = Clock, Log = Log, DataFolder = DataFolder });
        // The game root holds the islands; disabled, it does not run its start-up over the screens under test.
        Stage.Add(new Node("Game")).AddComponent(new GameManager
        {
            defaultBallanceConfig = new LocationBallanceConfig { Value = new LocationBallance() },
            islandsConfigs = Enumerable.Range(0, islands).Select(static _ => new GlobalMapConfig { LocationsConfigs = Cells.Select(static (_, i) => Location(i)).ToArray() }).ToArray(),
            Enabled = false,
        });
        // The ground starts at (-5, -5) and is 11 by 16, so it spans x from -5 to 5 and y from -5
        // to 10 and takes in the furthest location at (0, 9).
        Stage.Services.Set(new MapContent
        {
            islands = Enumerable.Range(0, islands).Select(static _ => new IslandMapLayout { Locations = Cells, GroundMin = new(-5, -5), GroundSize = new(11, 16) }).ToArray(),
            buildingThemeConfigs = themes,
        });
        // The save calls below take no stage, so this one must be entered first to be the current
        // one.
        entered = Stage.Enter();
        GameSaves.Reset();
        MapSaves.LoadAndCheck();
    }

    public Stage Stage { get; }
    public string DataFolder { get; }
    public ManualClock Clock { get; }
    public MemoryLogSink Log { get; }
    public GameSavesData Save => GameSaves.Data;

    /// <summary>
    /// A location with five build positions, named by its index so that the four can be told apart.
    /// </summary>
    static LocationConfig Location(int index) => new()
    {
        fieldTemplate = new LocationFieldLayout($"Town {index}", Enumerable.Range(0, 5).Select(static _ => new BuildPosition()).ToArray()),
    };

    /// <summary>Runs the stage's frames for that long of frame and wall time.</summary>
    public void Run(double seconds)
    {
        const double frame = 1 / 60.0;
        for (var t = 0.0; t < seconds; t += frame)
        {
            // The clock moves before the step, so code run in the frame already sees the new wall
            // time.
            Clock.Advance(TimeSpan.FromSeconds(frame));
            Stage.Step(frame);
        }
    }

    /// <summary>
    /// Time passes with no frames run, as it would while the game is closed.
    /// </summary>
    public void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>An island map screen on a navigation, its tiles bound to plain tile views and refreshed once.</summary>
    public MapStrategyScreen OpenMap()
    {
        var root = new Node("Interface");
        var content = new Node("Screens");
        root.AddChild(content);
        var tileTemplate = new Template<MapItemView>("Tile", static () => new Node("Tile").With(new MapItemView()));
        // The factory makes its own tile holder on each call, so two map screens would not share
        // tiles.
        var mapTemplate = new Template<MapStrategyScreen>("Map", () =>
        {
            var tiles = new Node("Tiles");
            var node = new Node("Map");
            node.AddChild(tiles);
            var screen = new MapStrategyScreen { ignoreAnimator = true };
            screen.levelsList.contentHolder = tiles;
            screen.levelsList.itemPattern = tileTemplate;
            return node.With(screen);
        });
        // The main screen is needed because unlocking a tile leads into the location, which needs
        // a field to be shown in.
        var mainTemplate = new Template<MainScreen>("Main", static () => new Node("Main").With(new MainScreen { ignoreAnimator = true, fieldHolder = new Node("Field"), fieldPattern = new Template<FieldView>("Field", static () => new Node("Field").With(new FieldView())) }));
        var kivrandTemplate = new Template<KivrandScreen>("Kivrand", static () => new Node("Kivrand").With(new KivrandScreen { ignoreAnimator = true }));
        var popupTemplate = new Template<PopupScreen>("Popup", static () => new Node("Popup").With(new PopupScreen { ignoreAnimator = true }));
        root.With(new SimpleNavigation { content = content, screens = [mapTemplate, mainTemplate, kivrandTemplate, popupTemplate] });
        Stage.Add(root);
        // A frame of zero length starts the navigation without moving time. Its Instance is used
        // on the next line and has to be set by then.
        Stage.Step(0);
        var map = SimpleNavigation.Instance!.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem())!;
        // A second empty frame lets the pushed screen start and refresh before the test touches
        // it.
        Stage.Step(0);
        return map;
    }

    /// <summary>Puts a loot manager over the catalogue on the stage, started.</summary>
    public void AddLoot(Tazmorin.Game.Loot.LootConfig catalogue)
    {
        Stage.Add(new Node("Loot")).AddComponent(new Tazmorin.Game.Loot.LootManager { Config = catalogue });
        Stage.Step(0);
    }

    public void Dispose()
    {
        entered.Dispose();
        Stage.Dispose();
        // The folder goes after the stage, which may have been writing to it. An IOException from
        // the deletion is swallowed, so a leftover folder does not fail a test that has passed.
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
