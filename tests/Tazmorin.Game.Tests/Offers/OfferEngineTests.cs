/*
 * Tests the offer cycle as a ladder of pools climbed by buying and descended by letting offers run
 * out. A cycle opens with a first choice of several offers; after that one pool at a time is
 * shown, and between offers the player waits for a delay set by the pool and the outcome. Game
 * builds the manager and its config, Take reports a purchase, and RunOut and WaitAndShow move the
 * clock and then query the manager, since it is these queries that advance the cycle. State is
 * read back through Info, and the offers of the day are tested apart from the ladder.
 */
using Tazmorin.Game.Offers;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tests.Core;

namespace Tazmorin.Game.Tests.Offers;

/// <summary>The offer cycle on a hand-moved clock: the first choice, the ladder with its loyalty, and the offers of the day.</summary>
public class OfferEngineTests
{
    static OffersPoolConfig Pool(string key, float positive, float negative) => new()
    {
        Key = key,
        delayPositiveInHours = positive,
        delayNegativeInHours = negative,
        timeInHours = 24,
        pricesIap = [new ShopIapPrice { iapKey = key, iapCost = 1 }],
    };

    static GameManagerFixture Game(int pools, bool daily = false)
    {
        var game = new GameManagerFixture();
        // Pool i waits 10 + i hours after a purchase and 20 + i after a run-out. Each delay thus
        // tells which pool and which outcome set it: 11 hours can only be pool 1 after a purchase.
        game.Manager.offersConfig = new OffersConfig
        {
            offersCycle = new OffersCycleConfig { Key = "test", pools = [.. Enumerable.Range(0, pools).Select(i => Pool("p" + i, 10 + i, 20 + i))] },
            enableDailyOffers = daily,
        };
        return game;
    }

    /// <summary>
    /// Looked up anew at each use, so assertions see the current saved state and not a copy taken
    /// before a step.
    /// </summary>
    static OffersSaves.CycleInfo Info => OffersSaves.Record.GetCycle("test", true)!;

    /// <summary>
    /// The cycle key and the index are the only details filled in. For a first choice the index
    /// names the pool taken; later, with a single offer on show, the tests pass 0.
    /// </summary>
    static void Take(int index) => OffersManager.Instance.OnOfferCycleBuyed(new ShopConfig.ItemUnivarsalPack { OfferCycle = "test", OfferIndexInCycle = index });

    /// <summary>Lets the offer on show run out and asks again, as the shop's ruby tab does.</summary>
    static void RunOut(GameManagerFixture game)
    {
        // Needs an offer on show whose end lies ahead, as the clock is moved exactly onto that
        // end. The query afterwards makes the manager notice it and record the outcome.
        game.Clock.Advance(TimeSpan.FromTicks(Info.currentOfferEndTime - OffersManager.CurrentTime));
        OffersManager.Instance.HasNewOffersSpecial();
    }

    static void WaitAndShow(GameManagerFixture game)
    {
        // One tick past the start makes sure the wait is over. The lower bound of 0 covers a cycle
        // whose start time is unset or already gone, where the difference would move the clock
        // backwards.
        game.Clock.Advance(TimeSpan.FromTicks(Math.Max(0, Info.nextOfferStartTime - OffersManager.CurrentTime) + 1));
        OffersManager.Instance.GetActiveOffers();
    }

    /// <summary>
    /// The number offered is pools - 1, held between 1 and 3: a single pool still gives one offer,
    /// and four pools give three.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void TheFirstChoiceOffersOnePoolBelowTheTopUpToThreeForThreeDays(int pools, int offered)
    {
        using var game = Game(pools);
        game.In(() =>
        {
            var rows = OffersManager.Instance.GetActiveOffers();
            Assert.Equal(offered, rows.Count);
            Assert.All(rows, static (row, i) =>
            {
                Assert.Equal(i, row.rubyShopItem!.valuePack!.OfferIndexInCycle);
                // First-choice offers carry no end time of their own; the shared end is kept in
                // the cycle's info.
                Assert.Equal(0, row.rubyShopItem.valuePack.offerEndTime);
                Assert.Equal(ShopConfig.ItemUnivarsalPack.PriceValueType.IAP, row.rubyShopItem.valuePack.PriceType);
            });
            Assert.Equal(TimeSpan.FromHours(72).Ticks, Info.currentOfferEndTime - OffersManager.CurrentTime);
            // Asking again must return the same choice, not add to it.
            Assert.Equal(offered, OffersManager.Instance.GetActiveOffers().Count);
            return 0;
        });
    }

    [Fact]
    public void TakingAFirstChoiceClimbsPastItsPoolAndRunningOutStartsAtTheBottom()
    {
        using var game = Game(4);
        game.In(() =>
        {
            OffersManager.Instance.GetActiveOffers();
            // Taking the offer of pool 1 earns that pool one loyalty and moves to pool 2. The wait
            // of 11 hours belongs to pool 1, where the purchase was made, not to the pool reached.
            Take(1);
            Assert.Equal(2, Info.poolIndex);
            Assert.Equal(1, Info.GetPool(1, false)!.loyalIndex);
            Assert.Null(Info.currentOffers);
            Assert.Equal(TimeSpan.FromHours(11).Ticks, Info.nextOfferStartTime - OffersManager.CurrentTime);
            Assert.Empty(OffersManager.Instance.GetActiveOffers());
            WaitAndShow(game);
            // From here on a single offer is shown for the pool's own 24 hours and, unlike a first
            // choice, it carries its end time.
            var offer = Assert.Single(Info.currentOffers!).valuePack!;
            Assert.Equal(Info.currentOfferEndTime, offer.offerEndTime);
            Assert.Equal(TimeSpan.FromHours(24).Ticks, Info.currentOfferEndTime - OffersManager.CurrentTime);
            return 0;
        });

        using var other = Game(4);
        other.In(() =>
        {
            OffersManager.Instance.GetActiveOffers();
            RunOut(other);
            // Ignoring the first choice leads to pool 0 with its run-out delay of 20 hours, and is
            // not counted against a pool. Running out in pool 0 as well brings the index to -1,
            // below the ladder.
            Assert.Equal(0, Info.poolIndex);
            Assert.All(Info.pools!, static pool => Assert.Equal((0, 0, 0), (pool.loyalIndex, pool.successCount, pool.discardCount)));
            Assert.Equal(TimeSpan.FromHours(20).Ticks, Info.nextOfferStartTime - OffersManager.CurrentTime);
            RunOutFromPool(other);
            Assert.Equal(-1, Info.poolIndex);
            return 0;
        });
    }

    /// <summary>
    /// One full ignored round: wait for the next offer, show it, and let it end.
    /// </summary>
    static void RunOutFromPool(GameManagerFixture game)
    {
        WaitAndShow(game);
        RunOut(game);
    }

    [Fact]
    public void LoyaltyNeedsAsManyAnswersAsItHasEarnedAndATakenOfferForgivesRunOuts()
    {
        using var game = Game(4);
        game.In(() =>
        {
            // Starts in pool 1 with loyalty 2, where two answers of the same kind are needed to
            // move. The saved state is written directly to skip the climb.
            OffersSaves.ChangeAndSave(data =>
            {
                var info = data.GetCycle("test", true)!;
                info.poolIndex = 1;
                info.GetPool(1, true)!.loyalIndex = 2;
            });
            WaitAndShow(game);
            Take(0);
            // The first purchase counts 1 of 2 and the run-out after it is noted without erasing
            // it. The second purchase completes the pair, so the cycle climbs, loyalty rises to 3
            // and both counters restart at 0.
            Assert.Equal((1, 1, 0), (Info.poolIndex, Info.GetPool(1, false)!.successCount, Info.GetPool(1, false)!.discardCount));
            RunOutFromPool(game);
            Assert.Equal((1, 1, 1), (Info.poolIndex, Info.GetPool(1, false)!.successCount, Info.GetPool(1, false)!.discardCount));
            WaitAndShow(game);
            Take(0);
            Assert.Equal(2, Info.poolIndex);
            Assert.Equal((3, 0, 0), (Info.GetPool(1, false)!.loyalIndex, Info.GetPool(1, false)!.successCount, Info.GetPool(1, false)!.discardCount));
            return 0;
        });

        using var down = Game(4);
        down.In(() =>
        {
            OffersSaves.ChangeAndSave(data =>
            {
                var info = data.GetCycle("test", true)!;
                info.poolIndex = 1;
                info.GetPool(1, true)!.loyalIndex = 2;
            });
            // The purchase wipes the earlier run-out, so the next run-out counts as the first
            // again and the cycle stays in pool 1. Only the one after it makes two in a row and
            // drops to pool 0, with loyalty left at 2.
            WaitAndShow(down);
            RunOut(down);
            WaitAndShow(down);
            Take(0);
            RunOutFromPool(down);
            Assert.Equal(1, Info.poolIndex);
            RunOutFromPool(down);
            Assert.Equal(0, Info.poolIndex);
            Assert.Equal(2, Info.GetPool(1, false)!.loyalIndex);
            return 0;
        });
    }

    [Fact]
    public void AtTheTopAPromotionStaysThereAndStillRaisesLoyalty()
    {
        using var game = Game(2);
        game.In(() =>
        {
            // Pool 1 is the last of two. With no loyalty earned yet one purchase is enough to
            // promote, but the index has nowhere higher to go; the loyalty gain and the usual
            // 11-hour wait still apply.
            OffersSaves.ChangeAndSave(data => data.GetCycle("test", true)!.poolIndex = 1);
            WaitAndShow(game);
            Take(0);
            Assert.Equal(1, Info.poolIndex);
            Assert.Equal(1, Info.GetPool(1, false)!.loyalIndex);
            Assert.Equal(TimeSpan.FromHours(11).Ticks, Info.nextOfferStartTime - OffersManager.CurrentTime);
            return 0;
        });
    }

    /// <summary>
    /// Ends stay on whole days counted from the first end, and the next one is strictly in the
    /// future: 71 hours late leaves 1 hour, while exactly 72 leaves a full 24.
    /// </summary>
    [Theory]
    [InlineData(0, 24)]
    [InlineData(71, 1)]
    [InlineData(72, 24)]
    [InlineData(25, 23)]
    public void TheOffersOfTheDayKeepToTheGridOfTheirFirstEnd(int hoursLate, int hoursToNext)
    {
        var end = new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc).Ticks;
        var now = end + TimeSpan.FromHours(hoursLate).Ticks;
        Assert.Equal(TimeSpan.FromHours(hoursToNext).Ticks, OffersManager.NextDayOffersEnd(end, now) - now);
        // With no earlier end, given as 0, the grid starts 24 hours from now.
        Assert.Equal(now + TimeSpan.FromHours(24).Ticks, OffersManager.NextDayOffersEnd(0, now));
    }

    [Fact]
    public void OffersOfTheDayAreOneFreeAndTwoForRubiesEachTakenOnceUntilRenewed()
    {
        using var off = Game(1);
        Assert.Null(off.In(() => OffersManager.Instance.GetDayRubyOffers()));
        Assert.False(off.In(() => OffersManager.Instance.HasNewOffersDays()));

        using var game = Game(1, daily: true);
        game.In(() =>
        {
            var rows = OffersManager.Instance.GetDayRubyOffers()!;
            var packs = rows.Select(static r => r.rubyShopItem!.valuePack!).ToList();
            Assert.Equal(["Day Item 1", "Day Item 2", "Day Item 3"], packs.Select(static p => p.Name));
            Assert.Equal("Free", packs[0].GetPriceText());
            Assert.Equal("Free", rows[0].GetPrice());
            Assert.All(packs.Skip(1), static p => Assert.Equal(ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby, p.PriceType));
            // Ruby prices are multiples of 5 and never below 5.
            Assert.All(packs.Skip(1), static p => Assert.True(p.Price >= 5 && p.Price % 5 == 0));
            // Fetching the rows counts as having seen them, so nothing is new any more.
            Assert.False(OffersManager.Instance.HasNewOffersDays());

            OffersManager.Instance.OnOfferCycleBuyed(packs[0]);
            Assert.False(OffersManager.Instance.GetDayRubyOffers()![0].rubyShopItem!.valuePack!.IsAvailableByCount());
            // Half an hour past the 24-hour end brings a renewed set, in which the free offer can
            // be taken again.
            game.Clock.Advance(TimeSpan.FromHours(24.5));
            Assert.True(OffersManager.Instance.GetDayRubyOffers()![0].rubyShopItem!.valuePack!.IsAvailableByCount());
            return 0;
        });
    }

    [Fact]
    public void TheOffersSurviveARestart()
    {
        using var game = Game(4);
        var shown = game.In(() =>
        {
            OffersManager.Instance.GetActiveOffers();
            return Info.currentOfferEndTime;
        });
        using var again = new GameManagerFixture(game.DataFolder);
        // The second manager reads its saves from the same data folder, but the offers config is
        // not part of them and has to be handed over before the first query.
        again.Manager.offersConfig = game.Manager.offersConfig;
        again.In(() =>
        {
            // Four pools give a first choice of three, and both the count and the end time must
            // match what was shown before.
            Assert.Equal(3, OffersManager.Instance.GetActiveOffers().Count);
            Assert.Equal(shown, Info.currentOfferEndTime);
            return 0;
        });
    }
}
