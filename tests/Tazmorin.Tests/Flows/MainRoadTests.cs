/*
 * Plays one long scenario on a single headless game, where each stage relies on the state the
 * stage before it left: three build steps come before the first collect, and collecting repeats
 * until the balance covers the upgrade. Taps change the game, and the small static helpers read
 * its state back through Flow.In. Changes of screen and the filling of the production bar are
 * awaited by polling with RunUntil, while presses and flying coins get fixed stretches of game
 * time.
 */
using System.Numerics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>The first minutes of a new player, played by taps alone: consent, the island map, the first town, its first building, collecting, upgrading and back to the map.</summary>
public class MainRoadTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Time for the coins of a collect to fly into the counter and be credited.</summary>
    static readonly TimeSpan Flight = TimeSpan.FromSeconds(2.5);
    /// <summary>
    /// Only has to be long enough to buy one level, because the test checks for at least one and
    /// not for an exact number.
    /// </summary>
    static readonly TimeSpan HeldUpgrade = TimeSpan.FromSeconds(4);
    const string FirstTown = "Mossy Gate";

    static T In<T>(HeadlessGame game, Func<T> read) => Flow.In(game, read);
    static Type? TopScreen(HeadlessGame game) => Flow.TopScreen(game);
    static double Coins(HeadlessGame game) => In(game, () => GameSaves.Data.Coins.Value);
    /// <summary>
    /// Makes a new LocationItem for each read, so the test keeps no item of its own between taps.
    /// </summary>
    static LevelData.BuildingData FirstBuilding(HeadlessGame game) => In(game, () => new LocationItem(0).GetBuilds()[0].Data);
    static double UpgradeCost(HeadlessGame game) => In(game, () => new LocationItem(0).GetBuilds()[0].UpgradeCost);

    /// <summary>What the top bar's coin counter shows.</summary>
    static string CoinCounter(HeadlessGame game) => In(game, () =>
        ScreenReader.Plain(BasicLayer.Instance!.coinsTransform!.GetComponentInChildren<Engine.Text.Label>()!.Text).Trim());

    static void Tap(HeadlessGame game, string target) => Flow.Tap(game, target);
    static void RunUntil(HeadlessGame game, Func<bool> done, string what) => Flow.RunUntil(game, done, what);

    /// <summary>Waits for the first building's bar to fill, taps it and lets the coins land; answers what was credited.</summary>
    static double CollectOnce(HeadlessGame game)
    {
        // The balance is read once the bar is full and just before the tap, so the difference
        // covers only the tap and the flight after it.
        RunUntil(game, () => In(game, () => new LocationItem(0).GetBuilds()[0].ProduceCount > 0), "a full production bar");
        var before = Coins(game);
        Tap(game, FieldView.ViewName(0));
        game.Run(Flight);
        return Coins(game) - before;
    }

    [Fact]
    public void ANewPlayerEntersTheFirstTownRaisesItsFirstBuildingCollectsUpgradesAndGoesBackToTheMap()
    {
        using var game = new HeadlessGame();
        Tap(game, "\"Sure!\"");
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map");

        Tap(game, $"\"{FirstTown}\"");
        RunUntil(game, () => TopScreen(game) == typeof(Game.Popups.KivrandScreen), "the guide's greeting in the first town");
        Tap(game, "\"OK\"");
        RunUntil(game, () => TopScreen(game) == typeof(MainScreen), "the first town");
        Assert.Equal(1, In(game, () => SimpleNavigation.Instance!.navigationStack.Count));
        Assert.Equal(0, Coins(game));

        // One tap must advance buildProgress by exactly one, so the value is compared with the
        // step number after each tap. Coins are 0 before and after the loop, which shows that the
        // three steps leave the balance unchanged.
        for (var step = 1; step <= 3; step++)
        {
            // The price tag, lifted into the label layer, builds as the plot does.
            Tap(game, step == 1 ? "Tag" : FieldView.ViewName(0));
            game.Run(Beat);
            Assert.Equal(step, FirstBuilding(game).buildProgress);
        }
        Assert.True(FirstBuilding(game).isBuilded);
        Assert.Equal(0, Coins(game));

        var first = CollectOnce(game);
        Assert.True(first >= 1, $"the first collect credited {first}");
        // The counter is compared with the saved balance put through the game's own number
        // formatter. This holds only after the coins have landed, which CollectOnce waits for.
        Assert.Equal(DoubleExt.ToString(Coins(game), false), CoinCounter(game));
        while (Coins(game) < UpgradeCost(game)) CollectOnce(game);

        // Both values are taken before the hold, since buying changes the balance. The hold may
        // buy several levels, so the later check is an upper bound: with 120 coins and a cost of
        // 100, any balance up to 20 passes.
        var coins = Coins(game);
        var cost = UpgradeCost(game);
        Tap(game, "Upgrade");
        game.Run(Beat);
        Assert.Equal(MainScreen.ScreenState.Upgrade, In(game, () => MainScreen.ActiveObject!.State));
        game.Hold(ScreenReader.Locate(game.Stage, FieldView.ViewName(0))!.Value, HeldUpgrade);
        game.Run(Beat);
        Assert.True(FirstBuilding(game).upgrade >= 1, "a held press in upgrade mode bought no level");
        Assert.True(Coins(game) <= coins - cost, $"the upgrade took {coins - Coins(game)} coins of {coins}, costing {cost}");

        // The same button switches upgrade mode off again, so the state must be back at Basic
        // before the map is opened.
        Tap(game, "Upgrade");
        game.Run(Beat);
        Assert.Equal(MainScreen.ScreenState.Basic, In(game, () => MainScreen.ActiveObject!.State));
        Tap(game, "Map");
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the way back to the map");
        // ActiveObject is still read after leaving the town: the screen stays in place with its
        // node switched off, and is switched on again on return.
        Assert.False(In(game, () => MainScreen.ActiveObject!.Node.ActiveSelf), "the town still lies under the map");

        Tap(game, "\"To town\"");
        RunUntil(game, () => TopScreen(game) == typeof(MainScreen), "the way back into town");
        Assert.True(In(game, () => MainScreen.ActiveObject!.Node.ActiveSelf));
        Assert.Empty(game.Errors);
    }
}
