using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Zombies;

/// <summary>The rule of depth for a scene of standing things: the lower on the screen, the nearer (smaller depth), so they draw in order without sorting by hand.</summary>
public sealed class DepthMaster : Component
{
    public float BaseZ;
    public float OffsetPower = 1;
    /// <summary>When set, every depth item refreshes every frame; cleared when the master starts.</summary>
    public bool UpdateEveryFrame;

    protected override void OnStarted() => UpdateEveryFrame = false;

    /// <summary>The point with its depth: the fixed one when given, else by its height.</summary>
    public Vector3 GetPosition(Vector3 p, float? depthStatic = null) => new(p.X, p.Y, depthStatic ?? BaseZ + p.Y * OffsetPower);
}
