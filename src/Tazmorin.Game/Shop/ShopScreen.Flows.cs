/*
 * Turns a chosen shop row into its purchase: packs, rubies, game time, rubies for an ad, or a
 * lootbox. OnBuyItemConfirm sorts rows by the value their catalogue item carries, while the static
 * methods can also be called with no shop open, since they look it up through FindScreen and skip
 * it when absent. Where rubies are the price, TrySpend comes before the grant, and a refusal
 * pushes the no-rubies popup and ends the purchase. Ad runs share one running flag kept in the
 * stage's statics, and the free ruby count limits them when a limit is configured.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// The purchases themselves: packs, rubies, game time, rubies for an ad and lootboxes, with their analytics.
public partial class ShopScreen
{
    public const string FreeShopEvent = "FreeShop";
    public const string RunoutFreeRubyKey = "Texts/runout_free_ruby";
    public const string SpendNowText = "Spend it now?\n\nYou can do this at any time.", SpendNowTitle = "Done";
    public const int RubyPackIcons = 4, AdRubyIcons = 2;

    /// <summary>
    /// Held in the stage's statics rather than in a screen, so calls from different places see the
    /// same flag and a second ad cannot start while one is running.
    /// </summary>
    sealed class AdRun
    {
        public bool Running;
    }

    /// <summary>Buys a row that carries a catalogue item; time rows are bought by their own view, so they buy nothing here.</summary>
    public void OnBuyItemConfirm(ShopItemData data)
    {
        // The first value found wins: an item with both a pack and a ruby value buys only the
        // pack. A row without an item matches no branch and does nothing.
        var item = data.rubyShopItem;
        if (item?.valuePack is { } pack)
        {
            switch (pack.PriceType)
            {
                // A free pack is counted by the FreeShop event alone; it sends no shop_buy event.
                case ShopConfig.ItemUnivarsalPack.PriceValueType.Free:
                    OnPackItemBuyed(pack);
                    RegisterFreeShop();
                    break;
                case ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby:
                    if (!GameSaves.Data.rubies.TrySpend(pack.Price))
                    {
                        PushNoRubiesPopup();
                        return;
                    }
                    OnPackItemBuyed(pack);
                    AnalyticsManager.LogEventRubySpend("buy_" + pack.ToText().ToLowerInvariant(), pack.Price);
                    break;
                // Any other price type is granted with no charge made in this method, and is
                // recorded through RegisterItemBuy.
                default:
                    OnPackItemBuyed(pack);
                    RegisterItemBuy(data, "");
                    break;
            }
        }
        else if (item?.valueRubyByUSD is { } rubies)
        {
            Play(audioRubyBuy);
            BasicLayer.Instance?.GiveAndShowRuby(rubies.ValueRuby, null, RubyPackIcons, true);
            RegisterItemBuy(data, "");
        }
        else if (item?.valueRubyByAD is { } byAd) OnRubyByADBuying(byAd, data, false).Forget();
        else if (item?.valueLootboxByRuby is { } box)
        {
            // Zero or less time left means the box is free now. Its timer is then marked as
            // received before the box opens, and the flag tells OnLootboxBuying to skip the
            // charge; with 30 left, the price is taken instead.
            var free = LootManager.GetTimeToBox(box) <= 0;
            if (free) LootManager.ReceivedTimeToBox(box);
            OnLootboxBuying(box, free);
        }
    }

    /// <summary>Grants a pack's contents one by one and records it in its offer cycle.</summary>
    public static void OnPackItemBuyed(ShopConfig.ItemUnivarsalPack pack)
    {
        // The showing is started but not awaited, so the offer record and the refresh below do not
        // wait for the player to go through the items.
        LootManager.ShowAndAppendBuyedItems(pack.GetResultsItems(), false).Forget();
        if (!string.IsNullOrEmpty(pack.OfferCycle)) OffersManager.Instance.OnOfferCycleBuyed(pack);
        FindScreen()?.Refresh();
    }

    /// <summary>Buys game time for rubies.</summary>
    public static void OnTimeBuying(ShopConfig.ItemTimeByRuby value, ShopItemData data)
    {
        if (!GameSaves.Data.rubies.TrySpend(value.Price))
        {
            PushNoRubiesPopup();
            return;
        }
        BuyingTimeSuccess(value, data);
    }

    /// <summary>The paid time goes into the time-skip button, to be spent now or later, or is skipped at once.</summary>
    public static void BuyingTimeSuccess(ShopConfig.ItemTimeByRuby value, ShopItemData data)
    {
        // Minutes become seconds, so a value of 30 gives 1800. Nothing is charged in this method:
        // the caller must have taken the price already, as OnTimeBuying does.
        var time = (float)(value.ValueTimeMinutes * 60);
        if (RemoteConfigManager.UseTimeSkipButton)
        {
            // The time is banked before the question is asked, so declining or leaving the popup
            // keeps it in the button. Confirming takes the same amount back out and skips it,
            // which keeps it from being used twice.
            TimeSkipButtonView.AppendFreeTime(time);
            var content = new PopupContent(TextsManagerStatic.ToText("Texts/shop_spend_now", SpendNowText), TextsManagerStatic.ToText("Texts/shop_spend_now_title", SpendNowTitle));
            content.SetOnConfirm(() =>
            {
                TimeSkipButtonView.SpendFreeTime(time);
                Skip(time);
            });
            SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(content);
        }
        else Skip(time);
        // Logged as soon as the time is granted, whatever the player answers in the popup.
        RegisterItemBuy(data, "");
        AnalyticsManager.LogEventRubySpend("buy_" + value.ToTextKey(), value.Price);
    }

    static void Skip(float time)
    {
        FindScreen()?.Close();
        BasicLayer.Instance?.SkipTime(time).Forget();
    }

    /// <summary>Rubies for watching a rewarded ad, within the free count of the period unless the counter is ignored.</summary>
    public static async Task OnRubyByADBuying(ShopConfig.ItemRubyByAD value, ShopItemData data, bool ignoreCounter)
    {
        // Refuses only when the counter matters, a limit is set and nothing is left. A configured
        // limit of 0 or less lets the ad run whatever the count says.
        if (!ignoreCounter && FreeRubyPerDayConfigured > 0 && FreeRubyCount.Value <= 0)
        {
            SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(new PopupContent(TextsManagerStatic.ToText(RunoutFreeRubyKey)));
            return;
        }
        var run = Stage.Current.Statics.Get<AdRun>();
        // There is no await between this check and setting the flag, so a second call on the same
        // thread finds it set and leaves without a message.
        if (run.Running || BasicLayer.Instance is not { } overlay) return;
        run.Running = true;
        try
        {
            AnalyticsManager.LogEventWithKeying("ad_start", null, "hard");
            await overlay.RunRewardedAD(() => GrantAdRubies(value, data));
        }
        finally
        {
            // Cleared even when the ad throws; otherwise no further ad could start in this stage.
            run.Running = false;
        }
    }

    static void GrantAdRubies(ShopConfig.ItemRubyByAD value, ShopItemData data)
    {
        // The amount is drawn when the reward is granted. For a value of 5, a draw of 0 gives 2.5,
        // rounded to 2; 0.5 gives 5; a draw close to 1 gives about 7.5, so 7 or 8.
        var n = AdRubies(value.ValueRuby, Stage.Current.Random.Value);
        Log.Info($"Got {n} Ruby by ad");
        if (FreeRubyPerDayConfigured > 0)
        {
            // Runs that ignored the counter are deducted too, so a count of 0 can become -1.
            // Readers therefore test for 0 or less rather than for exactly 0.
            FreeRubyCount.Value -= 1;
            FreeRubyRepeatItem.Received(true);
            Log.Info("Time to next = " + FreeRubyRepeatItem.GetTimeLeft());
            FindScreen()?.Refresh();
        }
        BasicLayer.Instance?.GiveAndShowRuby(n, null, AdRubyIcons, true);
        RegisterItemBuy(data, "");
        AnalyticsManager.LogEventWithKeying("ad_success", null, "hard");
        RegisterFreeShop();
    }

    /// <summary>The rubies of one ad: between half and one and a half of the value, halves to the even neighbour.</summary>
    public static double AdRubies(double value, float u) => Math.Round((u + 0.5) * value, MidpointRounding.ToEven);

    /// <summary>Opens a lootbox, for its rubies unless its free time has come; false when the rubies fall short.</summary>
    public static bool OnLootboxBuying(ShopConfig.ItemLootbox itemValue, bool isOpen)
    {
        if (!isOpen)
        {
            if (!GameSaves.Data.rubies.TrySpend(itemValue.Price))
            {
                PushNoRubiesPopup();
                return false;
            }
            AnalyticsManager.LogEventRubySpend("buy_lootbox_" + itemValue.BoxType, itemValue.Price);
        }
        // Reached only when the box is free or its price has been spent.
        FindScreen()?.Refresh();
        GameManager.Instance?.PushStrategyGiftScreen(itemValue.BoxType == ShopConfig.ItemLootbox.LootboxType.BigBox, null);
        return true;
    }

    /// <summary>The purchase analytics of a row.</summary>
    public static void RegisterItemBuy(ShopItemData data, string suffix)
    {
        var key = data.GetEventKey() + suffix;
        // The keyed name also serves as the timing key below, so time_from_last is measured per
        // item: key "a" gives "shop_buy_a".
        var eventName = "shop_buy_%".Replace("%", key);
        AnalyticsManager.LogEvent(eventName, null);
        AnalyticsManager.LogEvent("shop_buy", new Dictionary<string, object>
        {
            ["item"] = key,
            ["type"] = data.type == ShopItemData.ShopItemType.SUBSCRIBE ? "Subscribe" : data.rubyShopItem?.GetTypeText() ?? "unknow",
            ["time_from_install"] = AnalyticsManager.TimeFromInstall,
            ["time_from_last"] = AnalyticsManager.GetPlayingTimeFromLastEvent(eventName, true),
        });
    }

    public static void RegisterFreeShop() => EventListenerManager.LogLoggedEvent(FreeShopEvent);
}
