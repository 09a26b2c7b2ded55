using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using static Tazmorin.Game.Tests.MapBuildings.ProductionFixture;

namespace Tazmorin.Game.Tests.MapBuildings;

/// <summary>A theme's order queue: product counts and times by power, and orders running in turn across a restart.</summary>
public class ProduceQueueTests
{
    static ProduceProduceView QueueOf(MapBuildingConfig theme)
    {
        var view = new Node("Queue").AddComponent(new ProduceProduceView());
        Stage.Current.Add(view.Node);
        view.SetModel(new ProduceProduceData { theme = theme }, true);
        return view;
    }

    [Theory]
    [InlineData(7, 0, 7, 140f)]
    [InlineData(7, 1, 3, 80f)]
    [InlineData(1, 2, 1, 35.56f)]
    [InlineData(0, 0, 1, 20f)]
    public void AnOrderBringsPowerOverCapacityAndTakesLessTimeForHigherLevels(int power, int index, int count, float seconds)
    {
        using var game = Start();
        var info = QueueOf(Mill).GetProductInfoByIndex(index, power);
        Assert.Equal((count, power > 0), (info.Count, info.IsAvailable));
        Assert.Equal(seconds, info.Time, 1);
    }

    [Fact]
    public void OrdersRunInTurnAcrossARestartAndAreCollectedOnce()
    {
        using var game = Start();
        for (var i = 0; i < 2; i++) PlaceMill();
        var queue = QueueOf(Mill);
        Assert.False(queue.addAvailableState.Value);
        PlaceMill();
        queue.Refresh();
        Assert.True(queue.addAvailableState.Value);

        queue.OnAddToOrderButton();
        queue.OnAddToOrderButton();
        queue.OnAddToOrderButton();
        var orders = queue.Model!.Data.orders;
        Assert.Equal(2, orders.Count);
        Assert.False(queue.addAvailableState.Value);
        var first = orders[0].produceTime;
        game.Pass(first * 1.5);

        // The game closes and opens again: the queue comes back from the file with the first order done and the second half way.
        MapSaves.LoadAndCheck();
        var again = QueueOf(Mill);
        var process = again.Model!.Data;
        Assert.Equal(1, process.GetProgressProductInOrder(0));
        Assert.Equal(0.5, process.GetProgressProductInOrder(1), 2);

        again.OnCollectButton(false);
        again.OnCollectButton(false);
        Assert.Equal(1, Held("flour"));
        Assert.Single(process.orders);
        Assert.Equal(0.5, process.GetProgressProductInOrder(0), 2);

        game.Pass(first);
        again.OnCollectButton(false);
        Assert.Equal(2, Held("flour"));
        Assert.Empty(process.orders);
        Assert.Null(process.produceStart);
    }
}
