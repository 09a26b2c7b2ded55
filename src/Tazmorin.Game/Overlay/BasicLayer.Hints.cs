namespace Tazmorin.Game.Overlay;

// The attractor hints; which hint shows when comes with the hints themselves.
public sealed partial class BasicLayer
{
    /// <summary>The hint on screen, or none.</summary>
    public Engine.Scene.Component? HintActive;

    /// <summary>Closes the hint on screen.</summary>
    public void HideHint()
    {
        if (HintActive is { } hint && hint.Node is { IsDestroyed: false }) hint.Node.Destroy();
        HintActive = null;
    }

    /// <summary>Would offer the next attractor hint; none are in the game yet.</summary>
    void CheckAttractors() { }
}
