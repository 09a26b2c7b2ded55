using System.Numerics;

namespace Tazmorin.Platform.Utils.Effectors;

public partial class GravityEffector
{
    /// <summary>A ballistic arc from its begin point that reaches the target's point after its duration.</summary>
    public class GravityOffsetter : UpdateOffsetter
    {
        /// <summary>The time step of the numerical speed.</summary>
        public const float SPEED_DELTATIME = 0.05f;

        public Target Target;
        Vector3? ImpulceStart;

        public GravityOffsetter(Target target, Vector3 fromPosition, float endTimeDelay)
        {
            Target = target;
            var now = target.IsRelativeTime ? 0 : SynhStatic.Timestamp;
            DelayTime = Math.Max(target.Time - endTimeDelay - now, TimeRange.MinLength);
            PointStart = fromPosition;
        }

        /// <summary>Works out the launch speed that reaches the target's point after the duration.</summary>
        public void Recalculate()
        {
            var p = Target.Point;
            var b = BeginPoint;
            var time = DelayTime;
            ImpulceStart = new Vector3((p.X - b.X) / time, (p.Y - b.Y) / time - Gravity * time / 2, (p.Z - b.Z) / time);
        }

        public override void SetStartPoint(Vector3 point)
        {
            base.SetStartPoint(point);
            Recalculate();
        }

        /// <summary>The offset at the time run so far (the progress given is not used).</summary>
        public override Vector3 InterpolateTo(float proccess)
        {
            if (ImpulceStart == null) Recalculate();
            return InterpolateImpulce(ImpulceStart!.Value, Math.Clamp(proccessedTime, 0, DelayTime), 1);
        }

        /// <summary>Where a throw with the launch speed is after the time, under the gravity times the factor.</summary>
        public static Vector3 InterpolateImpulce(Vector3 impulce, float time, float gravityFactor) =>
            new(impulce.X * time, impulce.Y * time + Gravity * gravityFactor * time * time / 2, impulce.Z * time);

        /// <summary>The throw's speed at the time, from two positions half a step either side.</summary>
        public static Vector3 InterpolateImpulceSpeed(Vector3 impulce, float time, float gravityFactor)
        {
            var half = SPEED_DELTATIME / 2;
            return (InterpolateImpulce(impulce, time + half, gravityFactor) - InterpolateImpulce(impulce, time - half, gravityFactor)) / SPEED_DELTATIME;
        }
    }
}
