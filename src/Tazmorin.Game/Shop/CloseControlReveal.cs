using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Game.Shop;

/// <summary>Keeps a dialog's close control away for its first seconds, then fades it in, so an offer is seen before it can be dismissed.</summary>
public static class CloseControlReveal
{
    public const float DefaultShowTimeout = 4, DefaultShowingTimeout = 2;

    public static async Task Run(GroupOpacity? canvas, float showTimeout, float showingTimeout)
    {
        if (canvas == null) return;
        canvas.Node.SetActive(false);
        await Waits.Seconds(showTimeout);
        if (!canvas.Exists()) return;
        canvas.Alpha = 0;
        canvas.Node.SetActive(true);
        var stage = Stage.Current;
        while (canvas.Exists() && canvas.Alpha < 1)
        {
            await Waits.NextFrame();
            canvas.Alpha += showingTimeout <= 0 ? 1 : stage.Clock.DeltaTime / showingTimeout;
        }
    }
}
