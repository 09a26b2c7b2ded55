/*
 * Walks a late game from the island map through the town into the shop and saves three pictures of
 * it, with no assertion of its own.
 */
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

public class ShopShotScratch
{
    [Fact]
    public void Shots()
    {
        var folder = Directory.CreateTempSubdirectory("taz-shopshot").FullName;
        PreparedSaves.Late.WriteTo(folder, Flow.Start);
        using var game = new HeadlessGame(folder, start: Flow.Start);
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(Game.Map.MapStrategyScreen), "map");
        game.Run(Flow.Beat);
        Flow.Tap(game, "\"To town\"");
        game.Run(TimeSpan.FromSeconds(2));
        Flow.Tap(game, "Shop");
        game.Run(TimeSpan.FromSeconds(1.5));
        // No tab is tapped before this picture, so it shows the one the shop opens on.
        game.Shot("/tmp/shop-general.png");
        Flow.Tap(game, "TabRuby");
        game.Run(TimeSpan.FromSeconds(1.5));
        game.Shot("/tmp/shop-ruby.png");
        Flow.Tap(game, "TabMap");
        game.Run(TimeSpan.FromSeconds(1.5));
        game.Shot("/tmp/shop-map.png");
        // Errors are only written out, so they do not fail the run.
        File.WriteAllLines("/tmp/shop-errors.txt", game.Errors);
    }
}
