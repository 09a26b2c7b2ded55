using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;

namespace Tazmorin.Tests.Flows;

/// <summary>A first town bought to its last level is finished from the shop, its skulls are paid on the map, and they open the next town.</summary>
public class LocationFinishTests
{
    [Fact]
    public void TheLastLevelFinishesTheTownPaysItsSkullsOnceAndTheNextTownOpens()
    {
        using var play = new ShopPlay();
        var (finishPrice, unlockCost) = play.In(() =>
        {
            var town = MainScreenTown;
            town.Data.cupShopBuyedIndex = town.MaxLevel;
            town.Data.cupShopIndex = town.MaxLevel + 1;
            var finish = town.GetNextCupItem(town.MaxLevel);
            Assert.Equal(LocationItem.UpgradeEffect.FINISH, finish.cupType);
            return (finish.Price, MapItemData.GetUnlockCost(1));
        });

        // Too few cups: the last level is not for sale yet, and nothing happens.
        play.Do(() => GameSaves.Data.Cups.Value = finishPrice - 1);
        play.Open(ShopScreen.Tab.General);
        play.Press("TownLevelBuy");
        play.Game.Run(ShopPlay.Settle);
        Assert.Equal(typeof(ShopScreen), Flow.TopScreen(play.Game));

        var skullsShort = unlockCost - MapItemData.SkullsModifier;
        play.Do(() =>
        {
            GameSaves.Data.Cups.Value = finishPrice;
            GameSaves.Data.globals.Value = skullsShort;
            ShopScreen.FindScreen()!.Refresh();
        });
        play.Game.Run(TimeSpan.FromSeconds(1));
        play.Press("TownLevelBuy", twice: true);
        Flow.RunUntil(play.Game, () => Flow.TopScreen(play.Game) == typeof(KivrandScreen), "the guide's question");
        Assert.Equal(1, play.In(static () => Engine.Scene.Stage.Current.FindComponents<KivrandScreen>().Count(static k => k.Node.ActiveInHierarchy)));
        play.Confirm();

        Flow.RunUntil(play.Game, () => play.In(static () => GameSaves.Data.GetIsland().GetLocation(0).isComplete), "the finish of the town");
        play.Game.Run(ShopPlay.Settle + ShopPlay.Settle);
        var (cups, skulls, map) = play.In(() => (GameSaves.Data.GetIsland().GetLocation(0).cups.Value, GameSaves.Data.globals.Value, MapStrategyScreen.FindScreen() != null));
        Assert.Equal(finishPrice, cups);
        Assert.Equal(unlockCost, skulls);
        Assert.True(map, "the finish leads to the island map");
        play.Dismiss();

        // The next town's lock, tapped once the map's greetings are out of the way.
        for (var attempt = 0; !QuestionOnTop(play); attempt++)
        {
            Assert.True(attempt < UnlockTries, $"the question to unlock the next town did not come: top {Flow.TopScreen(play.Game)?.Name}");
            Flow.DismissHints(play.Game);
            Flow.Tap(play.Game, "Unlock");
            play.Game.Run(Flow.Beat + Flow.Beat);
        }
        play.Confirm();
        Flow.RunUntil(play.Game, () => play.In(static () => GameSaves.Data.GetIsland().unlockedLocations?.Contains(1) == true), "the next town to open");
        Assert.Equal(0, play.In(static () => GameSaves.Data.globals.Value));
        Assert.DoesNotContain(play.Game.Errors, static e => !e.Contains(nameof(OfferScreen), StringComparison.Ordinal));
    }

    const int UnlockTries = 4;

    // The guide's question is the last screen pushed, with nothing come up over it since.
    static bool QuestionOnTop(ShopPlay play) => play.In(static () => SimpleNavigation.Instance?.navigationStack is { Count: > 0 } stack && stack[^1] is KivrandScreen);

    static LocationItem MainScreenTown => Game.Location.MainScreen.ActiveObject!.Location;
}
