/*
 * Uses cards, buys offers and subscribes the way a player does, and checks that each action takes
 * effect once. Tests start on the map from a save with cards, and some go on into town. Screens
 * are opened by Push, which hands back the screen object so that DoubleTap can call its button
 * handler directly after two ordinary taps. Results are read from the saves and from the type of
 * the top screen, mostly as a difference from the amount noted beforehand.
 */
using Tazmorin.Design.Inventory;
using Tazmorin.Game.Core;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

/// <summary>The inventory, the item screen, the offer dialog and the subscription popup as the player uses them, double taps included.</summary>
public class ItemsAndOffersTests
{
    /// <summary>
    /// Waits until the map is the top screen, then one more second before the test goes on.
    /// </summary>
    static HeadlessGame OnTheMap()
    {
        var game = From(ItemSaves.WithCards);
        RunUntil(game, () => TopScreen(game) == typeof(MapStrategyScreen), "the island map");
        game.Run(TimeSpan.FromSeconds(1));
        return game;
    }

    /// <summary>
    /// Returns only once the pushed type is on top and a beat has passed, so a tap that follows is
    /// aimed at the new screen and not at the one beneath.
    /// </summary>
    static TScreen Push<TScreen, TModel>(HeadlessGame game, TModel model) where TScreen : UIScreen<TModel>
    {
        var screen = In(game, () => SimpleNavigation.Instance!.Push<TScreen, TModel>(model))!;
        RunUntil(game, () => TopScreen(game) == typeof(TScreen), typeof(TScreen).Name);
        game.Run(Beat);
        return screen;
    }

    /// <summary>Two taps on the same spot before a frame passes, then a late press that reaches the handler of the closing screen itself.</summary>
    static void DoubleTap(HeadlessGame game, string target, Action latePress)
    {
        Tap(game, target);
        Tap(game, target);
        In(game, latePress);
        // Gives all three presses time to take effect, so that a second charge or grant would show
        // in what the caller reads next.
        game.Run(TimeSpan.FromSeconds(3));
    }

    static double Stored(HeadlessGame game, string name) => In(game, () => LootSaves.GetContainResourcesCount(name));

    [Fact]
    public void AnItemUsedFromTheItemScreenIsChargedOnceHoweverFastTheTaps()
    {
        using var game = OnTheMap();
        EnterTown(game, "To town");
        // First throws when the save holds no skip_1h card, so the prepared save has to include
        // one.
        var card = In(game, () => LootSaves.Data!.Storage.First(static entry => entry.ItemName == "skip_1h"));
        var before = Stored(game, "skip_1h");

        var screen = Push<ItemScreen, ItemIntent>(game, new ItemIntent(card, false));
        DoubleTap(game, "Use", () => screen.OnActionUseButton(1));
        // Waits out the use of the card before counting. Three presses may cost one card, not
        // three.
        game.Run(TimeSpan.FromSeconds(10));

        Assert.Equal(before - 1, Stored(game, "skip_1h"));
        Assert.NotEqual(typeof(ItemScreen), TopScreen(game));
    }

    [Fact]
    public void TheTownShopButtonMarksNewOffersOnceTheTutorialIsDoneUntilTheyHaveBeenMade()
    {
        using var game = OnTheMap();
        EnterTown(game, "To town");
        static bool Marked() => Game.Location.MainScreen.ActiveObject!.shopYellowIndicator!.ActiveSelf;
        Assert.False(In(game, Marked));
        In(game, static () =>
        {
            // Sets the finished flag of the tutorial in the preferences and then refreshes the
            // town screen, because the marker is worked out again on a refresh.
            Engine.Scene.Stage.Current.Preferences.SetInt(Game.Tutorial.TutorialController.FinishedKey, 1);
            Game.Location.MainScreen.ActiveObject!.RefreshResume();
        });
        Assert.True(In(game, Marked));

        // Asking the manager for its offers is what makes them. After that there is nothing new
        // left to mark, and the next refresh must take the marker away.
        In(game, static () =>
        {
            Game.Offers.OffersManager.Instance.GetActiveOffers();
            Game.Offers.OffersManager.Instance.GetDayRubyOffers();
        });
        game.Run(TimeSpan.FromSeconds(2));
        In(game, static () => Game.Location.MainScreen.ActiveObject!.RefreshResume());
        Assert.False(In(game, Marked));
    }

    [Fact]
    public void ATipShowsOverTheTownUntilItsTimeIsUpAndALootDropFliesIntoOneStorageEntry()
    {
        using var game = OnTheMap();
        EnterTown(game, "To town");
        const string Message = "Zombies love a tidy town.";
        // Compares the whole text of each item on screen, so only the tip itself counts as shown.
        bool Shown() => In(game, () => ScreenReader.Texts(game.Stage).Any(static seen => seen.Text == Message));
        In(game, static () => GameManager.Instance!.ShowTip(new Game.Widgets.TipData(Message), 0));
        game.Run(Beat);
        Assert.True(Shown());
        game.Run(TimeSpan.FromSeconds(5));
        Assert.False(Shown());

        var before = Stored(game, "spec_farmer");
        In(game, static () => GameManager.Instance!.AppendGiftItem(System.Numerics.Vector3.Zero, new LootItem { ItemName = "spec_farmer", Count = 2 }));
        // Nothing is stored at the moment of the drop. The two cards arrive during the three
        // seconds that follow, and they must join one entry instead of opening a second.
        Assert.Equal(before, Stored(game, "spec_farmer"));
        game.Run(TimeSpan.FromSeconds(3));
        Assert.Equal(before + 2, Stored(game, "spec_farmer"));
        Assert.Single(In(game, static () => LootSaves.Data!.Storage.Where(static entry => entry.ItemName == "spec_farmer").ToList()));
    }

    [Fact]
    public void AnOfferBoughtWithADoubleTapIsPaidAndGrantedOnce()
    {
        using var game = OnTheMap();
        var rubies = In(game, static () => GameSaves.Data.rubies.Value);
        var witches = Stored(game, "spec_witch");
        // Costs 45 rubies for six cards. If each of the three presses counted, 135 rubies and 18
        // cards would change hands.
        var pack = new ShopConfig.ItemUnivarsalPack
        {
            Name = "Witching Hour",
            PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby,
            Price = 45,
            Value = [new GameGiftItem { itemKey = "spec_witch", Count = 6 }],
        };
        var offer = Push<OfferScreen, OfferIntent>(game, new OfferIntent { Data = new ShopItemData { rubyShopItem = pack.ToItem(0) } });
        DoubleTap(game, "Buy", offer.OnBuyButton);

        Assert.Equal(rubies - 45, In(game, static () => GameSaves.Data.rubies.Value));
        Assert.Equal(witches + 6, Stored(game, "spec_witch"));

        // The same check on the sample pack, followed through its spec_chef cards: five more, not
        // fifteen.
        var sample = InventoryDebug.SamplePack();
        var chefs = Stored(game, "spec_chef");
        var granted = Push<OfferScreen, OfferIntent>(game, new OfferIntent { Data = new ShopItemData { rubyShopItem = sample.ToItem(0) } });
        DoubleTap(game, "Buy", granted.OnBuyButton);
        Assert.Equal(chefs + 5, Stored(game, "spec_chef"));
    }

    [Fact]
    public void AnOfferShortOfRubiesGrantsNothingAndAsksForRubies()
    {
        using var game = OnTheMap();
        // Ten rubies against a price of 45. Neither the rubies nor the cards may change, and a
        // popup has to come up instead.
        In(game, static () => GameSaves.Data.rubies.Value = 10);
        var witches = Stored(game, "spec_witch");
        var pack = new ShopConfig.ItemUnivarsalPack { PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby, Price = 45, Value = [new GameGiftItem { itemKey = "spec_witch", Count = 6 }] };
        Push<OfferScreen, OfferIntent>(game, new OfferIntent { Data = new ShopItemData { rubyShopItem = pack.ToItem(0) } });
        Tap(game, "Buy");
        game.Run(TimeSpan.FromSeconds(1));

        Assert.Equal(10, In(game, static () => GameSaves.Data.rubies.Value));
        Assert.Equal(witches, Stored(game, "spec_witch"));
        Assert.Equal(typeof(PopupScreen), TopScreen(game));
    }

    [Fact]
    public void TheSubscriptionIsGrantedOnceAndItsPopupFinishesOnce()
    {
        using var game = OnTheMap();
        var finished = 0;
        // The callback counts how often the popup finishes, which tells a repeated finish apart
        // from a subscription that is merely still active.
        var popup = Push<SubscribeScreen, PopupContent>(game, new PopupContent { onFinish = () => finished++ });
        DoubleTap(game, "Subscribe", popup.OnSubscribeButton);

        Assert.True(In(game, static () => GameSaves.IsGainSubscribed));
        Assert.Equal(1, finished);
        Assert.NotEqual(typeof(SubscribeScreen), TopScreen(game));

        // Opened again while already subscribed: the popup must still finish, bringing the count
        // to 2, and the subscription must remain.
        Push<SubscribeScreen, PopupContent>(game, new PopupContent { onFinish = () => finished++ });
        Tap(game, "Subscribe");
        game.Run(TimeSpan.FromSeconds(1));
        Assert.True(In(game, static () => GameSaves.IsGainSubscribed));
        Assert.Equal(2, finished);
    }

    [Fact]
    public void ThePermanentNoAdsOfferNeverRunsItsEndPastTheLastDate()
    {
        using var game = OnTheMap();
        // Ten days short of the largest date, so adding any longer period would throw in DateTime
        // arithmetic. The first purchase has to stop at the maximum, and the second starts from
        // there and must leave it unchanged.
        In(game, static () => BasicLayer.Instance!.NoAdEndTime.Value = DateTime.MaxValue.AddDays(-10));
        var noAds = In(game, static () => GameManager.Instance!.shopConfig.GetNoAdsNonConsumableItem())!;
        for (var i = 0; i < 2; i++)
        {
            var offer = Push<OfferScreen, OfferIntent>(game, new OfferIntent { Data = new ShopItemData { rubyShopItem = noAds } });
            DoubleTap(game, "Buy", offer.OnBuyButton);
        }
        Assert.Equal(DateTime.MaxValue, In(game, static () => BasicLayer.Instance!.NoAdEndTime.Value));
        Assert.True(In(game, static () => BasicLayer.Instance!.NoAdActive));
    }
}
