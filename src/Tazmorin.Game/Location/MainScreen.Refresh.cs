using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot.Content;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Location;

// The indicators round the field: their periodic and resume refreshes, the attention pulses and the upgrade celebrations.
public sealed partial class MainScreen
{
    /// <summary>Coins that cover this many times the last building's upgrade make the upgrade indicator show.</summary>
    public const float UpgradeIndicatorLag = 25;
    public const int UpgradeResumeDelayMs = 400;
    public const int CelebrationGapMs = 300;

    /// <summary>Refreshes the shop count, the upgrade indicator, the location's progress toward its next level and its earnings.</summary>
    public void RefreshPeriodical(bool initial)
    {
        var n = Location.GetShopCanBuyCount(false);
        if (shopIndicator != null)
        {
            shopIndicator.SetActive(n > 0);
            if (shopIndicatorText != null) shopIndicatorText.Text = n.ToString(CultureInfo.CurrentCulture);
        }
        upgradeIndicatorTransform?.SetActive(screenState == ScreenState.Basic && Location.CanUpgradeLastBuild(false, UpgradeIndicatorLag));
        if (Location.GetBuilds().Exists(static b => b.IsBuilded) && !LocationData.isComplete) RefreshProgress(initial);
        if (locationLevelText != null) locationLevelText.Text = LocationData.cupShopIndex.ToString(CultureInfo.CurrentCulture);
        if (locationPopulationText != null) locationPopulationText.Text = DoubleExt.ToString(LocationData.coinsTotal, false);
        RefreshAttractors(n);
    }

    void RefreshProgress(bool initial)
    {
        var target = Location.GetDumpTargetCoins();
        var current = Location.GetDumpResultCoins(false);
        var progress = Location.GetLocationProgress(false, current, target);
        if (upgradeProgressSlider != null)
        {
            if (initial) upgradeProgressSlider.ValueUnsmooth = progress;
            else upgradeProgressSlider.Value = progress;
        }
        if (upgradeProgressText != null)
            upgradeProgressText.Text = DoubleExt.ToString(Math.Min(current, target), false) + " / " + DoubleExt.ToString(target, false);
        CheckDumpAvailableAndAttract();
    }

    /// <summary>Pulses the shop button when more became affordable, else now and then the upgrade button when an upgrade is affordable.</summary>
    void RefreshAttractors(int shopItemsCount)
    {
        if (!IsLastScreen.Value) return;
        var previous = lastShopIndicator;
        lastShopIndicator = shopItemsCount;
        if (previous < shopItemsCount)
        {
            Attract(shopPutton);
            return;
        }
        if (screenState != ScreenState.Basic)
        {
            attractorUpgradeTimeout?.Drop();
            return;
        }
        if (!UpdateTimeout.IsDue(attractorUpgradeTimeout) || Field == null) return;
        var coins = GameSaves.Data.Coins;
        var built = Field.BuildingsViews.Where(static v => v.Model is { IsBuilded: true }).Select(static v => v.Model!).TakeLast(2);
        if (built.Any(b => coins.HasCount(b.UpgradeCost))) Attract(upgradeButton);
    }

    static void Attract(Engine.Widgets.Button? button)
    {
        if (button != null) Helpers.Attract(button);
    }

    /// <summary>Refreshes what changes while the screen is covered: the destroy group, the new-offers mark, the gift box and the free loot box.</summary>
    public void RefreshResume()
    {
        CheckDumpAvailableAndAttract();
        if (shopYellowIndicator != null)
        {
            var highlight = OffersManager.Instance.IsHighlightShopButton();
            shopYellowIndicator.SetActive(highlight);
            if (highlight) Attract(shopPutton);
        }
        RefreshGiftBox();
        if (rubyShopIndicatorTransform != null)
        {
            var freeBox = Loot.LootManager.IsBoxesAvailable();
            rubyShopIndicatorTransform.SetActive(freeBox);
            if (freeBox) Attract(rubyShopButton);
        }
    }

    // The gift box is retired: its indicator stays hidden whatever the preference holds.
    void RefreshGiftBox() => giftBoxIndicator?.SetActive(false);

    /// <summary>Pops up the gain rises, then plays every building's pending upgrade celebration one after another.</summary>
    public async Task CheckUpgradedBuildEffect()
    {
        RefreshUpgradeResume().Forget();
        if (Field == null) return;
        foreach (var view in Field.BuildingsViews.ToArray())
        {
            if (!view.Exists() || view.UpgradedCounter <= 0) continue;
            view.PlayUpgradedEffect();
            await Waits.Delay(CelebrationGapMs);
        }
    }

    /// <summary>A moment after a return: the gain rises, the bought-level mark and the premium zombie icons.</summary>
    public async Task RefreshUpgradeResume()
    {
        await Waits.Delay(UpgradeResumeDelayMs);
        if (!this.Exists() || Field == null) return;
        PerformanceDeltaStatic.ShowUpgrades(Field.BuildingsViews, false);
        upgradeLevelIndicator?.SetState(LocationData.cupShopBuyedIndex - Math.Max(0, LocationData.cupShopIndex - 1) > 0);
        RefreshZombieIndicators();
    }

    /// <summary>One icon per premium zombie of the location, in the order they were gained.</summary>
    public void RefreshZombieIndicators()
    {
        if (premZombieIndicatorList == null || !premZombieIndicatorList.IsConfigured()) return;
        var keys = LocationData.globalPremiumZombies ?? [];
        premZombieIndicatorList.SetModeles(keys.Select(static key => new SimpleItemData { Content = key, Image = PremiumZombieIcon(key) }));
    }

    static string? PremiumZombieIcon(string key)
    {
        var zombie = Stage.Current.Services.Find<LootContent>()?.FindZombie(key);
        return zombie == null ? null : string.IsNullOrEmpty(zombie.indicatorImage) ? zombie.image : zombie.indicatorImage;
    }
}
