using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Effects;

/// <summary>Follows a target at a fraction of its position, keeping its own depth: a background that moves slower than the map.</summary>
public sealed class ParallaxEffect : Component
{
    public Node? target;
    public float power = 0.9f;
    float InitialZ;

    public void Setup(Node target, float power)
    {
        this.target = target;
        this.power = power;
        InitTarget();
        Refresh();
    }

    public void InitTarget()
    {
        if (target != null) InitialZ = Node.LocalPosition.Z;
    }

    public void Refresh()
    {
        if (!target.Exists()) return;
        var p = NodeSpace.WorldPosition(target!) * power;
        NodeSpace.SetWorldPosition(Node, new Vector3(p.X, p.Y, InitialZ));
    }

    protected override void OnStarted() => InitTarget();

    protected override void OnLateFrame() => Refresh();
}
