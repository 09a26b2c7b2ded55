using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Widgets;

/// <summary>The player's skulls, the map's currency.</summary>
public partial class SkullsCurrencyDisplayer : CurrencyDisplayer
{
    protected override CurrencyDouble Currency => GameSaves.Data.globals;

    /// <summary>Credits skulls through the counter under the overlay's skull panel, whose fade is made opaque at once.</summary>
    public static void ChangeWithDelay(double delta, float delay, Action? callback)
    {
        var layer = BasicLayer.Instance;
        var counter = layer?.skullsTransform?.GetComponentInChildren<SkullsCurrencyDisplayer>(includeInactive: true);
        if (counter == null) return;
        if (layer!.skullsCanvas != null) layer.skullsCanvas.Alpha = 1;
        counter.Credit(delta, delay, callback).Forget();
    }
}
