/*
 * Checks ad pacing through InterstitialPacing directly and through the overlay layer that applies
 * it. The layer tests build an OverlayFixture, act on its Layer, then read back counters, delays
 * and stored loot. Configuration is set only after the fixture exists and before the call under
 * test.
 */
using Tazmorin.Game.Ads;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Tests.Overlay;

namespace Tazmorin.Game.Tests.Ads;

/// <summary>The pause before the next interstitial tip, what counts as a tip, and an ad ticket spent in place of a rewarded ad.</summary>
public class AdPacingTests
{
    /// <summary>
    /// Columns are tips shown, minimum, maximum and expected seconds. The values fit 60 seconds
    /// growing by 15% per tip: 60 × 1.15² = 79.35. A maximum of 0 leaves the default cap in force,
    /// and a minimum of 300 beats a cap of 120.
    /// </summary>
    public static TheoryData<int, int, int, float> Pauses => new()
    {
        { 0, 0, 0, 60 },
        { 2, 0, 0, 79.35f },
        { 10, 0, 0, 242.7f },
        { 10, 0, 120, 120 },
        { 10, 300, 120, 300 },
        { 40, 0, 0, InterstitialPacing.DefaultMaxDelay },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void ThePauseGrowsPerTipIsCappedAndTheMinimumWinsOverTheCap(int tips, int min, int max, float expected)
    {
        var config = new InterstitialConfig { minTimeDelay = min, maxTimeDelay = max };
        Assert.Equal(expected, InterstitialPacing.NextTipDelay(config, tips), 0.1f);
    }

    /// <summary>
    /// Only both flags together keep the counter at 0. The tip pause is 60 seconds in all rows, the
    /// pause for zero tips, even where the counter ends at 1.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void ARewardedAdCountsAsATipUnlessTheConfigurationSaysOtherwise(bool notInterstitial, bool rewardNotCounted, int counted)
    {
        using var game = new OverlayFixture();
        RemoteConfigManager.interstitialConfig = new InterstitialConfig { rewardAdNotUpdateTipCounter = rewardNotCounted };
        var now = game.Stage.UtcNow;
        game.Layer.MarkInterstitialHintShowed(notInterstitial);

        Assert.Equal(counted, game.Layer.interTipCounter);
        Assert.Equal(now.AddSeconds(20), game.Layer.DelayAll.Value);
        Assert.Equal(now.AddSeconds(60), game.Layer.DelayInterstitialTip.Value);
    }

    [Fact]
    public void AnAdTicketPaysForTheAdAndTheRewardComesAMomentLaterWithoutAnyScreen()
    {
        using var game = new OverlayFixture();
        LootManagerStatic.AppendToStorage(new LootItem { ItemName = AdTicketIndicator.TicketKey, Count = 2 });
        var rewards = 0;
        var run = game.Layer.RunRewardedAD(() => rewards++);

        // The reward must land after 0.3 and by 0.5 seconds, so it is never given inside the call
        // itself.
        game.StepSeconds(0.3);
        Assert.Equal(0, rewards);
        game.StepSeconds(0.2);
        Assert.Equal(1, rewards);
        Assert.True(run.IsCompleted);
        Assert.Equal(1, LootSaves.GetContainResourcesCount(AdTicketIndicator.TicketKey));
        Assert.Null(game.Stage.FindComponent<AdBlockerScreen>());
    }
}
