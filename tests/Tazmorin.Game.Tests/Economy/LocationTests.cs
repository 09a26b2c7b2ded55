/*
 * Checks the economy of a single location: its cup shop, coin and cup conversion, destruction
 * offers, level-ups, gain doubling and building purchases. A test creates an EconomyFixture, which
 * enters a stage and resets the game save, then takes a LocationItem from it, writes the saved
 * fields the rule depends on and asks the model for its answer. Time moves only when the test
 * passes seconds on the fixture's clock or steps the stage. The game manager is added disabled, so
 * nothing in the economy runs behind the test's back.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Events;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using static Tazmorin.Game.Economy.LocationItem;

namespace Tazmorin.Game.Tests.Economy;

public class LocationTests
{
    /// <summary>
    /// The item follows from max(level, 1): levels 0 and 1 both offer index 0 at 10 cups, shown as
    /// level 2. Level 4 gives index 3, so 10^3 * 10 = 10000, shown as level 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, "2", UpgradeEffect.GAIN_x3)]
    [InlineData(1, 0, 10, "2", UpgradeEffect.GAIN_x3)]
    [InlineData(4, 3, 10000, "5", UpgradeEffect.GAIN_x3)]
    public void TheNextCupItemIsOfTheLevelReached(int level, int index, double price, string shownLevel, UpgradeEffect effect)
    {
        using var game = new EconomyFixture();
        TestTexts.Use(new Dictionary<string, string> { ["Shop/upgrade_level_x"] = "Level %l" });
        var location = game.Location(0);
        location.Data.cupShopIndex = level;
        var item = location.GetNextCupItem();
        Assert.Equal(ShopItemData.ShopItemType.CUP_ITEM, item.type);
        Assert.Equal(price, item.Price, 6);
        Assert.Equal("Level " + shownLevel, item.DetailesText);
        Assert.Equal(effect, item.cupType);
        // Passing an index bypasses the saved level, so the same price must come out of both
        // routes.
        Assert.Equal(Math.Pow(10, index) * 10, location.GetNextCupItem(index).Price, 6);
    }

    [Fact]
    public void CupEffectsRepeatEveryThirtyLevelsAndEndAtTheLastSlot()
    {
        // One island with one location of 40 slots, which makes 39 the last index and 31 an index
        // beyond the first thirty.
        using var game = new EconomyFixture(null, [40]);
        var location = game.Location(0);
        Assert.Equal(UpgradeEffect.CUP_BONUS_2, location.GetNextCupItem(31).cupType);
        var end = location.GetNextCupItem(39);
        Assert.Equal(UpgradeEffect.FINISH, end.cupType);
        // This test installs no texts, so the text key itself is expected back.
        Assert.Equal("Shop/upgrade_end", end.DetailesText);
    }

    [Fact]
    public void ABoughtCupEffectAppliesAndCountsUpToTheLastLevel()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        location.AppendCupEffect(UpgradeEffect.GAIN_x4);
        // The field counts doublings, not the factor: a gain of x4 adds 2, while the x2 speed
        // effect below adds 1.
        Assert.Equal(2, location.Data.globalGainX2);
        Assert.Equal(1, location.Data.cupShopBuyedIndex);
        location.AppendCupEffect(UpgradeEffect.CUP_BONUS_2);
        Assert.Equal(2, location.Data.globalCupGainBonus);

        // At the cap the effect is still applied, but the bought count must not go past MaxLevel.
        location.Data.cupShopBuyedIndex = location.MaxLevel;
        location.AppendCupEffect(UpgradeEffect.SPEED_x2);
        Assert.Equal(1, location.Data.globalSpeedX2);
        Assert.Equal(location.MaxLevel, location.Data.cupShopBuyedIndex);
    }

    [Fact]
    public void TheShopOffersTheCupItemThenTheFourCheapestUpgrades()
    {
        using var game = new EconomyFixture(null, [8]);
        var location = game.Location(0);
        // Buildings 0 to 4 are built and 0 and 1 already automated, which leaves 2, 3 and 4 to be
        // offered automation. Single speed upgrades likewise start at building 2, because of the
        // index set next.
        for (var i = 0; i <= 4; i++) EconomyFixture.Built(location, i, automated: i < 2);
        location.Data.speedUpgradeByBuildingIndex = 2;

        var items = location.GetShopItems();
        Assert.Equal(ShopItemData.ShopItemType.CUP_ITEM, items[0].type);
        Assert.Equal(5, items.Count);
        var prices = items.Skip(1).Select(static i => i.Price).ToList();
        Assert.Equal(prices.Order(), prices);
        var config = location.Config!;
        // Seven upgrades compete for four places: three automations, three single speed upgrades
        // and one speed upgrade for all. Comparing sorted prices keeps the test free of the
        // balance's actual numbers.
        var candidates = new[]
        {
            config.GetBonusCost(2, 0, 0, ShopItemData.ShopItemType.AUTOMATE_BUILING),
            config.GetBonusCost(3, 0, 0, ShopItemData.ShopItemType.AUTOMATE_BUILING),
            config.GetBonusCost(4, 0, 0, ShopItemData.ShopItemType.AUTOMATE_BUILING),
            config.GetBonusCost(2, 0, 0, ShopItemData.ShopItemType.SPEED_UPGRADE),
            config.GetBonusCost(3, 0, 0, ShopItemData.ShopItemType.SPEED_UPGRADE),
            config.GetBonusCost(4, 0, 0, ShopItemData.ShopItemType.SPEED_UPGRADE),
            config.GetBonusCost(2, 0, 0, ShopItemData.ShopItemType.SPEED_ALL),
        };
        Assert.Equal(candidates.Order().Take(4), prices);
        // Ten cups are exactly the price of the first cup item, so that one item becomes
        // affordable.
        location.Data.cups.Value = 10;
        Assert.Equal(1, location.GetShopCanBuyCount(false));
    }

    [Fact]
    public void CupsAndCoinsConvertBothWays()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        Assert.Equal(1, location.GetOneCupBasic());
        // 400^2.5 is 3,200,000, which is also 20^5. Cups therefore grow with the fifth root of the
        // total coins, and 20 cups convert back to the same sum.
        location.Data.coinsTotal = Math.Pow(400, 2.5);
        Assert.Equal(20, location.GetDumpResultCups(), 9);
        Assert.Equal(Math.Pow(400, 2.5), location.ConvertCupsToCoins(20), 3);
    }

    /// <summary>
    /// The earnings are worth only two cups in both cases, too little to justify the offer by
    /// themselves, so the hours decide: 13 is past the twelve-hour wait and 11 is not.
    /// </summary>
    [Theory]
    [InlineData(13, true)]
    [InlineData(11, false)]
    public void ADestructionIsOfferedAfterTwelveHoursOrWhenItPaysEnough(double hoursSinceLast, bool offered)
    {
        using var game = new EconomyFixture();
        var location = game.Location(3);
        location.Data.cupShopIndex = 1;
        location.Data.coinsTotal = location.ConvertCupsToCoins(2);
        // The start time has to be taken before the clock moves, since the wait is measured from
        // it.
        location.Data.timeStart = GameSaves.GameTime;
        game.Pass(hoursSinceLast * 3600);
        Assert.Equal(10, location.GetDumpTargetCoins());
        Assert.Equal(offered, location.IsDumpAvailable(false));
    }

    [Fact]
    public void TheFirstLocationIsNotDestroyedBeforeItsSecondBuilding()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        // Fifty cups' worth of coins would be enough to pay off, so the refusal below can only
        // come from the missing building at index 1.
        location.Data.coinsTotal = location.ConvertCupsToCoins(50);
        Assert.False(location.IsDumpAvailable(false));
        EconomyFixture.Built(location, 1);
        Assert.True(location.IsDumpAvailable(false));
        Assert.True(location.IsDumpLevelUpReady());
    }

    [Fact]
    public void ALevelUpIsCountedAndAnnouncedAfterItsEffects()
    {
        using var game = new EconomyFixture();
        var heard = new List<string>();
        var bus = new Node("Bus");
        var analytics = bus.AddComponent(new AnalyticsManager());
        var manager = bus.AddComponent(new EventListenerManager());
        game.Stage.Add(bus);
        // One frame runs before anything is published, so the bus components are live in the stage
        // when the listeners are added.
        game.Stage.Step(0.016);
        AnalyticsManager.onEventLogged += heard.Add;
        // Both routes write to the same list, which lets the final assertion check the order
        // between analytics events and bus events.
        manager.RegisterListeners(this, new() { ["ImproveLocation"] = [new Counter(heard)] });

        var location = game.Location(0);
        location.Data.cupShopIndex = 1;
        // The call is not awaited: the level rises from 1 to 3 and two analytics events are logged
        // at once, one per level. The rest needs stage frames to continue.
        location.LevelUp(2).Forget();
        Assert.Equal(3, location.Data.cupShopIndex);
        Assert.Equal(["city_levelup", "city_levelup"], heard);
        // Forty frames of 0.016 s give 0.64 s, enough for the delayed announcement, which comes
        // once for the whole level-up rather than once per level.
        for (var i = 0; i < 40; i++) game.Stage.Step(0.016);
        Assert.Equal(["city_levelup", "city_levelup", "heard ImproveLocation"], heard);
    }

    sealed class Counter(List<string> heard) : IEventListenerValue
    {
        /// <summary>
        /// The prefix tells a bus event apart from an analytics event, which is added under its
        /// bare name.
        /// </summary>
        public void OnLogged(string eventName) => heard.Add("heard " + eventName);
    }

    [Fact]
    public void DoublingTheGainIsOfferedNineMinutesAfterTheMark()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        EconomyFixture.Built(location, 0);
        game.Pass(5);
        // The first check offers nothing but sets the mark to the current time, and the waiting
        // period runs from there.
        Assert.Equal(DoubleReason.None, location.CheckDoubleAvailable(false));
        Assert.Equal(GameSaves.GameTime, location.Data.doubledGrainTime);
        // Nine minutes are 540 s, so 541 is just past the limit.
        game.Pass(541);
        Assert.Equal(DoubleReason.Timeout, location.CheckDoubleAvailable(false));

        RemoteConfigManager.AfkLimit = 0.1;
        // The timeout still holds here, so this also shows that the AFK reason takes precedence
        // over it.
        Assert.Equal(DoubleReason.AfkLimit, location.CheckDoubleAvailable(false));
        // While a time skip view exists no doubling is offered, even though both reasons still
        // apply.
        var skip = Game.Boosts.TimeSkipEffectView.CreateView();
        Assert.Equal(DoubleReason.None, location.CheckDoubleAvailable(false));
        skip.Node.DestroyNow();
    }

    [Fact]
    public void BuyingNeedsTheNextBuildingsWholePrice()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0, coins: 44);
        // With building 0 in place the next one costs 45, so 44 coins are one short and exactly 45
        // suffice.
        EconomyFixture.Built(location, 0);
        Assert.False(location.GetCanBuyBuild(false));
        location.Data.coins.Value = 45;
        Assert.True(location.GetCanBuyBuild(false));
        Assert.True(location.CanUpgradeLastBuild(false, 1));
        Assert.Equal("Town 0", location.GetTitle());
    }
}
