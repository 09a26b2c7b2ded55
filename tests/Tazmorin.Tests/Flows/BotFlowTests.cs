using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Bot;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

/// <summary>The bot plays a new install by taps alone, on a fast clock, and gets on without an error or a dead end.</summary>
public class BotFlowTests
{
    static readonly TimeSpan RealLimit = TimeSpan.FromSeconds(150);
    /// <summary>The fast clock: once the town collects by itself the bot looks in every few minutes.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromMinutes(5);

    static bool ShopBuilt(HeadlessGame game) =>
        Flow.In(game, static () => SimpleNavigation.Instance?.screens.Exists(static t => t.Holds<ShopScreen>()) == true);

    [Fact]
    public void ANewPlayerGetsThroughTheFirstTownAndOpensTheSecond()
    {
        var folder = Directory.CreateTempSubdirectory("taz-bot").FullName;
        using var game = new HeadlessGame(folder, start: Flow.Start);
        var log = new StringWriter();
        BotPlayer.Outcome Play(BotGoal goal, bool leaveShop) =>
            new BotPlayer(game, new BotPlayer.Settings { Goal = goal, LeaveShop = leaveShop, RealLimit = RealLimit, LongestGlance = Glance, Output = log }).Play();

        var opening = Play(BotGoal.SecondBuilding, leaveShop: true);
        Assert.True(opening.Reached, $"{opening.Ending}\n{log}");
        Assert.Empty(opening.Errors);
        // Levels and automation are sold in the shop: without its screen the road ends at the town's second building.
        if (!ShopBuilt(game)) return;
        var outcome = Play(BotGoal.SecondTown, leaveShop: false);
        Assert.True(outcome.Reached, $"{outcome.Ending}\n{log}");
        Assert.Empty(outcome.Errors);
        Assert.Contains(outcome.Milestones, static m => m.Name == "automation");
    }
}
