/*
 * Follows currency rewards from promise to credit on a simulated stage, and checks the counters
 * that show them. ChangeWithDelay lets a reward fly for a time on the stage clock, then runs its
 * arrival action, pulses a counter if there is one, and adds the amount to the save. Overlay is
 * built first, because Counter hangs its node under the panel that Overlay returns. Time moves
 * only when a test steps the stage, so assertions between calls to Frames see the state at a known
 * moment.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Tests.Economy;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Tests.Widgets;

public class CurrencyCreditTests
{
    const double Frame = 1 / 60.0;

    /// <summary>
    /// Stands in for the real animator and notes each trigger with the stage time, so a test can
    /// look for pulses without playing any animation. It reads the clock through Stage, so the node
    /// must be on a stage when a trigger fires.
    /// </summary>
    sealed class TriggerLog : Animator
    {
        public readonly List<(string Trigger, double At)> Fired = [];
        public override void SetTrigger(string name) => Fired.Add((name, Stage!.Clock.Time));
    }

    /// <summary>
    /// The animator sits on the counter's own node and the label on a child. Active state is set
    /// before the node joins the parent, so a hidden counter has never been active on the stage.
    /// </summary>
    static (T Counter, TriggerLog Pulses) Counter<T>(EconomyFixture game, Node parent, bool shown = true) where T : CurrencyDisplayer, new()
    {
        var node = new Node(typeof(T).Name);
        var pulses = node.AddComponent(new TriggerLog());
        var text = new Node("Text").With(new Label());
        node.AddChild(text.Node);
        var counter = node.AddComponent(new T { textFieldPro = text });
        node.SetActive(shown);
        parent.AddChild(node);
        return (counter, pulses);
    }

    static Node Overlay(EconomyFixture game)
    {
        var overlay = new Node("Overlay");
        var panel = new Node("Coins");
        overlay.AddChild(panel);
        overlay.AddComponent(new BasicLayer { coinsTransform = panel });
        game.Stage.Add(overlay);
        return panel;
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 1.25 s is 75 steps, and 0.01 s
    /// would still be one.
    /// </summary>
    static void Frames(EconomyFixture game, double seconds)
    {
        for (var i = 0; i < (int)Math.Ceiling(seconds / Frame); i++) game.Stage.Step(Frame);
    }

    [Fact]
    public void ACoinRewardPulsesOnArrivalAndIsAddedAfterTheCountersOwnDelay()
    {
        using var game = new EconomyFixture();
        var (counter, pulses) = Counter<CoinCurrencyDisplayer>(game, Overlay(game));
        // This wait comes on top of the flight: the credit is due at about 1.2 + 0.3 = 1.5 s.
        counter.ChangingDelayAfterAnim = 0.3f;
        game.Location(0, coins: 100);
        Frames(game, Frame);
        var arrived = -1.0;
        var start = game.Stage.Clock.Time;
        CoinCurrencyDisplayer.ChangeWithDelay(50, 1.2f, () => arrived = game.Stage.Clock.Time).Forget();

        // Stops between arrival at 1.2 s and credit at 1.5 s, so the pulse has fired while the
        // save still holds 100. The next 0.3 s reaches about 1.55 s and brings 150.
        Frames(game, 1.25);
        Assert.Equal(1.2, arrived - start, 1);
        Assert.Contains(pulses.Fired, f => f.Trigger == CurrencyDisplayer.AppendTrigger);
        Assert.Equal(100, game.Save.Coins.Value);
        Frames(game, 0.3);
        Assert.Equal(150, game.Save.Coins.Value);
        // The save changes in one go but the label counts up to it, so its text is read only after
        // CountSeconds have passed.
        Frames(game, CurrencyDisplayer.CountSeconds + 0.1);
        Assert.Equal("150", counter.textFieldPro!.Text);
        Assert.Equal(0, game.Stage.OwedCount);
    }

    public static TheoryData<string> Kinds => ["coins", "rubies", "skulls", "cups"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ClosingTheWindowWhileARewardFliesStillCreditsItBeforeTheGameSaves(string kind)
    {
        using var game = new EconomyFixture();
        var save = game.Save;
        // A delegate, so the balance is read after the reward has landed and not here. Cups take
        // the discard arm in both switches; a kind added to Kinds without its own arms would
        // silently test cups again.
        Func<double> amount = kind switch
        {
            "coins" => () => save.Coins.Value,
            "rubies" => () => save.rubies.Value,
            "skulls" => () => save.globals.Value,
            _ => () => save.Cups.Value,
        };
        Task reward = kind switch
        {
            "coins" => CoinCurrencyDisplayer.ChangeWithDelay(40, 1.2f),
            "rubies" => RubyCurrencyDisplayer.ChangeWithDelay(40, 1.2f),
            "skulls" => SkullsCurrencyDisplayer.ChangeWithDelay(40, 1.2f),
            _ => CupCurrencyDisplayer.ChangeWithDelay(40, 1.2f),
        };
        // The reward is 0.5 s into a flight of 1.2 s, so it is still owed and the stage must
        // refuse to quit.
        Frames(game, 0.5);
        game.Stage.RequestQuit();
        Assert.False(game.Stage.ReadyToQuit(10, game.Stage.Clock.Time));

        // The quit time is taken once, before the loop. The loop has to keep stepping, since the
        // reward can only land while the stage clock moves.
        var quitAt = game.Stage.Clock.Time;
        while (!game.Stage.ReadyToQuit(10, quitAt)) game.Stage.Step(Frame);
        Assert.True(reward.IsCompletedSuccessfully);
        Assert.Equal(40, amount());
    }

    [Fact]
    public void AHiddenCounterIsFoundPulsesAndIsReboundToTheNewLocationLikeAShownOne()
    {
        using var game = new EconomyFixture();
        var panel = Overlay(game);
        // Both counters are inactive from the start, so being found and rebound cannot depend on
        // being shown.
        var (hidden, pulses) = Counter<CoinCurrencyDisplayer>(game, panel, shown: false);
        var (cups, _) = Counter<CupCurrencyDisplayer>(game, panel, shown: false);
        game.Location(0, coins: 10);
        game.Location(1, coins: 700);
        Frames(game, Frame);

        CoinCurrencyDisplayer.ChangeWithDelay(5, 0.5f).Forget();
        Frames(game, 0.6);
        Assert.Contains(pulses.Fired, f => f.Trigger == CurrencyDisplayer.AppendTrigger);
        Assert.Equal(15, game.Save.Coins.Value);

        // Switching the active location makes save.Coins a different currency object, the one
        // holding 700. RefreshMapCurrencies moves the counters' subscriptions to it; without that
        // they would go on following the old location.
        game.Save.GetIsland().activeLocation = 1;
        BasicLayer.RefreshMapCurrencies(false);
        Assert.Same(game.Save.Coins, hidden.SubscribedCurrency);
        Assert.Same(game.Save.Cups, cups.SubscribedCurrency);
        Assert.Equal("700", hidden.textFieldPro!.Text);
        // No frame is stepped before the next check, so a hidden counter must write its text at
        // once instead of counting up.
        game.Save.Coins.Value = 800;
        Assert.Equal("800", hidden.textFieldPro!.Text);
    }

    [Fact]
    public void ARewardWithNoCounterAnywhereIsStillCreditedToWhereItWasPromised()
    {
        using var game = new EconomyFixture();
        game.Location(0, coins: 1);
        CoinCurrencyDisplayer.ChangeWithDelay(9, 1.2f).Forget();
        // The location changes while the reward is in flight. The 9 coins must go to location 0,
        // giving 1 + 9 = 10, and not to the one active on landing.
        game.Save.GetIsland().activeLocation = 1;
        Frames(game, 1.3);
        Assert.Equal(10, game.Location(0).Data.coins.Value);
        Assert.Equal(0, game.Location(1).Data.coins.Value);
    }

    [Fact]
    public void AFailingArrivalActionStillCreditsTheReward()
    {
        using var game = new EconomyFixture();
        // The exception must not stop the credit that follows the arrival action; it ends up as a
        // single error in the log.
        RubyCurrencyDisplayer.ChangeWithDelay(3, 0.2f, () => throw new InvalidOperationException("sound")).Forget();
        Frames(game, 0.3);
        Assert.Equal(3, game.Save.rubies.Value);
        Assert.Single(game.Log.Errors);
    }

    /// <summary>
    /// Coins pulse the spend trigger on a fall (120 to 100) but not on a rise (120 to 130). Stars
    /// pulse both ways, and lives are checked on a rise.
    /// </summary>
    [Theory]
    [InlineData("coins", 120, 100, true)]
    [InlineData("coins", 120, 130, false)]
    [InlineData("stars", 5, 8, true)]
    [InlineData("stars", 8, 5, true)]
    [InlineData("lives", 0, 3, true)]
    public void CountersPulseOnSpendingAndStarsOrLivesOnAnyChange(string kind, double from, double to, bool pulses)
    {
        using var game = new EconomyFixture();
        var save = game.Save;
        var currency = kind switch { "coins" => save.Coins, "stars" => save.stars, _ => save.lives };
        currency.Value = from;
        var overlay = Overlay(game);
        // The arms give tuples of different counter types; the cast in the last one supplies the
        // common type the switch needs.
        var (_, log) = kind switch
        {
            "coins" => Counter<CoinCurrencyDisplayer>(game, overlay),
            "stars" => Counter<StarsCurrencyDisplayer>(game, overlay),
            _ => ((CurrencyDisplayer, TriggerLog))Counter<LivesCurrencyDisplayer>(game, overlay),
        };
        Frames(game, Frame);
        // Drops whatever fired while the counter was coming up, so that only the change below is
        // judged.
        log.Fired.Clear();
        currency.Value = to;
        Assert.Equal(pulses, log.Fired.Exists(f => f.Trigger == CurrencyDisplayer.SpendTrigger));
    }
}
