using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

// What the overlay's hints buy through the shop: rubies for an ad and game time for rubies.
public partial class ShopScreen
{
    public const string FreeRubyCountKey = "shop_free_ruby_count";
    /// <summary>How far a ruby-by-ad reward may stray from its value.</summary>
    public const double RubyByAdSpread = 0.8;
    public const int RubyByAdIcons = 2;
    const string AdKey = "hard";

    /// <summary>Free rubies by ad left in the current period.</summary>
    public static PrefsValue<int> FreeRubyCount => new(FreeRubyCountKey, 0);

    /// <summary>The daily number of free rubies by ad; 0 or less means no limit.</summary>
    public static int FreeRubyPerDayConfigured => (int)RemoteConfigManager.FreeRubyPerDay;

    /// <summary>The rows of the ruby tab that the hints look at: the rubies for an ad of the remote ruby list.</summary>
    public static List<ShopItemData> GetRubyItems()
    {
        var rows = new List<ShopItemData>();
        var rubies = RemoteConfigManager.ShopItems.rubies;
        for (var i = 0; i < rubies.Count; i++)
        {
            if (!rubies[i].adOnly) continue;
            var item = new ShopConfig.Item { index = 0, valueRubyByAD = new ShopConfig.ItemRubyByAD { ValueRuby = rubies[i].ruby, RandomSpredPart = RubyByAdSpread } };
            rows.Add(new ShopItemData { rubyShopItem = item, NotAvailable = FreeRubyPerDayConfigured > 0 && FreeRubyCount.Value <= 0 });
        }
        return rows;
    }

    /// <summary>Spends the time's rubies and skips that much time; short of rubies, offers the ruby shop.</summary>
    public static void OnTimeBuying(ShopConfig.ItemTimeByRuby value, ShopItemData data)
    {
        if (!GameSaves.Data.rubies.TrySpend(value.Price))
        {
            PushNoRubiesPopup();
            return;
        }
        var time = (float)(value.ValueTimeMinutes * 60);
        FindScreen()?.Close();
        BasicLayer.Instance?.SkipTime(time).Forget();
        AnalyticsManager.LogEventRubySpend("buy_" + value.ItemName, value.Price);
    }

    /// <summary>Rubies for a rewarded ad; ignoreCounter lets the hints pass the daily count.</summary>
    public static async Task OnRubyByADBuying(ShopConfig.ItemRubyByAD value, ShopItemData data, bool ignoreCounter)
    {
        if (!ignoreCounter && FreeRubyPerDayConfigured > 0 && FreeRubyCount.Value <= 0) return;
        AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdStart, new() { ["key"] = AdKey }, "key");
        if (BasicLayer.Instance is not { } layer) return;
        await layer.RunRewardedAD(() =>
        {
            var count = Math.Round((Stage.Current.Random.Value + 0.5) * value.ValueRuby, MidpointRounding.ToEven);
            Log.Info($"Got {count} Ruby by ad");
            if (FreeRubyPerDayConfigured > 0) FreeRubyCount.Value -= 1;
            layer.GiveAndShowRuby(count, null, RubyByAdIcons, true);
            AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdSuccess, new() { ["key"] = AdKey }, "key");
        });
    }
}
