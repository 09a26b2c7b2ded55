/*
 * Checks that an InteractiveElement pays its reward once and leaves the stage after a touch or
 * when its time runs out. Drop puts one element into an economy game and runs a first frame, Run
 * moves the stage on, and Wealth measures the reward. The caller owns the game that Drop returns
 * and must dispose it.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Map;

public class InteractiveElementTests
{
    const double Frame = 1 / 60.0;

    static (InteractiveElement Element, EconomyFixture Game) Drop(float timeout, float delay = 0.3f)
    {
        var game = new EconomyFixture();
        game.Stage.Services.Set(new GameManager());
        game.Location(0, coins: 1000);
        var node = new Node("Treasure");
        var element = node.AddComponent(new InteractiveElement { autoDestroyTimeout = timeout, destroyDelay = delay });
        game.Stage.Add(node);
        game.Stage.Step(Frame);
        return (element, game);
    }

    static void Run(Stage stage, double seconds)
    {
        for (var t = 0.0; t < seconds; t += Frame) stage.Step(Frame);
    }

    /// <summary>
    /// Rubies are weighted by a billion so that one number rises whether the reward comes in coins
    /// or rubies.
    /// </summary>
    static double Wealth(GameSavesData save) => save.Coins.Value + save.rubies.Value * 1e9;

    [Fact]
    public void TwoQuickTouchesGiveOneRewardAndTheElementGoesAfterItsDelay()
    {
        var (element, game) = Drop(timeout: 5);
        using var _ = game;
        var before = Wealth(game.Save);
        element.OnPointerDown(null!);
        element.OnPointerDown(null!);
        // With the delay of 0.3 seconds the element is still there after 0.1 but gone after a
        // further 0.4. The click in between must add nothing.
        Run(game.Stage, 0.1);
        var after = Wealth(game.Save);
        Assert.True(after > before);
        element.OnClickButton();
        Assert.Equal(after, Wealth(game.Save));
        Assert.False(element.Node.IsDestroyed);
        Run(game.Stage, 0.4);
        Assert.True(element.Node.IsDestroyed);
    }

    /// <summary>
    /// Untouched with a timeout of 2, the element is gone at 2.5 seconds without waiting for the
    /// delay of 10. Touched, it outlives the timeout and goes once the delay has passed, before
    /// 12.5. A timeout of 0 means it stays for as long as nobody touches it.
    /// </summary>
    [Theory]
    [InlineData(2f, false, true)]
    [InlineData(2f, true, true)]
    [InlineData(0f, false, false)]
    public void AnUntouchedElementGoesWhenItsTimeRunsOut(float timeout, bool touched, bool gone)
    {
        var (element, game) = Drop(timeout, delay: 10);
        using var _ = game;
        if (touched) element.OnClickButton();
        Run(game.Stage, 2.5);
        Assert.Equal(gone && !touched, element.Node.IsDestroyed);
        Run(game.Stage, 10);
        Assert.Equal(gone || touched, element.Node.IsDestroyed);
    }
}
