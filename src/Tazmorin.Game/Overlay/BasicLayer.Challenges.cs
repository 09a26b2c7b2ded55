using Tazmorin.Engine.Scene;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Overlay;

// The task hints of challenges, the timed task and crowns.
public sealed partial class BasicLayer
{
    /// <summary>True while a hint would be in the way: one is shown, a time skip runs, or neither the town nor the map is on top.</summary>
    public bool HintNotAllowed()
    {
        if (HintActive is { } hint && hint.Exists() && hint.Node is { IsDestroyed: false }) return true;
        if (TimeSkipEffectView.IsActive) return true;
        var top = SimpleNavigation.Instance?.lastScreen;
        return top is not (MainScreen or MapStrategyScreen);
    }

    /// <summary>Shows the task hint as the guide's popup, which stands on top and so keeps further hints away; closing it runs the hint's close action.</summary>
    public void ShowTaskHint(HintIntent intent)
    {
        var content = new KivrandPopupContent(intent.Message) { onFinish = intent.OnClose };
        SimpleNavigation.Instance?.Push<KivrandScreen, KivrandPopupContent>(content);
    }
}
