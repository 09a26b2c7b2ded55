using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Tutorial;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>The button that offers the ad-free pack for good, to a player who has just sat through an interstitial.</summary>
/// <remarks>It sits on a holder that stays active, so that it can come back once it is wanted again.</remarks>
public sealed class NoAdsOfferButtonView : Component
{
    public const float RefreshSeconds = 2;
    /// <summary>The button is offered this long after the last interstitial.</summary>
    public const double RecentInterstitialHours = 24;
    /// <summary>The chance that a shown button pulses to draw the eye.</summary>
    public const float AttractChance = 0.2f;

    public Button? button;

    readonly UpdateTimeout refreshTimeout = UpdateTimeout.FromSeconds(RefreshSeconds);

    /// <summary>Past the first destruction, no ad-free period running, and an interstitial shown within the last day.</summary>
    public static bool IsNeedToShow()
    {
        if (!TutorialController.IsFinishedWithDump || BasicLayer.Instance is not { } layer || layer.NoAdActive) return false;
        var since = Stage.Current.UtcNow - layer.TimeLastInterstitialShow.Value;
        return since.TotalHours <= RecentInterstitialHours;
    }

    protected override void OnCreated()
    {
        if (button != null) button.Clicked += OnClickButton;
    }

    protected override void OnStarted() => Refresh();

    protected override void OnFrame()
    {
        if (button == null || !refreshTimeout.Check) return;
        if (button.Node.ActiveSelf != IsNeedToShow()) Refresh();
    }

    public void Refresh()
    {
        if (button == null) return;
        var show = IsNeedToShow();
        button.Node.SetActive(show);
        if (show && Stage!.Random.Value < AttractChance) Helpers.Attract(button);
    }

    /// <summary>Opens the offer of the permanent ad-free pack; a catalogue without one offers an empty row.</summary>
    public void OnClickButton() =>
        SimpleNavigation.Instance?.Push<OfferScreen, OfferIntent>(new OfferIntent
        {
            Data = new ShopItemData { rubyShopItem = GameManager.Instance?.shopConfig.GetNoAdsNonConsumableItem() },
        });
}
