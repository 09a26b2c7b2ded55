/*
 * Checks the shop's catalogue items and the timers of its loot boxes. Tests of plain values build
 * a config item and read it back. Those that depend on the subscription, the clock or stored times
 * first create an OverlayFixture, which supplies the save and the stage behind the static
 * LootManager calls.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tests.Overlay;

namespace Tazmorin.Game.Tests.Shop;

/// <summary>The catalogue's items: box counts and repeats, pack texts and limits, and the no-ads pack.</summary>
public class ShopCatalogueTests
{
    /// <summary>
    /// The subscriber's share is added only while subscribed, 4 + 2 = 6, and a base of 0 still
    /// gives one box.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, 1)]
    [InlineData(1, 2, false, 1)]
    [InlineData(4, 2, false, 4)]
    [InlineData(4, 2, true, 6)]
    public void ABoxCountsItsBaseAndTheSubscribersShare(int countBase, int bySubscription, bool subscribed, int count)
    {
        // The box has no subscription flag of its own; Count takes it from the game save, so the
        // fixture must exist first.
        using var game = new OverlayFixture();
        game.Save.isGainSubscribed = subscribed;
        Assert.Equal(count, new ShopConfig.ItemLootbox { countBase = countBase, countBySubscription = bySubscription }.Count);
    }

    /// <summary>
    /// Hours win when they are set: 12 hours is 0.5 day and the 3 days are ignored. With 0 hours
    /// the days apply.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 0.5f)]
    [InlineData(0, 3, 3)]
    public void ABoxRepeatsByHoursWhenItHasThem(float hours, int days, float repeat) =>
        Assert.Equal(repeat, new ShopConfig.ItemLootbox { RealTimeRepeat = hours, DayRepeat = days }.GetRealDaysRepeat());

    [Fact]
    public void PacksDescribeThemselvesAndKeepTheirLimit()
    {
        var pack = new ShopConfig.ItemUnivarsalPack { Value = [new() { itemKey = "ruby", Count = 3 }, new() { itemKey = "scull", Count = 1 }], Price = 150, PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby };
        // The text is made from the raw item keys, with an s added to counts above one.
        Assert.Equal("3 rubys, 1 scull", pack.ToText());
        Assert.Equal("150Ruby", pack.GetPriceText());
        Assert.Equal("PackBy150Ruby_0", pack.ToKeyText());
        Assert.True(pack.IsAvailableByCount());
        // Until a limit is set the pack counts as available; now one is offered and one bought, so
        // none remains.
        pack.offerAvailableCount = 1;
        pack.offerBuyedCount = 1;
        Assert.False(pack.IsAvailableByCount());
        Assert.Equal(("Empty", "Empty"), (new ShopConfig.Item().ToText(), new ShopConfig.Item().GetTypeText()));
        Assert.Equal("PackIAP", new ShopConfig.ItemUnivarsalPack().ToItem(0).GetTypeText());
    }

    [Fact]
    public void TheNoAdsPackNeedsItsPriceAndGrantsThePermanentItem()
    {
        using var game = new OverlayFixture();
        var shop = new ShopConfig();
        // Without a matching price entry there is no pack at all, so callers have to expect null.
        Assert.Null(shop.GetNoAdsNonConsumableItem());
        shop.iapPricesNonConsumable.Add(new() { iapKey = "noads_forever", iapCost = 4.99, value = ShopConfig.ShopIapNonConsumablePrice.ItemType.NoAdsDefault });
        var pack = shop.GetNoAdsNonConsumableItem()!.valuePack!;
        Assert.Equal(("No ADs", "offer_no_ads", "noads", 1), (pack.Name, pack.customViewTemplate, pack.Value[0].itemKey, pack.Value[0].Count));
        Assert.Equal(ShopConfig.ItemUnivarsalPack.PriceValueType.IAP, pack.PriceType);
        // The pack is built anew on each call, so a change to one result does not reach the next.
        Assert.NotSame(pack, shop.GetNoAdsNonConsumableItem()!.valuePack);
    }

    [Fact]
    public void AFreeBoxOpensADayAfterInstallAndABoxOfTwoWaitsAfterTheSecond()
    {
        using var game = new OverlayFixture();
        var daily = new ShopConfig.ItemLootbox { DayRepeat = 1 };
        // A box never opened before waits a day from install, 86,400 s; the lower bound leaves
        // room for time already passed.
        Assert.InRange(LootManager.GetTimeToBox(daily), 86000, 86400);
        var twice = new ShopConfig.ItemLootbox { DayRepeat = 7, RealTimeRepeat = 12, countBase = 2 };
        // Puts the opening time one second in the past, which makes the box ready now.
        LootManager.GetTimeToBoxPref(twice).Value = game.Stage.UtcNow.AddSeconds(-1);
        LootManager.ReceivedTimeToBox(twice);
        // The first of two boxes leaves the timer expired, so the second can be taken at once.
        Assert.True(LootManager.GetTimeToBox(twice) < 0);
        LootManager.ReceivedTimeToBox(twice);
        // The second starts the wait of 12 hours, 43,200 s, not the 7 days also set, and the used
        // count returns to 0 for the next round.
        Assert.Equal(12 * 3600, LootManager.GetTimeToBox(twice), 0);
        Assert.Equal(0, LootManager.GetCountUsedBox(twice));
        Assert.Equal(0, GameSaves.Data.rubies.Value);
    }
}
