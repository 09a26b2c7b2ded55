/*
 * Each test asks for one rewarded ad through AdPlay and steers how the network answers: filling,
 * failing, staying silent, or showing an ad that never ends. The outcome is read from the waiting
 * screen, the run's task and the pair of reward and cancel counts, which must come to exactly one
 * reward or one cancel. Time only passes through RunFor and RunUntil, so timeouts are reached by
 * running the game past them.
 */
using Tazmorin.Desktop.Services;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Core;

namespace Tazmorin.Tests.Flows;

/// <summary>A rewarded ad from the player's side: watched, closed early, failing to load, or never answering.</summary>
public class RewardedAdTests
{
    /// <summary>Longer than a house ad's load, its countdown and its closing beat together.</summary>
    const double WholeAd = 9;

    [Fact]
    public void AnAdWatchedToTheEndGivesTheRewardOnceAndTheWaitingScreenCloses()
    {
        using var play = new AdPlay();
        play.AskForRewardedAd();
        play.RunFor(0.5);
        Assert.NotNull(play.Waiting);
        play.RunUntil(() => play.AdOnScreen, "the advert");
        Assert.NotNull(play.Waiting);

        play.RunFor(WholeAd);
        Assert.False(play.AdOnScreen);
        Assert.Null(play.Waiting);
        Assert.True(play.Run!.IsCompletedSuccessfully);
        // Runs on for another full ad's length after the run has completed, so that a second
        // reward arriving late would show in the count.
        play.RunFor(WholeAd);
        Assert.Equal((1, 0), (play.Rewards, play.Cancels));
        Assert.Empty(play.Game.Errors);
    }

    [Fact]
    public void ClosingTheAdEarlyIsASkipWithoutReward()
    {
        using var play = new AdPlay();
        play.AskForRewardedAd();
        play.RunUntil(() => play.AdOnScreen, "the advert");
        play.RunFor(1);
        play.CloseAd();
        play.RunFor(1);

        Assert.False(play.AdOnScreen);
        Assert.Null(play.Waiting);
        // A skip still completes the run, so code waiting on it goes on, and the cancel count
        // tells it from a watched ad.
        Assert.True(play.Run!.IsCompleted);
        Assert.Equal((0, 1), (play.Rewards, play.Cancels));
    }

    [Fact]
    public void AFailedLoadOffersARetryThatCanSucceedOrACancelThatEndsCleanly()
    {
        using var play = new AdPlay(new HouseAdSettings { Rewarded = HouseAdAnswer.Fail });
        play.AskForRewardedAd();
        // The limit is the provider search time plus five seconds, so the wait outlasts the search
        // before it gives up.
        play.RunUntil(() => play.Waiting?.IsRepeatAvailable == true, "the failed load's retry", BaseAdManager.FindProviderSeconds + 5);
        Assert.True(play.Waiting!.IsCloseShown);
        Assert.True(play.Game.Log.Contains("Showed Reward Video: fail"));

        // The answer is changed before Retry is tapped, so the second load is filled. The failed
        // first load leaves no cancel behind: the final counts are one reward and none cancelled.
        play.Ads.Settings.Rewarded = HouseAdAnswer.Fill;
        play.Tap("\"Retry\"");
        play.RunUntil(() => play.AdOnScreen, "the advert after the retry");
        play.RunFor(WholeAd);
        Assert.Equal((1, 0), (play.Rewards, play.Cancels));

        Assert.Empty(play.Game.Errors);
    }

    [Fact]
    public void ALoadThatNeverAnswersEndsInTheFailedStateAndCancellingEndsTheRunCleanly()
    {
        using var play = new AdPlay(new HouseAdSettings { Rewarded = HouseAdAnswer.Silent });
        play.AskForRewardedAd();
        play.RunUntil(() => play.Waiting?.IsRepeatAvailable == true, "giving up on the silent network", BaseAdManager.FindProviderSeconds + 5);
        play.Tap("\"Cancel\"");
        play.RunFor(1);

        Assert.Null(play.Waiting);
        Assert.True(play.Run!.IsCompleted);
        Assert.Equal((0, 1), (play.Rewards, play.Cancels));
        Assert.Empty(play.Game.Errors);
    }

    [Fact]
    public void AnAdThatNeverLeavesTheScreenLetsThePlayerCollectAfterAMinuteAndALateAnswerIsIgnored()
    {
        var network = new StuckAdNetwork();
        using var play = new AdPlay(network: network);
        play.AskForRewardedAd();
        play.RunUntil(() => network.Shown > 0, "the advert");
        // Stops five seconds short of the timeout, where the close button must still be hidden.
        // The next run adds six seconds and the showing timeout, which ends about one second past
        // both.
        play.RunFor(AdBlockerScreen.DefaultCloseShowTimeout - 5);
        Assert.False(play.Waiting!.IsCloseShown);

        play.RunFor(6 + AdBlockerScreen.DefaultCloseShowingTimeout);
        Assert.True(play.Waiting!.IsCloseShown);
        Assert.False(play.Waiting.IsRepeatAvailable);
        play.Tap("\"Collect\"");
        play.RunFor(1);
        Assert.Null(play.Waiting);
        Assert.True(play.Run!.IsCompleted);
        Assert.Equal(1, play.Count("ad_failure"));

        // The network reports a watched ad only after the player has collected. The reward count
        // must stay at 1, since the run has already ended.
        network.FinishShow(watched: true);
        play.RunFor(1);
        Assert.Equal((1, 0), (play.Rewards, play.Cancels));
    }

    [Fact]
    public void WithEveryRewardedRunReplacedByAnInterstitialTheRewardComesEvenWhenItIsClosedAtOnce()
    {
        using var play = new AdPlay();
        // A part of 1 turns every rewarded request into an interstitial. It has to be set before
        // the ad is asked for.
        play.Do(static () => RemoteConfigManager.monetizationConfig = new MonetizationConfig { interAsRewardAdsPart = 1 });
        play.AskForRewardedAd();
        play.RunUntil(() => play.AdOnScreen, "the interstitial");
        play.CloseAd();
        play.RunFor(1);

        Assert.Equal((1, 0), (play.Rewards, play.Cancels));
        Assert.Null(play.Waiting);
        // The replaced run is counted under its own event and not as an ordinary interstitial
        // success.
        Assert.Equal(1, play.Count("ad_interasreward"));
        Assert.Equal(0, play.Count("ad_interstitial_success"));
    }
}
