/*
 * Checks the decisions the shop screen takes apart from its layout: countdowns, bonus texts, ad
 * rewards, row templates and the free shop event. Most are functions called directly with
 * hand-made rows. The purchase test needs more: it puts an event manager on the fixture's stage,
 * registers a counting listener, then buys through the static and the instance method and compares
 * events, rubies and storage.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Events;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tests.Overlay;

namespace Tazmorin.Game.Tests.Shop;

/// <summary>The shop's own rules: the special offers' countdown, the template of each row, the rubies of an ad, and which purchases publish a free shop.</summary>
public class ShopScreenRulesTests
{
    /// <summary>
    /// An end of 0 means the offer has no deadline, and the countdown passes over it.
    /// </summary>
    static ShopItemData Offer(long endTicks) =>
        new() { rubyShopItem = new ShopConfig.ItemUnivarsalPack { offerEndTime = endTicks }.ToItem(0) };

    [Fact]
    public void TheSpecialOffersCountDownToTheFirstOfThemToEndNotToTheDaysRenewal()
    {
        using var game = new OverlayFixture();
        var now = OffersManager.CurrentTime;
        // The day's renewal is set far later than the offers' ends, so a countdown based on it
        // would show 20 hours and fail.
        OffersSaves.ChangeAndSave(data => data.currentDayOffersEndTime = now + TimeSpan.FromHours(20).Ticks);
        var offers = new[] { Offer(now + TimeSpan.FromHours(5).Ticks), Offer(now + TimeSpan.FromHours(2).Ticks), Offer(0) };
        // The ends lie 5 and 2 hours ahead and the third offer has none; the nearest gives 7200 s,
        // where counting the 0 as a date would give no time left.
        Assert.Equal(2 * 3600, ShopScreen.SpecialOffersTimeLeft(offers));
        // An offer that ended an hour ago gives 0, not -3600.
        Assert.Equal(0, ShopScreen.SpecialOffersTimeLeft([Offer(now - TimeSpan.FromHours(1).Ticks)]));
        Assert.Equal(0, ShopScreen.SpecialOffersTimeLeft([Offer(0)]));
    }

    /// <summary>
    /// Below 2 the gain over 1 is shown in steps of five, so 1.53 reads 55%. From 2 on the factor
    /// is rounded with halves to the even number: 2.5 gives x2 and 3.5 gives x4.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "50%")]
    [InlineData(1.53f, "55%")]
    [InlineData(2.4f, "x2")]
    [InlineData(2.5f, "x2")]
    [InlineData(3.5f, "x4")]
    public void AnOffersBonusReadsAsAPercentageBelowDoubleAndAsAMultipleFromThere(float profit, string text) =>
        Assert.Equal(text, ShopItemView.ProfitValueToText(profit));

    /// <summary>
    /// The factor is 0.5 plus the draw. For 10 rubies a draw of 0.75 makes 12.5, which goes to 12,
    /// and 0.85 makes 13.5, which goes to 14.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(1f, 15)]
    [InlineData(0.75f, 12)]
    [InlineData(0.85f, 14)]
    public void AnAdGivesHalfToOneAndAHalfOfItsRubiesWithHalvesToTheEvenNeighbour(float draw, double rubies) =>
        Assert.Equal(rubies, ShopScreen.AdRubies(10, draw));

    [Fact]
    public void EachRowTakesTheTemplateOfWhatItSells()
    {
        // Only the names are compared, so each template is told apart by the name it gets here.
        Template T(string name) => new Template<ShopItemView>(name, () => new Node(name).With(new ShopItemView()));
        var list = new ShopScreen.ItemsList
        {
            itemPattern = T("default"),
            itemCup = T("cup"),
            itemSubscribe = T("subscribe"),
            itemRubyTime = T("time"),
            itemLootbox1 = T("box1"),
            itemLootbox7 = T("box7"),
            itemPackIap = T("pack"),
            itemDivider = T("title"),
            itemLabelNoAds = T("noads"),
            otherItemsTemplates = [new() { key = "special", rowTemplate = T("special") }],
        };
        // A row without a template becomes "none", so a missing match fails with a readable name.
        string Of(ShopItemData row) => list.GetTemplateByModel(row)?.Name ?? "none";
        Assert.Equal("cup", Of(new() { type = ShopItemData.ShopItemType.CUP_ITEM }));
        Assert.Equal("subscribe", Of(new() { type = ShopItemData.ShopItemType.SUBSCRIBE }));
        Assert.Equal("time", Of(new() { rubyShopItem = new ShopConfig.ItemTimeByRuby().ToItem(0) }));
        Assert.Equal("box1", Of(new() { rubyShopItem = new ShopConfig.ItemLootbox { DayRepeat = 1 }.ToItem(0) }));
        Assert.Equal("box7", Of(new() { rubyShopItem = new ShopConfig.ItemLootbox { DayRepeat = 7 }.ToItem(0) }));
        // A custom view is looked up by key among the other templates; an unknown key falls back
        // to the pack template, not to the default one.
        Assert.Equal("pack", Of(new() { rubyShopItem = new ShopConfig.ItemUnivarsalPack { customViewTemplate = "unknown" }.ToItem(0) }));
        Assert.Equal("special", Of(new() { rubyShopItem = new ShopConfig.ItemUnivarsalPack { customViewTemplate = "special" }.ToItem(0) }));
        Assert.Equal("title", Of(new() { type = ShopItemData.ShopItemType.TITLE }));
        Assert.Equal("noads", Of(new() { type = ShopItemData.ShopItemType.LABEL_NOADS }));
        // Without their own templates, speed rows and specialist cards fall back to the default.
        Assert.Equal("default", Of(new() { type = ShopItemData.ShopItemType.SPEED_UPGRADE }));
        Assert.Equal("default", Of(new() { type = ShopItemData.ShopItemType.INVENTORY }));
    }

    /// <summary>
    /// Counts calls whatever the event's name, so what it measures depends on the events it is
    /// registered for.
    /// </summary>
    sealed class Counter : IEventListenerValue
    {
        public int Count;
        public void OnLogged(string eventName) => Count++;
    }

    [Fact]
    public void OnlyAFreePackBoughtFromItsRowPublishesAFreeShopAndATimeRowBuysNothingThere()
    {
        using var game = new OverlayFixture();
        var bus = new Node("Bus").With(new EventListenerManager());
        game.Stage.Add(bus.Node);
        // Lets the event manager run a frame on the stage before a listener is registered with it.
        game.Step();
        var free = new Counter();
        bus.RegisterListeners(free, new() { [ShopScreen.FreeShopEvent] = [free] });
        var pack = new ShopConfig.ItemUnivarsalPack { PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.Free, Value = [new() { itemKey = "wood", Count = 2 }] };
        var shop = new ShopScreen();

        // The offer dialog grants a pack without a free shop; the row's own purchase publishes one.
        ShopScreen.OnPackItemBuyed(pack);
        Assert.Equal(0, free.Count);
        shop.OnBuyItemConfirm(new ShopItemData { rubyShopItem = pack.ToItem(0) });
        Assert.Equal(1, free.Count);

        var rubies = game.Save.rubies.Value = 100;
        shop.OnBuyItemConfirm(new ShopItemData { rubyShopItem = new ShopConfig.ItemTimeByRuby { Price = 10, ValueTimeMinutes = 60 }.ToItem(0) });
        // The price of 10 is not taken, so the balance stays at 100: this method does not carry
        // out the purchase of a time row.
        Assert.Equal(rubies, game.Save.rubies.Value);
        // Leaves the granted items time to arrive before the storage is counted.
        game.StepSeconds(2);
        // Both ways of buying grant the pack's 2 wood, 4 in all; they differ only in the event.
        Assert.Equal(4, LootSaves.Data!.Storage.Where(static i => i.ItemName == "wood").Sum(static i => i.Count));
    }
}
