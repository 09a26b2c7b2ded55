using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>A number keyed over time by a curve whose time axis is in seconds.</summary>
public sealed class CurveTrack(string path, Action<Node, float> setter, Curve curve) : ClipTrack(path)
{
    public Curve Curve { get; } = curve;
    public override float Length => Curve.Preset != null ? 1 : Curve.EndTime;
    public override void Apply(Node target, float time) => setter(target, Curve.Evaluate(time));
}
