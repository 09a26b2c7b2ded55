using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>One offer cycle at work: it shows offers of its pools, waits between them, and moves up or down its ladder by the player's answers.</summary>
public sealed class OffersCycle(OffersCycleConfig config)
{
    /// <summary>How long the first choice of offers stays on show.</summary>
    public const double FirstChoiceSeconds = 259200;

    /// <summary>The most offers of the first choice.</summary>
    public const int MaxFirstChoice = 3;

    /// <summary>Milliseconds from a new offer to its dialog.</summary>
    public const int OfferScreenDelayMs = 400;

    /// <summary>The profit of an offer: 1.5, plus the pool's part, plus up to 3 more (2 more for each place after the first).</summary>
    public const float BaseProfit = 1.5f, ProfitRangeBase = 3, ProfitRangeStep = 2;

    public const string OfferName = "Special Offer";

    public readonly OffersCycleConfig config = config;

    /// <summary>The cycle's saved state, made on first use.</summary>
    public OffersSaves.CycleInfo Info => OffersSaves.Record.GetCycle(config.Key, true)!;

    static long Now => OffersManager.CurrentTime;

    /// <summary>True when the cycle is waiting and its pause is over; an offer found run out is answered first.</summary>
    public bool HasOffersUpdates(out bool hasChanges)
    {
        hasChanges = false;
        var info = Info;
        if (info.currentOfferEndTime > 0 && Now >= info.currentOfferEndTime)
        {
            SubmitOfferPurchaseAnswer(false, 0);
            hasChanges = true;
        }
        return info.currentOfferEndTime == 0 && info.nextOfferStartTime < Now;
    }

    /// <summary>Makes new offers when their time has come; true when anything changed.</summary>
    public bool CheckToRefresh()
    {
        var result = HasOffersUpdates(out var hasChanges);
        if (result) GenerateNewOffer();
        else result = hasChanges;
        var info = Info;
        if (info.currentOfferEndTime == 0)
            Log.Info("OFFER|" + config.Key + " no offer, next in " + Helpers.TimeToTextSingle(Seconds(info.nextOfferStartTime - Now), Helpers.TimeToTextSingleFormat.Short));
        else
            Log.Info("OFFER|" + config.Key + " CURRENT OFFER: " + info.currentOfferDescription + "\n" + Helpers.TimeToText(Seconds(info.currentOfferEndTime - Now), true));
        return result;
    }

    static float Seconds(long ticks) => (float)(ticks / (double)TimeSpan.TicksPerSecond);

    public List<ShopConfig.Item>? GetActiveOfferItems() => Info.currentOffers;

    /// <summary>Puts new offers on show: a choice of up to three pools at first, then one offer of the current pool.</summary>
    public void GenerateNewOffer()
    {
        OffersSaves.ChangeAndSave(data =>
        {
            var info = data.GetCycle(config.Key, true)!;
            var firstChoice = info.poolIndex < 0;
            var seconds = firstChoice ? FirstChoiceSeconds : config.PoolAt(info.poolIndex).timeInHours * 3600.0;
            info.currentOfferEndTime = Now + (long)seconds * TimeSpan.TicksPerSecond;
            info.currentOffers = [];
            info.currentOfferDescription = string.Create(CultureInfo.InvariantCulture, $"Offer p:{info.poolIndex}") + " t:" + Helpers.TimeToTextSingle((float)seconds, Helpers.TimeToTextSingleFormat.Short);
            Log.Info(info.currentOfferDescription);
            if (firstChoice)
            {
                var n = Math.Clamp(config.pools.Count - 1, 1, MaxFirstChoice);
                for (var i = 0; i < n; i++) info.currentOffers.Add(GenerateOfferByPoolConfig(config.pools[i], 0, i));
            }
            else info.currentOffers.Add(GenerateOfferByPoolConfig(config.PoolAt(info.poolIndex), info.currentOfferEndTime, 0));
        });
        var offers = Info.currentOffers;
        if (OffersManager.Config?.showNewOfferScreen == true && offers is { Count: > 0 })
            PresentOffer(offers.Count > 1 ? offers[1] : offers[0]).Forget();
    }

    static async Task PresentOffer(ShopConfig.Item offer)
    {
        await Waits.Delay(OfferScreenDelayMs);
        SimpleNavigation.Instance?.Push<OfferScreen, OfferIntent>(new OfferIntent { Data = new ShopItemData { rubyShopItem = offer } });
    }

    public ShopConfig.Item GenerateOfferByPoolConfig(OffersPoolConfig poolConfig, long endTime, int index)
    {
        var tier = UtilsHelper.Random(poolConfig.pricesIap) ?? new ShopIapPrice();
        var profit = poolConfig.additionalProfitPart + BaseProfit + (ProfitRangeStep * index + ProfitRangeBase) * Stage.Current.Random.Value;
        return GenerateOfferByParams(tier, profit, endTime, index);
    }

    public ShopConfig.Item GenerateOfferByParams(ShopIapPrice tier, float profit, long endTime, int index)
    {
        var pack = new ShopConfig.ItemUnivarsalPack
        {
            Name = OfferName,
            OfferCycle = config.Key,
            OfferIndexInCycle = index,
            customViewTemplate = ShopConfig.ItemUnivarsalPack.TemplateOffer,
            offerEndTime = endTime,
            Price = tier.iapCost,
            IAPKey = tier.iapKey,
            PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.IAP,
        };
        var pattern = config.content ?? OffersManager.Config?.defaultContent ?? new OffersContentPattern();
        var budget = (float)(tier.iapCost * ShopConfig.convertUsdToRuby * profit);
        var content = pattern.GetContentByPacks(budget, out var worth);
        var item = GenerateShopConfigItem(pack, content);
        pack.offerProfit = tier.iapCost > 0 ? (float)(worth / ShopConfig.convertUsdToRuby / tier.iapCost) : 0;
        return item;
    }

    public static ShopConfig.Item GenerateShopConfigItem(ShopConfig.ItemUnivarsalPack packMetaInfo, List<LootItem> content)
    {
        packMetaInfo.Value = content.ConvertAll(static item => new GameGiftItem { itemKey = item.ItemName, Count = (int)item.Count });
        return new ShopConfig.Item { valuePack = packMetaInfo, index = 0 };
    }

    /// <summary>The player took an offer (true) or let it run out (false): the cycle waits, then climbs or steps down its ladder.</summary>
    public void SubmitOfferPurchaseAnswer(bool result, int index)
    {
        OffersSaves.ChangeAndSave(data =>
        {
            var info = data.GetCycle(config.Key, true)!;
            var old = info.poolIndex;
            if (old < 0) info.poolIndex = index;
            var poolConfig = config.PoolAt(info.poolIndex);
            var pool = info.GetPool(info.poolIndex, true)!;
            info.currentOffers = null;
            info.currentOfferEndTime = 0;
            var hours = result ? poolConfig.delayPositiveInHours : poolConfig.delayNegativeInHours;
            info.nextOfferStartTime = Now + (long)(hours * (double)TimeSpan.TicksPerHour);
            if (result)
            {
                pool.successCount += 1;
                pool.discardCount = 0;
                if (pool.successCount >= pool.loyalIndex)
                {
                    pool.successCount = pool.discardCount = 0;
                    pool.loyalIndex = Math.Min(pool.loyalIndex + 1, OffersSaves.PoolInfo.MaxLoyalIndex);
                    info.poolIndex += 1;
                }
            }
            else if (old >= 0)
            {
                pool.discardCount += 1;
                if (pool.discardCount >= pool.loyalIndex)
                {
                    pool.successCount = pool.discardCount = 0;
                    info.poolIndex -= 1;
                }
            }
            info.poolIndex = Math.Clamp(info.poolIndex, -1, config.pools.Count - 1);
            Log.Info("Offer Answer result: " + UtilsHelper.SerializedValue(info));
        });
    }
}
