using Tazmorin.Engine.Scene;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;

namespace Tazmorin.Playtest.Monkey;

/// <summary>Watches the screen on top: a dialog or hint that has outlasted many backs and taps is a suspect, to be tried for a way out.</summary>
public sealed class ScreenWatch
{
    /// <summary>Backs and taps on tappable things that one dialog may outlast before it is tried for a way out.</summary>
    public const int SuspectActions = 20;

    readonly HashSet<string> seen = [];
    object? top;
    bool hint;
    int actions;

    /// <summary>The kinds of screen that have been on top so far: how far the run got around the game.</summary>
    public IReadOnlyCollection<string> Seen => seen;

    /// <summary>What is on top now, by name.</summary>
    public string TopName => hint ? $"a hint over {top?.GetType().Name ?? "nothing"}" : top?.GetType().Name ?? "nothing";

    /// <summary>Forgets what was on top, as after a restart.</summary>
    public void Reset()
    {
        top = null;
        actions = 0;
    }

    /// <summary>Whether the screen noted last is still the one on top.</summary>
    public bool StillOn(Stage stage)
    {
        var (screen, hinting) = Read(stage);
        return ReferenceEquals(screen, top) && hinting == hint;
    }

    /// <summary>Notes the screen after a step; answers whether a dialog or hint has outlasted <see cref="SuspectActions"/> player actions.</summary>
    public bool After(Stage stage, bool wasAction)
    {
        var (screen, hinting) = Read(stage);
        if (!ReferenceEquals(screen, top) || hinting != hint)
        {
            top = screen;
            hint = hinting;
            actions = 0;
            if (screen != null) seen.Add(screen.GetType().Name);
            return false;
        }
        if (screen is MainScreen or MapStrategyScreen or null && !hinting) return false;
        if (wasAction) actions++;
        if (actions < SuspectActions) return false;
        actions = 0;
        return true;
    }

    static (object? Screen, bool Hinting) Read(Stage stage)
    {
        using (stage.Enter()) return (SimpleNavigation.Instance?.lastScreen, BasicLayer.Instance?.IsHintActive == true);
    }
}
