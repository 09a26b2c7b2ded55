using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Effects;

/// <summary>Carries an interface element along curves to a target object or point, then runs a callback, leaves a puff and pulses the target.</summary>
/// <remarks>The element travels inside the effect and goes with it at the end; the flight runs on frame time, so a pause stretches it.</remarks>
public class AppendEffect : BaseEffect
{
    /// <summary>The trigger fired on the target's animator at arrival.</summary>
    public const string TargetTrigger = "Append";

    /// <summary>Seconds the puff of arrival stays before it is removed.</summary>
    public const int PuffLifeMs = 3000;

    /// <summary>Receives the carried element; the effect's own node when not set.</summary>
    public Node? holder;
    public Curve scaleCurve = Curve.Constant(1);
    public bool scaleDisable;
    public Curve positionOffsetCurve = Curve.Line(0, 1);
    public Curve additionalYOffsetCurve = Curve.Constant(0);
    public float additionalYOffsetValue = 1;
    /// <summary>The puff left behind at arrival; optional.</summary>
    public Template<ParticleSystem>? particlesOnDestroy;

    public Vector3 startPosition;
    public Vector3 endPosition;
    public Action? callback;
    public Node? target;
    public float delay;

    /// <summary>Flies the element to where the target stands now; later movements of the target are not followed.</summary>
    public virtual void Show(Node element, Node? target, Action? callback, float delay)
    {
        this.target = target;
        var point = target.Exists() ? NodeSpace.WorldPosition(target!) : startPosition;
        Show(element, point, callback, delay);
    }

    public virtual void Show(Node element, Vector3 targetPosition, Action? callback, float delay)
    {
        Show(NodeSpace.WorldPosition(element), useOffset: false, autoDestroy: false);
        holder ??= Node;
        var at = NodeSpace.WorldPosition(element);
        element.SetParent(holder);
        NodeSpace.SetWorldPosition(element, at);
        element.Name = "Item";
        this.callback = callback;
        startPosition = NodeSpace.WorldPosition(holder);
        endPosition = targetPosition with { Z = 0 };
        this.delay = delay;
        Proccess().Forget();
    }

    /// <summary>The flight: after the delay, one step a frame until the progress reaches 1, then the arrival on the next frame.</summary>
    public async Task Proccess()
    {
        var node = Node;
        if (delay > 0) await Waits.Seconds(delay);
        var progress = 0f;
        while (node.Exists())
        {
            if (progress >= 1)
            {
                OnEnd();
                node.Destroy();
                return;
            }
            progress = LiveTime > 0 ? Math.Min(progress + Stage!.Clock.DeltaTime / LiveTime, 1) : 1;
            Place(progress);
            await Waits.NextFrame();
        }
    }

    void Place(float progress)
    {
        var along = positionOffsetCurve.Evaluate(progress);
        var lift = additionalYOffsetCurve.Evaluate(progress);
        NodeSpace.SetWorldPosition(Node, startPosition + (endPosition - startPosition) * along + new Vector3(0, additionalYOffsetValue * lift, 0));
        if (!scaleDisable) Node.LocalScale = new Vector3(scaleCurve.Evaluate(progress));
    }

    public virtual void OnEnd()
    {
        callback?.Invoke();
        if (particlesOnDestroy != null && Node.Parent != null)
        {
            var puff = particlesOnDestroy.Instantiate(Node.Parent);
            NodeSpace.SetWorldPosition(puff.Node, NodeSpace.WorldPosition(Node));
            RemoveLater(puff.Node).Forget();
        }
        if (target.Exists() && target!.GetComponent<Animator>() is { } animator) animator.SetTrigger(TargetTrigger);
    }

    static async Task RemoveLater(Node node)
    {
        await Waits.Delay(PuffLifeMs);
        if (node.Exists()) node.Destroy();
    }
}
