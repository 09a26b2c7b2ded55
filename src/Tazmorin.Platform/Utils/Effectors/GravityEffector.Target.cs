using System.Numerics;

namespace Tazmorin.Platform.Utils.Effectors;

public partial class GravityEffector
{
    /// <summary>Where and when a ballistic arc lands, on the time base or counted from now.</summary>
    public class Target
    {
        public Vector3 Point;
        public float Time;
        public bool IsRelativeTime;
        public int Mark;

        /// <summary>Seconds until the landing.</summary>
        public float TimeLeft => IsRelativeTime ? Time : Time - SynhStatic.Timestamp;

        /// <summary>An arc from the position that lands here, the given seconds before the target's time.</summary>
        public GravityOffsetter ToOffsetter(Vector3 fromPosition, float endTimeDelay) =>
            UpdateOffsetterStatic.MarkIndex(new GravityOffsetter(this, fromPosition, endTimeDelay), Mark);

        /// <summary>Turns a time counted from now into one on the time base.</summary>
        public Target ToAbsoluteTime()
        {
            if (!IsRelativeTime) return this;
            Time += SynhStatic.Timestamp;
            IsRelativeTime = false;
            return this;
        }
    }
}
