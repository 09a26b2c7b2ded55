/*
 * Plays the same boot twice, with and without content read ahead on a thread, and compares the
 * frame of the hand-over to the game scene and the texts then on the map.
 */
using Tazmorin.Design;
using Tazmorin.Design.Content;
using Tazmorin.Engine.Services;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

public class BootReadAheadTests
{
    /// <summary>Real time allowed for the content to be read on its thread, far beyond what it takes.</summary>
    static readonly TimeSpan ReadingAllowance = TimeSpan.FromSeconds(60);

    static (long HandOverFrame, string[] Map) Play(bool readAhead)
    {
        using var game = new HeadlessGame();
        if (readAhead)
        {
            using (game.Stage.Enter()) SceneContentReader.Start(game.Stage);
            // Waits in real time without stepping the stage, so reading ahead uses up no frames
            // and the two frame numbers can be compared.
            Assert.True(SpinWait.SpinUntil(() => SceneContentReader.IsReady(game.Stage), ReadingAllowance));
        }
        game.Run(TimeSpan.FromSeconds(2.1));
        game.Tap(ScreenReader.Locate(game.Stage, "Accept")!.Value);
        var loader = SceneLoader.Of(game.Stage);
        while (loader.ActiveScene != Scenes.Game) game.Run(TimeSpan.FromSeconds(1 / 60.0));
        // Taken straight after the loop, which runs a sixtieth of a second at a time, so a delay
        // of even one frame shows.
        var handOver = game.Stage.Clock.Frame;
        game.Run(TimeSpan.FromSeconds(3));
        Assert.Empty(game.Errors);
        return (handOver, [.. ScreenReader.Texts(game.Stage).Select(static s => s.ToString())]);
    }

    [Fact]
    public void ContentReadAheadHandsOverOnTheSameFrameToTheSameMap()
    {
        var plain = Play(readAhead: false);
        var ahead = Play(readAhead: true);
        Assert.Equal(plain.HandOverFrame, ahead.HandOverFrame);
        // Two empty maps would be equal too, so this check gives the next one its meaning.
        Assert.NotEmpty(ahead.Map);
        Assert.Equal(plain.Map, ahead.Map);
    }
}
