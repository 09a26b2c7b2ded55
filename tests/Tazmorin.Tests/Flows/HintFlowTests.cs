/*
 * Checks when the overlay may show a hint and what becomes of a tip's reward when its hint is
 * closed early. Both tests drive the game through AdPlay: Do and In act on the game, and RunFor
 * and RunUntil move its time. Pushing a popup is the shared means of covering the map, once to
 * keep hints away and once to close a hint whose reward is still owed.
 */
using Tazmorin.Game.Hints;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Tests.Flows;

/// <summary>The overlay's hints as a player meets them: over the map at rest, never over a popup, and a tip's reward that survives its hint.</summary>
public class HintFlowTests
{
    /// <summary>
    /// Looks for a hint view on the whole stage, whichever kind it is, and gives null while none is
    /// there.
    /// </summary>
    static HintView? Shown(AdPlay play) => play.In(() => play.Game.Stage.FindComponent<HintView>());

    static void PushPopup(AdPlay play) =>
        play.Do(static () => SimpleNavigation.Instance!.Push<PopupScreen, PopupContent>(new PopupContent("A question", "Title")));

    [Fact]
    public void TheSpeedUpHintShowsOverTheQuietMapAndNoHintEverCoversAPopup()
    {
        using var play = new AdPlay();
        // The time limit is two attractor intervals with five seconds to spare.
        play.RunUntil(() => Shown(play) != null, "the first attractor hint", BasicLayer.AttractorSeconds * 2 + 5);
        Assert.Equal(play.In(static () => TextsManagerStatic.ToText("Texts/hint_speed_up")), play.In(() => Shown(play)!.MessageText!.Text));
        Assert.Equal(1, play.In(static () => BasicLayer.Instance!.DelayAttractorCounter.Value));

        PushPopup(play);
        play.RunFor(0.5);
        Assert.Null(Shown(play));

        // Every other hint is still due, but with the popup on top none shows, whoever asks.
        play.Do(static () => BasicLayer.Instance!.ShowTaskHint(new HintIntent { Message = "task", OnClose = static () => { } }));
        play.Do(static () => BasicLayer.Instance!.GenerateInterstitialHint());
        // Three more intervals give the timed hints their chance as well, after the two direct
        // requests above.
        play.RunFor(BasicLayer.AttractorSeconds * 3);
        Assert.Null(Shown(play));
    }

    [Fact]
    public void ATipWhoseHintAScreenChangeClosesMidwayStillPaysItsRewardOnce()
    {
        using var play = new AdPlay();
        play.Do(static () => BasicLayer.Instance!.DelayAll.Value = DateTime.MaxValue);
        play.RunFor(BasicLayer.InterstitialSessionSeconds);
        play.Do(static () => BasicLayer.Instance!.GenerateInterstitialHint());
        var tip = Assert.IsType<InterstitialHintView>(play.In(static () => BasicLayer.Instance!.HintActive));
        play.RunFor(1);
        // Pressed twice on purpose: the count of paid lines at the end must be one, so the second
        // press may add no payment.
        play.Do(tip.OnHintClickButton);
        play.Do(tip.OnHintClickButton);
        play.RunFor(0.5);
        // The reward is listed as owed from the press until it is paid. It has to outlive the
        // closed hint and be gone from the list at the end.
        Assert.Contains("the reward of a tip", play.In(() => play.Game.Stage.OwedItems.ToList()));

        PushPopup(play);
        play.RunFor(0.5);
        Assert.True(tip.Closed);
        // Dividing by 1000.0 turns milliseconds into seconds without dropping the fraction. The
        // ten seconds on top leave time for the payment after the hint has closed.
        play.RunFor(InterstitialHintView.ReadEndingMs / 1000.0 + 10);
        Assert.Equal(1, play.Game.Log.Lines.Count(static l => l.Message.Contains(InterstitialHintView.RewardPaidLine, StringComparison.Ordinal)));
        Assert.DoesNotContain("the reward of a tip", play.In(() => play.Game.Stage.OwedItems.ToList()));
    }
}
