/*
 * Starts from a prepared save that has buildings to place, reads the map's badge, visits the
 * buildings screen, goes back and reads the badge again. Nothing is placed in between, so the
 * visit alone has to put the badge out.
 */
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

public sealed class MapBadgeTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Reads visibility and text in one Flow.In call, so both describe the same moment. The map
    /// screen must exist when this is called.
    /// </summary>
    static (bool shown, string count) BuildsBadge(HeadlessGame game) => Flow.In(game, () =>
    {
        var map = MapStrategyScreen.FindScreen()!;
        return (map.buildsIndicator!.ActiveSelf, map.buildsIndicatorText!.Text);
    });

    [Fact]
    public void TheBuildingsBadgeCountsWhatCanBePlacedUntilTheBuildingsScreenWasSeen()
    {
        using var game = Flow.From(PlacingSaves.Supplied, new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
        game.Run(TimeSpan.FromSeconds(3));

        var (shown, count) = BuildsBadge(game);
        Assert.True(shown, "the badge stayed dark with buildings to place");
        // Parsing throws on text that is not a whole number, so a badge with a malformed count
        // fails here as well.
        Assert.True(int.Parse(count, System.Globalization.CultureInfo.CurrentCulture) > 0, $"the badge counts '{count}'");

        Flow.Tap(game, "Buildings");
        game.Run(Beat);
        game.Back();
        game.Run(Beat);
        Assert.IsType<MapStrategyScreen>(Flow.In(game, static () => SimpleNavigation.Instance!.lastScreen));
        Assert.False(BuildsBadge(game).shown, "the badge stayed lit after the buildings were seen");
        Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors.Take(2)));
    }
}
