/*
 * Follows ads through their effects: whether one is on screen, which events were counted, and when
 * the last interstitial was recorded. The first two tests request interstitials from BasicLayer
 * and let game time pass to cross the session wait, the spacing of tries and the configured pause.
 * The banner test measures hit areas in device pixels, first on the map and then in town, and
 * fails if a control reaches into the strip.
 */
using SkiaSharp;
using Tazmorin.Design.Ads;
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Drawing;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Tests.Flows;

/// <summary>Interstitials on coming back to a town, paced by the configuration, and the banner strip that covers no control.</summary>
public class InterstitialAndBannerTests
{
    /// <summary>The configured pause between location interstitials.</summary>
    const double LocationDelay = 180;

    static void TryLocationInterstitial(AdPlay play) => play.Do(static () => BasicLayer.Instance!.TryToRunLocationInterstitialAd());

    [Fact]
    public void LocationInterstitialsWaitForTheSessionThrottleTheirTriesAndKeepTheConfiguredPause()
    {
        using var play = new AdPlay();
        // Asked for at the very start, before the session wait has run, so no ad may appear.
        TryLocationInterstitial(play);
        play.RunFor(2);
        Assert.False(play.AdOnScreen);

        play.RunFor(BasicLayer.InterstitialSessionSeconds);
        TryLocationInterstitial(play);
        play.RunUntil(() => play.AdOnScreen, "the first interstitial");
        play.CloseAd();
        play.RunFor(1);
        var shownAt = play.In(static () => BasicLayer.Instance!.TimeLastInterstitialShow.Value);
        Assert.Equal(1, play.Count("ad_interstitial_success"));
        Assert.Equal(1, play.Count("ad_interstitial_success_location"));

        // Long enough to clear the spacing between tries, so what holds the ad back here is the
        // 180 second pause since the first one.
        play.RunFor(BasicLayer.LocationInterstitialTrySeconds + 1);
        TryLocationInterstitial(play);
        play.RunFor(2);
        Assert.False(play.AdOnScreen);

        play.RunFor(LocationDelay);
        TryLocationInterstitial(play);
        play.RunFor(3);
        // A second request three seconds after the first. The success count of 2 below covers the
        // whole test, so this pair may yield one ad, not two.
        TryLocationInterstitial(play);
        play.RunUntil(() => play.AdOnScreen, "the interstitial after the pause");
        // This ad is not closed by the test. It has to leave the screen by itself within 3 + 2 = 5
        // seconds.
        play.RunFor(HouseAdSettingsSeconds + 2);
        Assert.False(play.AdOnScreen);
        Assert.Equal(2, play.Count("ad_interstitial_success"));
        Assert.True(play.In(static () => BasicLayer.Instance!.TimeLastInterstitialShow.Value) > shownAt);
    }

    const double HouseAdSettingsSeconds = 3;

    [Fact]
    public void AnInterstitialThatCannotBeShownIsNeitherLoggedNorCountedAsTheLastOne()
    {
        using var play = new AdPlay(new HouseAdSettings { Interstitial = HouseAdAnswer.Fail });
        Task? run = null;
        // The task is kept rather than awaited, because it can only finish while game time moves,
        // which the RunUntil below does.
        play.Do(() => run = BasicLayer.Instance!.RunInterstitialAd(BasicLayer.LocationKey, false));
        play.RunUntil(() => run!.IsCompleted, "the interstitial's end", BaseAdManager.FindProviderSeconds + 5);

        // The smallest date means no interstitial has been recorded, so a failed one starts no
        // pause for the next.
        Assert.Equal(DateTime.MinValue, play.In(static () => BasicLayer.Instance!.TimeLastInterstitialShow.Value));
        Assert.Equal(0, play.Count("ad_interstitial_success"));
        Assert.True(play.Game.Log.Contains("Showed Interstitial Video: not loaded"));
    }

    [Fact]
    public void TheBannerOnTheMapAndInTownCoversNoControlAndTheControlsStillWork()
    {
        using var play = new AdPlay();
        play.RunUntil(() => play.In(static () => BaseAdManager.Instance!.bannerShowed.Value) == BoolWithProccess.ON, "the banner");
        play.RunFor(1);
        AssertNothingUnderTheBanner(play, "the map");

        play.Tap("\"To town\"");
        play.RunUntil(() => play.In(static () => SimpleNavigation.Instance!.lastScreen is MainScreen), "the town");
        play.RunFor(1);
        // Looked up again after the change of screen, since the banner has to be there in town as
        // well and not just on the map.
        Assert.NotNull(play.In(() => play.Game.Stage.Root.Find(HouseAdTemplates.BannerName)));
        AssertNothingUnderTheBanner(play, "the town");

        play.Tap("Upgrade");
        play.RunFor(0.5);
        Assert.Equal(MainScreen.ScreenState.Upgrade, play.In(static () => MainScreen.ActiveObject!.State));
    }

    /// <summary>Every button of the interface lies wholly above the banner strip, and every tap target of the world has its middle above it.</summary>
    static void AssertNothingUnderTheBanner(AdPlay play, string where)
    {
        var stage = play.Game.Stage;
        var banner = play.In(() => stage.Root.Find(HouseAdTemplates.BannerName))!;
        var hits = stage.Renderer.Hits;
        // Single also demands exactly one hit entry for the banner. With none or several there
        // would be no clear strip to measure against.
        var strip = DeviceBounds(hits.Single(h => h.Node == banner));
        Assert.True(strip.Height > 0);
        var screenArea = play.Game.Viewport.DeviceWidth * play.Game.Viewport.DeviceHeight;
        var checkedCount = 0;
        foreach (var hit in hits)
        {
            if (hit.Node == banner || !hit.Node.ActiveInHierarchy) continue;
            var bounds = DeviceBounds(hit);
            // Full-screen surfaces (the map's drag area, the town's field) lie under everything, the banner included.
            if (bounds.Width * bounds.Height > screenArea / 2) continue;
            // Zombies wander anywhere on the field; one behind the banner is tapped again once it walks out.
            if (hit.Node.GetComponentInParent<Game.Zombies.ZombieWalking>() != null) continue;
            // Counted only after the skips above, so the check after the loop proves that real
            // controls were measured and the test did not pass on an empty list.
            checkedCount++;
            // Half a pixel of rounding is allowed. With the strip's top at 1800, a button ending
            // at 1800.4 passes and one ending at 1801 fails, while a world target from 1750 to
            // 1840 passes because its middle is 1795.
            var lowest = InInterface(hit.Node) ? bounds.Bottom : bounds.MidY;
            Assert.False(lowest > strip.Top + 0.5f, $"{hit.Node.Name} on {where} reaches under the banner ({bounds} against {strip})");
        }
        Assert.True(checkedCount > 5, $"only {checkedCount} controls were found on {where}");
    }

    /// <summary>
    /// A node belongs to the interface if it or any ancestor carries a ScreenSpace, so the walk
    /// starts at the node itself and ends past the root.
    /// </summary>
    static bool InInterface(Engine.Scene.Node node)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n.GetComponent<ScreenSpace>() != null) return true;
        return false;
    }

    /// <summary>
    /// Takes the node's draw rectangle, or a 2 by 2 square around its origin when it has none, and
    /// maps it to device pixels. The entry stores the opposite direction, device to local, hence
    /// the inversion. Cutting by the clip leaves only the part that can be hit.
    /// </summary>
    static SKRect DeviceBounds(HitEntry hit)
    {
        var local = hit.Node.Rect?.DrawRect ?? SKRect.Create(-1, -1, 2, 2);
        Assert.True(hit.DeviceToLocal.TryInvert(out var toDevice));
        var bounds = toDevice.MapRect(local);
        bounds.Intersect(hit.DeviceClip);
        return bounds;
    }
}
