using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Shop;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>The free offer of the day, once taken, shows sold out and takes no second purchase, by a tap on it or by a press on
/// another row that a rebuild of the list moves onto it before the finger lifts.</summary>
public class DayOfferSoldOutTests
{
    static readonly TimeSpan Settled = TimeSpan.FromSeconds(0.6);

    static ShopItemView DayOffer(int index) => ShopScreen.FindScreen()!.list.Views.Single(v =>
        v.Model?.rubyShopItem?.valuePack is { OfferCycle: OffersManager.DayOfferCycleKey } pack && pack.OfferIndexInCycle == index);

    static Vector2 CentreOf(HeadlessGame game, Node node)
    {
        var m = StageRenderer.DrawMatrixOf(node, game.Stage.Renderer.Viewport);
        var r = node.Rect!.DrawRect;
        var p = m.MapPoint(new SKPoint(r.MidX, r.MidY));
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void ATakenDayOfferShowsSoldOutAndNoPressBuysItAgain()
    {
        using var play = new ShopPlay();
        play.Do(ShopFlowTests.DayOffersOfSkulls);
        play.Open(ShopScreen.Tab.RubyShop);
        play.Press(play.In(static () => DayOffer(0).buyButton!.Node));
        play.Game.Run(ShopPlay.Settle);
        play.Dismiss();
        play.Game.Run(Settled);

        var skulls = play.In(static () => GameSaves.Data.globals.Value);
        var taken = play.In(static () => DayOffer(0));
        var free = play.In(() => CentreOf(play.Game, taken.buyButton!.Node));
        Assert.True(play.In(() => taken.packNotAvailableState!.Value), "the taken offer's row does not show sold out");
        Assert.Equal("SoldOut", play.In(() => PointerRouter.For(play.Game.Stage).HitTest(free)?.Name));

        // A tap on the taken row lands on its cover.
        play.Game.Tap(free);
        play.Game.Run(Settled);

        // A press on the last offer, then the list rebuilt under the finger (as a closing popup's late refresh does): the rebuild
        // hands that row's pooled view to the taken offer, and the release must buy nothing.
        var last = play.In(static () => DayOffer(2).buyButton!);
        var at = play.In(() => CentreOf(play.Game, last.Node));
        var input = play.Game.Stage.Input;
        input.PointerMove(at);
        input.PointerDown(at);
        play.Game.Frame();
        play.Do(static () => ShopScreen.FindScreen()!.Refresh());
        Assert.Same(last, play.In(static () => DayOffer(0).buyButton));
        input.PointerUp(at);
        play.Game.Frame();
        play.Game.Run(ShopPlay.Settle);

        Assert.Equal(skulls, play.In(static () => GameSaves.Data.globals.Value));
        Assert.Equal(1, play.In(static () => OffersSaves.Record.currentDayOffers![0].valuePack!.offerBuyedCount));
        Assert.Equal(0, play.In(static () => OffersSaves.Record.currentDayOffers![2].valuePack!.offerBuyedCount));
        Assert.True(play.In(static () => DayOffer(0).packNotAvailableState!.Value), "the taken offer's row no longer shows sold out");
        Assert.DoesNotContain(play.Game.Errors, static e => !e.Contains(nameof(OfferScreen), StringComparison.Ordinal));
    }
}
