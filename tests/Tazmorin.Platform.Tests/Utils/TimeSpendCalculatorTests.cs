/*
 * Plays 10 s and then 5 s around a pause, and checks the play time that `TimeSpendCalculator` adds
 * to the preferences.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class TimeSpendCalculatorTests
{
    [Fact]
    public void PlayTimeIsBankedOnPauseOnceAndCountsAgainAfterResume()
    {
        using var game = new TestGame();
        var calculator = new Node("Time").With(new TimeSpendCalculator());
        game.Stage.Add(calculator.Node);
        game.Run(10);
        game.Stage.Pause();
        Assert.Equal(10, game.Stage.Preferences.GetFloat("TIMELOG_game_playing"), 1);

        game.Stage.Resume();
        game.Run(5);
        game.Stage.Pause();
        // The second pause has already banked the 5 s, so quitting must leave the total at 15 and
        // not 20.
        game.Stage.RequestQuit();
        game.Stage.FinishQuit();

        Assert.Equal(15, game.Stage.Preferences.GetFloat("TIMELOG_game_playing"), 1);
        Assert.Equal(15, calculator.GatTimeGamePlaying(), 1);
    }
}
