using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

public class ScreenLookupTests
{
    /// <summary>
    /// The navigation finds a screen's template by its root type before it builds any prototype; that must be the template
    /// a scan of every prototype in order would choose, which holds while no template listed earlier also carries the screen.
    /// </summary>
    [Fact]
    public void EveryScreenIsMadeFromTheTemplateThatAScanOfEveryPrototypeWouldChoose()
    {
        using var game = Flow.From(PreparedSaves.Late);
        game.Run(TimeSpan.FromSeconds(4));
        Flow.In(game, () =>
        {
            var screens = SimpleNavigation.Instance!.screens;
            Assert.True(screens.Count > 20);
            foreach (var type in screens.Select(static t => t.RootType).Distinct())
            {
                var byType = screens.First(t => t.RootType == type);
                var byScan = screens.First(t => t.Prototype.Components.Any(type.IsInstanceOfType));
                Assert.Same(byScan, byType);
            }
        });
    }
}
