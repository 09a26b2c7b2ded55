using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Consent;

namespace Tazmorin.Design.Consent;

/// <summary>Fills the boot scene's bar as the game scene loads behind it.</summary>
public sealed class LoadingBar : Component
{
    /// <summary>How quickly the bar catches up with the load, as a share of the gap per second.</summary>
    const float CatchUp = 4;

    public ConsentScreen? screen;
    public Image? fill;

    protected override void OnFrame()
    {
        if (fill == null || screen?.SceneLoading == null) return;
        var target = screen.SceneLoading.Progress / Engine.Services.SceneLoadOperation.ReadyProgress;
        fill.FillAmount += (Math.Min(1, target) - fill.FillAmount) * Math.Min(1, CatchUp * Stage!.Clock.DeltaTime);
    }
}
