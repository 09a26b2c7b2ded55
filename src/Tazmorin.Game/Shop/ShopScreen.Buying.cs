/*
 * Routes a chosen shop row to a dialog or a purchase. OnBuyItem tests the kind of row in order:
 * subscription, pack, other catalogue item, cup item, and finally anything paid in coins. The cup
 * and coin paths take the price first, then OnGeneralBought writes the upgrade to the location's
 * records, and a refresh brings the rows up to date.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Events;
using Tazmorin.Game.Location;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// What a chosen row does: dialogs for what needs a closer look, purchases for the rest, and the location's upgrades.
public partial class ShopScreen
{
    public const string PackUsedUpError = "Shop Pack not available BY COUNT. It is already buyed. ";
    public const string AutomateBuildingEvent = "AutomateBuilding", BuyUpgradeBuildingEvent = "BuyUpgradeBuilding";
    /// <summary>A second press within this many seconds of a purchase is the same press: a double tap buys once.</summary>
    public const float BuyRepeatSeconds = 0.5f;
    public const int SubscribeRefreshDelayMs = 500;

    /// <summary>
    /// Negative infinity makes the first press pass, as the time since the last one is then
    /// infinite.
    /// </summary>
    float lastBuyTime = float.NegativeInfinity;

    /// <summary>A row was chosen; answers at once, though what it opens may run on.</summary>
    public Task OnBuyItem(ShopItemData data, ShopItemView view)
    {
        // With a press taken at 10.0 seconds, one at 10.3 is dropped and one at 10.5 goes through.
        // The time is stored before the kind of row is known, so opening a dialog starts the wait
        // too.
        if (!IsActive() || Now - lastBuyTime < BuyRepeatSeconds) return Task.CompletedTask;
        lastBuyTime = Now;
        var navigation = Navigation ?? SimpleNavigation.Instance;
        var item = data.rubyShopItem;
        if (data.type == ShopItemData.ShopItemType.SUBSCRIBE)
        {
            // The shop refreshes half a second after the subscription popup finishes, whatever its
            // outcome.
            var content = new PopupContent("", null).SetOnFinish(() => RefreshLater(SubscribeRefreshDelayMs).Forget());
            navigation?.Push<SubscribeScreen, PopupContent>(content);
        }
        else if (item?.valuePack is { } pack)
        {
            // A used-up pack is stopped here, before either the direct purchase or the offer
            // dialog.
            if (!pack.IsAvailableByCount()) Log.Error(PackUsedUpError);
            else if (view.isDirectlyBuy) OnBuyItemConfirm(data);
            else navigation?.Push<OfferScreen, OfferIntent>(new OfferIntent { Data = data });
        }
        else if (item != null)
        {
            if (view.isDirectlyBuy) OnBuyItemConfirm(data);
            else
            {
                var content = new ShopItemDetailContent(data);
                content.SetOnConfirm(() => OnBuyItemConfirm(data));
                navigation?.Push<ShopItemDetailScreen, ShopItemDetailContent>(content);
            }
        }
        else if (data.type == ShopItemData.ShopItemType.CUP_ITEM) BuyCupItem(data);
        else BuyCoinItem(data);
        return Task.CompletedTask;
    }

    async Task RefreshLater(int delayMs)
    {
        await Waits.Delay(delayMs);
        // The screen may have been destroyed during the wait.
        if (this.Exists()) Refresh();
    }

    void BuyCupItem(ShopItemData data)
    {
        var cups = GameSaves.Data.Cups;
        // For FINISH the cups are only checked here, not spent: the player is asked first. With
        // too few cups the row goes on to TrySpend like other cup rows.
        if (data.cupType == LocationItem.UpgradeEffect.FINISH && cups.HasCount(data.Price))
        {
            AskToLocationFinish();
            return;
        }
        if (!cups.TrySpend(data.Price)) return;
        Play(audioGeneralBuy);
        OnGeneralBought(data);
        Refresh();
    }

    void BuyCoinItem(ShopItemData data)
    {
        // The open location is checked before the coins are taken, because the upgrade has nowhere
        // to go without it.
        if (MainScreen.ActiveObject is not { } screen || !screen.Exists()) return;
        if (!GameSaves.Data.Coins.TrySpend(data.Price)) return;
        Play(audioGeneralBuy);
        OnGeneralBought(data);
        if (data.type == ShopItemData.ShopItemType.SPEED_ALL)
        {
            // A speed upgrade for all touches only the views of buildings already built; other
            // coin rows touch the one view at their building index.
            foreach (var view in screen.Field?.BuildingsViews ?? [])
                if (view.Model is { IsBuilded: true }) view.UpgradedCounter += 1;
        }
        else if (screen.GetBuildingView(data.Building) is { } building) building.UpgradedCounter += 1;
        Refresh();
    }

    /// <summary>Applies a bought location upgrade to the saved records of the open location.</summary>
    public static void OnGeneralBought(ShopItemData data)
    {
        // Takes no payment itself: callers must have spent the price, and without an open location
        // nothing is recorded.
        if (MainScreen.ActiveObject is not { } screen) return;
        var location = screen.Location;
        switch (data.type)
        {
            // When the screen has no item for this index, one is made from the location and index
            // so that automation can still be set.
            case ShopItemData.ShopItemType.AUTOMATE_BUILING:
                (screen.GetBuilding(data.Building) ?? new BuildingItem(location, data.Building)).SetAutomate();
                EventListenerManager.LogLoggedEvent(AutomateBuildingEvent);
                EventListenerManager.LogLoggedEvent(BuyUpgradeBuildingEvent);
                break;
            case ShopItemData.ShopItemType.SPEED_UPGRADE:
                // Two counts rise together: the building's own speed level and the location's
                // running count of single-building speed upgrades. Buying for two different
                // buildings leaves each at one more, and the location's count two higher.
                location.Data.GetBuild(data.Building).upgradedSpeed += 1;
                location.Data.speedUpgradeByBuildingIndex += 1;
                EventListenerManager.LogLoggedEvent(BuyUpgradeBuildingEvent);
                break;
            case ShopItemData.ShopItemType.CUP_ITEM:
                location.AppendCupEffect(data.cupType);
                break;
            case ShopItemData.ShopItemType.SPEED_ALL:
                // The same pairing for the whole location: the shared speed level and the count of
                // such purchases.
                location.Data.globalSpeedX2 += 1;
                location.Data.speedUpgradeAllIndex += 1;
                EventListenerManager.LogLoggedEvent(BuyUpgradeBuildingEvent);
                break;
        }
    }

    static void Play(AudioHitInfo? sound)
    {
        if (sound != null) AudioSourcesManager.Play(sound);
    }
}
