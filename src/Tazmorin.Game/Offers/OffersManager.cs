using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>The offers of the shop's ruby tab: special offers from the offer cycle, and three offers of the day.</summary>
public sealed class OffersManager : Singleton<OffersManager>
{
    public const string DayOfferCycleKey = "day_offer";

    /// <summary>The preference the tutorial sets once it is over; new offers highlight the shop only after it.</summary>
    public const string TutorialFinishedKey = "tutorial_finished";

    public const int DayOffersCount = 3;
    public const double DayHours = 24;
    public const float FreeDayOfferBudget = 20, DayOfferBudgetFactor = 1.5f;

    /// <summary>A ruby offer of the day costs 5 plus up to 50 rubies per place after the first, on steps of 5.</summary>
    public const float DayOfferPriceBase = 5, DayOfferPriceRange = 50, DayOfferPriceStep = 5;

    public const string DayOfferName = "Day Item {0}";

    public readonly List<OffersCycle> offersCycles = [];

    /// <summary>"Now" of the offers, the challenges and the timed task: UTC ticks of the device's clock.</summary>
    public static long CurrentTime => Stage.Current.UtcNow.Ticks;

    public static OffersConfig? Config => GameManager.Instance?.offersConfig;

    protected override void InitInstance()
    {
        OffersSaves.Load();
        if (Config?.offersCycle is { pools.Count: > 0 } cycle) offersCycles.Add(new OffersCycle(cycle));
    }

    public bool IsHighlightShopButton()
    {
        var finished = Stage.Current.Preferences.GetInt(TutorialFinishedKey) != 0;
        var hasNew = HasNewOffersSpecial() | HasNewOffersDays();
        return finished && hasNew && Config?.showNewOfferScreen == true;
    }

    /// <summary>Whether a cycle has something new; each check may close an offer that ran out.</summary>
    public bool HasNewOffersSpecial()
    {
        var any = false;
        foreach (var cycle in offersCycles) any |= cycle.HasOffersUpdates(out _);
        return any;
    }

    public bool HasNewOffersDays() => Config?.enableDailyOffers == true && OffersSaves.Record.currentDayOffersEndTime < CurrentTime;

    /// <summary>The special offers on show, renewing a cycle whose pause is over.</summary>
    public List<ShopItemData> GetActiveOffers()
    {
        var result = new List<ShopItemData>();
        foreach (var cycle in offersCycles)
        {
            cycle.CheckToRefresh();
            if (cycle.GetActiveOfferItems() is { } offers) result.AddRange(offers.Select(Row));
        }
        return result;
    }

    /// <summary>The offers of the day, renewed once their day is over; none when they are switched off.</summary>
    public List<ShopItemData>? GetDayRubyOffers()
    {
        if (Config is not { enableDailyOffers: true } config) return null;
        if (HasNewOffersDays()) OffersSaves.ChangeAndSave(data => RenewDayOffers(data, config));
        return [.. (OffersSaves.Record.currentDayOffers ?? []).Select(Row)];
    }

    static ShopItemData Row(ShopConfig.Item item) => new() { type = ShopItemData.ShopItemType.NONE, rubyShopItem = item };

    /// <summary>The next renewal: a day from now the first time, else on the grid of the first end, the first step after now.</summary>
    public static long NextDayOffersEnd(long oldEnd, long now)
    {
        var day = TimeSpan.FromHours(DayHours).Ticks;
        if (oldEnd == 0) return now + day;
        var passed = Math.Max(0, (now - oldEnd) / day);
        return oldEnd + passed * day + day;
    }

    static void RenewDayOffers(OffersSavesData data, OffersConfig config)
    {
        data.currentDayOffersEndTime = NextDayOffersEnd(data.currentDayOffersEndTime, CurrentTime);
        var offers = new List<ShopConfig.Item>();
        var random = Stage.Current.Random;
        for (var i = 0; i < DayOffersCount; i++)
        {
            var price = UtilsHelper.PrettyRound(i * DayOfferPriceRange * random.Value + DayOfferPriceBase, DayOfferPriceStep);
            var free = i == 0;
            var list = free ? config.dailyOffersForFree : config.dailyOffers;
            var content = list.GetRandomContent(free ? FreeDayOfferBudget : DayOfferBudgetFactor * price, out _, 1);
            var pack = new ShopConfig.ItemUnivarsalPack
            {
                Name = string.Format(CultureInfo.InvariantCulture, DayOfferName, i + 1),
                OfferCycle = DayOfferCycleKey,
                OfferIndexInCycle = i,
                customViewTemplate = ShopConfig.ItemUnivarsalPack.TemplateDayOffer,
                offerAvailableCount = 1,
                Price = free ? 0 : price,
                PriceType = free ? ShopConfig.ItemUnivarsalPack.PriceValueType.Free : ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby,
            };
            offers.Add(OffersCycle.GenerateShopConfigItem(pack, content));
        }
        data.currentDayOffers = offers;
    }

    /// <summary>A pack was granted: an offer of the day is marked taken, a special offer moves its cycle up; the purchase is logged.</summary>
    public void OnOfferCycleBuyed(ShopConfig.ItemUnivarsalPack pack)
    {
        int? pool = null;
        if (pack.OfferCycle == DayOfferCycleKey)
        {
            OffersSaves.ChangeAndSave(data =>
            {
                var offers = data.currentDayOffers;
                if (offers != null && pack.OfferIndexInCycle >= 0 && pack.OfferIndexInCycle < offers.Count && offers[pack.OfferIndexInCycle].valuePack is { } taken)
                    taken.offerBuyedCount += 1;
            });
        }
        else
        {
            foreach (var cycle in offersCycles.Where(c => c.config.Key == pack.OfferCycle))
            {
                pool = cycle.Info.poolIndex;
                cycle.SubmitOfferPurchaseAnswer(true, pack.OfferIndexInCycle);
            }
        }
        var key = pool is { } index ? string.Create(CultureInfo.InvariantCulture, $"{pack.OfferCycle}_{index}") : pack.OfferCycle;
        AnalyticsManager.LogEvent(AnalyticsEvents.Conversion.OfferBuy + "_" + key, new Dictionary<string, object>
        {
            ["key"] = key,
            ["pool"] = pool ?? 0,
            ["pack"] = pack.ToKeyText(),
            ["price"] = pack.GetPriceText(),
        });
    }
}
