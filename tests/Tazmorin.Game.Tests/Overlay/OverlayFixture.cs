/*
 * Builds the scene that the overlay, reward and shop tests run in: an interface node with
 * navigation and the overlay layer, a game root with a loot manager, and a first location, on the
 * stage that an EconomyFixture owns. The constructor wires the tree and runs one frame, so a test
 * starts with the layer in place. A test then changes the save or calls the layer, and moves the
 * game on with Step or StepSeconds. To see what outlives a closed window, call Quit first and
 * Reloaded after it.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Tests.Economy;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Tests.Overlay;

/// <summary>A game on a hand-moved clock with the overlay and its four counters, the game root and a loot manager over a small catalogue; no art.</summary>
public sealed class OverlayFixture : IDisposable
{
    public const double Frame = 1 / 60.0;

    /// <summary>
    /// Owns the stage, the data folder and the log, which the properties below only pass on.
    /// </summary>
    readonly EconomyFixture economy = new();

    public OverlayFixture()
    {
        // Each special slot holds the same instance as the item list. Wood and Stone have no slot,
        // which makes them the plain items that end up in the inventory.
        Catalogue = new LootConfig
        {
            items = [Ruby, Skull, Random, Coin, Crown, Box, Ticket, NoAds, Month, Week, Wood, Stone],
            specialRuby = Ruby,
            specialScull = Skull,
            specialRandomCard = Random,
            specialCoin = Coin,
            specialCrown = Crown,
            specialBox = Box,
            specialTicket = Ticket,
            specialNoAdNonConsumable = NoAds,
            specialNoAdMonth = Month,
            specialNoAdWeek = Week,
        };
        var ui = new Node("Interface");
        ui.AddComponent(new ScreenSpace());
        ui.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
        var overlay = new Node("Overlay");
        // The counters must be built before the layer, whose initializer reads Coins and Skulls;
        // in the other order both would still be null.
        Coins = Counter(overlay, "Coins", new CoinCurrencyDisplayer());
        Skulls = Counter(overlay, "Skulls", new SkullsCurrencyDisplayer());
        Counter(overlay, "Rubies", new RubyCurrencyDisplayer());
        Counter(overlay, "Cups", new CupCurrencyDisplayer());
        Layer = overlay.With(new BasicLayer { coinsTransform = Coins, skullsTransform = Skulls });
        ui.With(new SimpleNavigation());
        Stage.Add(ui);
        ui.AddChild(overlay);
        var root = new Node("Game");
        Game = economy.Manager;
        root.With(new LootManager
        {
            Config = Catalogue,
            SingleLevelConfig = new LocationLootConfig { ConfigurationZombies = [new() { Item = Wood }, new() { Item = Stone }] },
        });
        Stage.Add(root);
        Location = economy.Location(0);
        // Runs one frame with the whole tree on the stage before a test gets to use it.
        Step();
    }

    /// <summary>
    /// These instances are static and so shared by all fixtures; a test that changed one would
    /// change it for the others. Tests grant items by these names.
    /// </summary>
    public static readonly LootItemConfig Ruby = new() { Name = "ruby" }, Skull = new() { Name = "skull" }, Random = new() { Name = "random" },
        Coin = new() { Name = "coin" }, Crown = new() { Name = "crown" }, Box = new() { Name = "box" }, Ticket = new() { Name = "ticket_reward" },
        NoAds = new() { Name = "noads" }, Month = new() { Name = "noads_month" }, Week = new() { Name = "noads_week" },
        Wood = new() { Name = "wood" }, Stone = new() { Name = "stone" };

    static Node Counter(Node parent, string name, CurrencyDisplayer displayer)
    {
        var node = new Node(name);
        // The displayer is attached first and the label second, then the two are linked; the
        // counter joins its parent only once it is complete.
        node.With(displayer).textField = node.With(new Label());
        parent.AddChild(node);
        return node;
    }

    public Stage Stage => economy.Stage;
    public string DataFolder => economy.DataFolder;
    public Engine.Services.MemoryLogSink Log => economy.Log;
    public LootConfig Catalogue { get; }
    public BasicLayer Layer { get; }
    public GameManager Game { get; }
    public Node Coins { get; }
    public Node Skulls { get; }
    public LocationItem Location { get; }
    /// <summary>
    /// Looked up on each access, so it follows GameSaves.Data if a load puts another object there.
    /// </summary>
    public GameSavesData Save => GameSaves.Data;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Step(Frame);
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 0.51 s is 30.6 frames and runs
    /// 31.
    /// </summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / Frame));

    public void Pass(double seconds) => economy.Pass(seconds);

    /// <summary>Closes the window as the host does: the stage runs on, undrawn, while anything is owed, then saves.</summary>
    public void Quit()
    {
        Stage.RequestQuit();
        // Taken once, before the loop, because ReadyToQuit measures the wait from the moment the
        // quit began.
        var started = Stage.Clock.Time;
        while (!Stage.ReadyToQuit(30, started)) Stage.Step(Frame);
        Stage.FinishQuit();
    }

    /// <summary>The game save as the next start reads it.</summary>
    public GameSavesData Reloaded()
    {
        // Loads before reading, so the caller does not simply get back the object the test has
        // been changing.
        GameSaves.Load();
        return GameSaves.Data;
    }

    /// <summary>
    /// The stage with all nodes added here belongs to the economy fixture, so there is nothing else
    /// to release.
    /// </summary>
    public void Dispose() => economy.Dispose();
}
