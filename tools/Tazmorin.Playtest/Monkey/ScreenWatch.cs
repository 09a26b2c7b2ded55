using Tazmorin.Engine.Scene;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;

namespace Tazmorin.Playtest.Monkey;

/// <summary>Watches the screen on top: a dialog or hint that neither the back key nor any tap has moved for a long stretch is a screen without a way out.</summary>
public sealed class ScreenWatch
{
    /// <summary>Backs and taps on tappable things that one dialog may outlast before it counts as a trap.</summary>
    public const int StuckActions = 60;

    readonly HashSet<string> seen = [];
    object? top;
    bool hint;
    int actions;

    /// <summary>The kinds of screen that have been on top so far: how far the run got around the game.</summary>
    public IReadOnlyCollection<string> Seen => seen;

    /// <summary>Forgets what was on top, as after a restart.</summary>
    public void Reset()
    {
        top = null;
        actions = 0;
    }

    /// <summary>Notes the screen after a step; answers the trapping screen's name when it has outlasted <see cref="StuckActions"/> player actions.</summary>
    public string? After(Stage stage, bool wasAction)
    {
        using (stage.Enter())
        {
            var screen = SimpleNavigation.Instance?.lastScreen;
            var hinting = BasicLayer.Instance?.IsHintActive == true;
            if (!ReferenceEquals(screen, top) || hinting != hint)
            {
                top = screen;
                hint = hinting;
                if (screen != null) seen.Add(screen.GetType().Name);
                actions = 0;
                return null;
            }
            var isBase = screen is MainScreen or MapStrategyScreen or null;
            if (isBase && !hinting) return null;
            if (wasAction) actions++;
            if (actions < StuckActions) return null;
            actions = 0;
            return hinting ? $"a hint over {screen?.GetType().Name ?? "nothing"}" : screen!.GetType().Name;
        }
    }
}
