using Tazmorin.Game.Boosts;
using Tazmorin.Game.Tutorial;

namespace Tazmorin.Game.Overlay;

// The one entry point of time skips.
public sealed partial class BasicLayer
{
    public const string TimeSkipTutorialStep = "SHOP_TIME_PROPULSION";

    /// <summary>Skips the time: added to a running skip, which completes at once, or run as a new one until it ends.</summary>
    public async Task SkipTime(float time)
    {
        TutorialController.MarkStepComplete(TimeSkipTutorialStep);
        if (TimeSkipEffectView.IsActive)
        {
            TimeSkipEffectView.activeView!.AppendTime(time, false);
            return;
        }
        await TimeSkipEffectView.CreateView().SkipTime(time);
    }
}
