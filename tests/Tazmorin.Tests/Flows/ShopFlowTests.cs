using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;

namespace Tazmorin.Tests.Flows;

/// <summary>Every kind of shop row bought by taps: with enough, with too little and with a double tap; each time the price goes once and the goods arrive once.</summary>
public class ShopFlowTests
{
    /// <summary>What a row costs and what it gives, as the saves hold them.</summary>
    public sealed record RowCase(string Name, ShopScreen.Tab Tab, string Buy, Wallet Pay, Func<double> Goods, Func<ShopItemData, double> Step)
    {
        /// <summary>Which of the rows with this button: by default the first.</summary>
        public Func<ShopItemData, bool> Pick { get; init; } = static _ => true;
        public string? Confirm { get; init; }
        /// <summary>A row that can be bought again after the first purchase.</summary>
        public bool Again { get; init; } = true;
        public Action? Prepare { get; init; }
        /// <summary>Goods whose amount is drawn: the step is the most, half of it the least.</summary>
        public bool Drawn { get; init; }
        public double AfterSeconds { get; init; }
        /// <summary>Played in the last town of a late game, whose shop sells the speed of all.</summary>
        public bool Late { get; init; }
        public override string ToString() => Name;
    }

    public enum Wallet { None, Coins, Cups, Rubies }

    static CurrencyDouble? WalletOf(Wallet wallet) => wallet switch
    {
        Wallet.Coins => GameSaves.Data.Coins,
        Wallet.Cups => GameSaves.Data.Cups,
        Wallet.Rubies => GameSaves.Data.rubies,
        _ => null,
    };

    /// <summary>What leaves a wallet while it is watched; what comes in meanwhile (a box's rubies) is not counted against it.</summary>
    sealed class Spending : IDisposable
    {
        readonly CurrencyDouble? wallet;
        double last;

        public Spending(CurrencyDouble? wallet)
        {
            this.wallet = wallet;
            if (wallet == null) return;
            last = wallet.Value;
            wallet.OnChange += Changed;
        }

        public double Spent { get; private set; }

        void Changed(double now)
        {
            if (now < last) Spent += last - now;
            last = now;
        }

        public void Dispose()
        {
            if (wallet != null) wallet.OnChange -= Changed;
        }
    }

    static void Fund(Wallet wallet, double amount)
    {
        if (wallet == Wallet.Coins) GameSaves.Data.Coins.Value = amount;
        else if (wallet == Wallet.Cups) GameSaves.Data.Cups.Value = amount;
        else if (wallet == Wallet.Rubies) GameSaves.Data.rubies.Value = amount;
    }

    static double PriceOf(ShopItemData row) =>
        row.rubyShopItem?.valueTimeByRuby?.Price ?? row.rubyShopItem?.valueLootboxByRuby?.Price ?? row.rubyShopItem?.valuePack?.Price ?? row.Price;

    static LevelData Town => GameSaves.Data.GetIsland().GetLocation();
    static double Stored => (LootSaves.Data?.Storage ?? []).Sum(static i => i.Count);
    static double GiftScreens => Engine.Scene.Stage.Current.FindComponents<GameGiftScreen>().Count(static s => s.Node.ActiveInHierarchy);
    static double PackCount(ShopItemData row) => row.rubyShopItem!.valuePack!.Value.Sum(static g => g.Count);

    /// <summary>The offers of the day hold skulls only, so that what they give is counted plainly.</summary>
    internal static void DayOffersOfSkulls()
    {
        OffersManager.Instance.GetDayRubyOffers();
        OffersSaves.ChangeAndSave(static data =>
        {
            foreach (var offer in data.currentDayOffers ?? [])
                if (offer.valuePack is { } pack) pack.Value = [new GameGiftItem { itemKey = "skull", Count = 2 }];
        });
    }

    /// <summary>The free boxes of the period are taken, so that the next box costs rubies.</summary>
    static void TakeTodaysBoxes()
    {
        foreach (var entry in RemoteConfigManager.ShopItems.lootboxes)
        {
            var box = entry.GetDepricated();
            for (var taken = 0; LootManager.GetTimeToBox(box) <= 0; taken++)
            {
                Assert.True(taken <= box.Count, $"the box {box.Name} stays free however many are taken");
                LootManager.ReceivedTimeToBox(box);
            }
        }
    }

    static ShopItemView View(RowCase row)
    {
        var views = ShopScreen.FindScreen()!.list.Views.ToList();
        var view = views.Find(v => v.buyButton?.Node.Name == row.Buy && v.Model != null && row.Pick(v.Model));
        Assert.True(view != null, $"no {row.Name} row among {string.Join(", ", views.Select(static v => v.Model?.GetKey()))}");
        return view!;
    }

    static ShopItemData Shown(RowCase row) => View(row).Model!;

    /// <summary>Held time would be used before any is bought; the player holds none.</summary>
    static void HoldNoTime()
    {
        RemoteConfigManager.UseTimeSkipButton = true;
        var names = RemoteConfigManager.ShopItems.times.Select(static t => t.itemKey).ToHashSet();
        LootSaves.ChangeStorageAndSave(data => data.Storage.RemoveAll(i => i.ItemName != null && names.Contains(i.ItemName)));
    }

    public static TheoryData<RowCase> Rows => new(
        new RowCase("town level", ShopScreen.Tab.General, "TownLevelBuy", Wallet.Cups, static () => Town.cupShopBuyedIndex, static _ => 1),
        new RowCase("automation", ShopScreen.Tab.General, "AutomateBuy", Wallet.Coins, static () => Town.AllBuilds().Count(static b => b.isAutomate), static _ => 1),
        new RowCase("speed of one", ShopScreen.Tab.General, "SpeedBuy", Wallet.Coins, static () => Town.speedUpgradeByBuildingIndex, static _ => 1),
        new RowCase("speed of all", ShopScreen.Tab.General, "SpeedAllBuy", Wallet.Coins, static () => Town.speedUpgradeAllIndex, static _ => 1)
        {
            Late = true,
            Prepare = static () => Town.speedUpgradeByBuildingIndex = Town.AllBuilds().Count,
        },
        new RowCase("game time", ShopScreen.Tab.General, "TimeBuy", Wallet.Rubies, static () => TimeSkipButtonView.FreeTime.Value, static r => r.rubyShopItem!.valueTimeByRuby!.ValueTimeMinutes * 60)
        {
            Prepare = HoldNoTime,
        },
        new RowCase("lootbox", ShopScreen.Tab.RubyShop, "BoxWeeklyBuy", Wallet.Rubies, static () => GiftScreens, static _ => 1)
        {
            Confirm = "Confirm",
            Prepare = TakeTodaysBoxes,
        },
        new RowCase("ruby pack", ShopScreen.Tab.RubyShop, "RubiesBuy", Wallet.None, static () => GameSaves.Data.rubies.Value, static r => r.rubyShopItem!.valueRubyByUSD!.ValueRuby)
        {
            Confirm = "Confirm",
        },
        new RowCase("free pack", ShopScreen.Tab.RubyShop, "PackBuy", Wallet.None, static () => GameSaves.Data.globals.Value, PackCount)
        {
            Pick = static r => r.rubyShopItem?.valuePack?.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.Free,
            Again = false,
            Prepare = DayOffersOfSkulls,
        },
        new RowCase("ruby-priced pack", ShopScreen.Tab.RubyShop, "PackBuy", Wallet.Rubies, static () => GameSaves.Data.globals.Value, PackCount)
        {
            Pick = static r => r.rubyShopItem?.valuePack?.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby,
            Again = false,
            Prepare = DayOffersOfSkulls,
        },
        new RowCase("subscription", ShopScreen.Tab.RubyShop, "SubscribeBuy", Wallet.None, static () => GameSaves.IsGainSubscribed ? 1 : 0, static _ => 1)
        {
            Confirm = "Get",
            Again = false,
        },
        new RowCase("rubies for an ad", ShopScreen.Tab.RubyShop, "RubyByAdBuy", Wallet.None, static () => GameSaves.Data.rubies.Value, static r => Math.Round(r.rubyShopItem!.valueRubyByAD!.ValueRuby * 1.5))
        {
            Drawn = true,
            AfterSeconds = 12,
        });

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryKindOfRowTakesItsPriceOnceAndGivesItsGoodsOnce(RowCase row)
    {
        using var play = new ShopPlay(row.Late);
        if (row.Prepare != null) play.Do(row.Prepare);
        play.Open(row.Tab);

        // Too little first: a row sold once is still there to be refused.
        if (row.Pay != Wallet.None) Buy(play, row, twice: false, enough: false);
        if (row.Again) Buy(play, row, twice: false, enough: true);
        Buy(play, row, twice: true, enough: true);
        // The special offers' own dialog comes with the offer screens; until then its push is refused, and only that.
        Assert.DoesNotContain(play.Game.Errors, static e => !e.Contains(nameof(OfferScreen), StringComparison.Ordinal));
    }

    /// <summary>Seconds at most between the drawing of the list and its reading.</summary>
    const int ListAge = 60;

    [Fact]
    public void TheSpecialOffersTitleCountsDownToTheSoonestEndOfTheSpecialOffers()
    {
        using var play = new ShopPlay();
        play.Open(ShopScreen.Tab.RubyShop);
        var (shown, expected) = play.In(static () =>
        {
            var rows = ShopScreen.FindScreen()!.list.Views.Select(static v => v.Model!).ToList();
            var title = rows.First(static r => r.type == ShopItemData.ShopItemType.TITLE && r.TitleName == Game.Texts.TextsManagerStatic.ToText("Special Offers"));
            // The offers of the first choice end with their cycle's showing, not with the day's renewal.
            var end = (OffersSaves.Record.cycles ?? []).Where(static c => c.currentOfferEndTime > 0).Min(static c => c.currentOfferEndTime);
            var left = (end - OffersManager.CurrentTime) / TimeSpan.TicksPerSecond;
            // The list was drawn a moment ago: the title counted from then.
            return (title.DetailesText, Enumerable.Range(0, ListAge).Select(s => "Ends in " + Game.Widgets.Helpers.TimeToText(left + s, false)).ToList());
        });
        Assert.Contains(shown, expected);
        Assert.NotEqual("Ends in " + Game.Widgets.Helpers.TimeToText(0, false), shown);
    }

    static void Buy(ShopPlay play, RowCase row, bool twice, bool enough)
    {
        // The wallet is filled first, and the shop drawn again, as a player comes back with more.
        var priced = play.In(() => PriceOf(Shown(row)));
        // Short by half the price: at a late town's prices one coin less is the same number.
        if (row.Pay != Wallet.None) play.Do(() => Fund(row.Pay, enough ? priced * 3 + 1 : priced / 2));
        play.Do(() => ShopScreen.FindScreen()!.Refresh());
        play.Game.Run(TimeSpan.FromSeconds(0.6));
        var shown = play.In(() => Shown(row));
        var price = play.In(() => PriceOf(shown));
        var step = play.In(() => row.Step(shown));
        var goods = play.In(row.Goods);
        using var spending = play.In(() => new Spending(WalletOf(row.Pay)));
        var press = play.In(() => View(row).buyButton!.Node);

        if (row.Confirm == null) play.Press(press, twice);
        else
        {
            play.Press(press);
            play.Confirm(row.Confirm, twice);
        }
        play.Game.Run(ShopPlay.Settle + TimeSpan.FromSeconds(row.AfterSeconds));

        var goodsAfter = play.In(row.Goods);
        var paid = spending.Spent;
        var what = $"{row.Name} {shown.GetKey()}, {(enough ? "enough" : "too little")}{(twice ? ", double tap" : "")} (top {Flow.TopScreen(play.Game)?.Name})";
        if (!enough)
        {
            Assert.True(paid == 0, $"{what}: paid {paid} without enough");
            Assert.True(goods == goodsAfter, $"{what}: the goods went from {goods} to {goodsAfter}");
        }
        else
        {
            Assert.True(paid == (row.Pay == Wallet.None ? 0 : price), $"{what}: paid {paid} for a price of {price}");
            var got = goodsAfter - goods;
            if (row.Drawn) Assert.True(got >= Math.Floor(step / 3) && got <= step, $"{what}: drew {got}, the most is {step}");
            else Assert.True(got == step, $"{what}: got {got} where one purchase gives {step}");
        }
        play.Dismiss();
        play.Game.Run(TimeSpan.FromSeconds(0.5));
        if (ShopPlay.ReopenAfter(play)) play.Open(row.Tab);
    }
}
