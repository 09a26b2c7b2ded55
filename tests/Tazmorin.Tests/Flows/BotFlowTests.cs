using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Bot;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>The bot plays a new install by taps alone, on a fast clock, and gets on without an error or a dead end.</summary>
public class BotFlowTests
{
    static readonly TimeSpan RealLimit = TimeSpan.FromSeconds(90);

    static bool ShopBuilt(HeadlessGame game) =>
        Flow.In(game, static () => SimpleNavigation.Instance?.screens.Exists(static t => t.Holds<ShopScreen>()) == true);

    [Fact]
    public void ANewPlayerGetsThroughTheFirstTownAndOpensTheSecond()
    {
        var folder = Directory.CreateTempSubdirectory("taz-bot").FullName;
        using var game = new HeadlessGame(folder, start: Flow.Start);
        game.Run(Flow.Beat);
        // Levels and automation are sold in the shop: without its screen the road ends at the town's second building.
        var shop = ShopBuilt(game);
        var log = new StringWriter();
        var player = new BotPlayer(game, new BotPlayer.Settings
        {
            Goal = shop ? BotGoal.SecondTown : BotGoal.SecondBuilding,
            LeaveShop = !shop,
            RealLimit = RealLimit,
            Output = log,
        });
        var outcome = player.Play();
        Assert.True(outcome.Reached, $"{outcome.Ending}\n{log}");
        Assert.Empty(outcome.Errors);
        if (shop) Assert.Contains(outcome.Milestones, static m => m.Name == "automation");
    }
}
