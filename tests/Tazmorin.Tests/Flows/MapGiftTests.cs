/*
 * Builds a save in which the map level can be claimed, starts a game from it, taps the claim
 * button and compares the map level and the number of stored cards with what was expected.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

public sealed class MapGiftTests
{
    [Fact]
    public void ClaimingTheMapLevelOpensAGiftBoxWhoseCardsArePutAway()
    {
        var start = new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero);
        var save = new PreparedSave("map level reached", stage =>
        {
            PreparedSaves.Late.Write!(stage);
            // Twice the target for index 0: a target of 100 would give 200. It is set after the
            // late save is written, so that it is not overwritten, and before Save, so that it is
            // stored.
            GameSaves.Data.GetIsland().GetLocation(0).coinsTotal = 2 * MapStrategyScreen.GetMapTarget(0);
            GameSaves.Save();
        });
        using var game = Flow.From(save, start);
        game.Run(TimeSpan.FromSeconds(4));
        var cardsBefore = Flow.In(game, static () => LootSaves.Data!.Storage.Sum(static i => i.Count));

        Flow.Tap(game, "\"Claim\"");
        game.Run(TimeSpan.FromSeconds(1));

        // No tap follows the claim, so the cards must already be in storage while the gift screen
        // is on top.
        var (top, level, cards) = Flow.In(game, static () => (SimpleNavigation.Instance!.lastScreen, GameSaves.Data.mapLevel, LootSaves.Data!.Storage.Sum(static i => i.Count)));
        Assert.IsType<GameGiftScreen>(top);
        Assert.Equal(1, level);
        Assert.True(cards > cardsBefore, "the box's cards were not put away");
        Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors.Take(2)));
    }
}
