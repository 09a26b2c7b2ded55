using Tazmorin.Engine.Physics;

namespace Tazmorin.Platform.Utils.Effectors;

public partial class GravityEffector
{
    /// <summary>How a throw is simulated.</summary>
    public class SimulateOptions
    {
        /// <summary>Seconds per simulation step.</summary>
        public float TimeDeley = 0.3f;
        /// <summary>Time of the first step's start.</summary>
        public float TimeOffset;
        /// <summary>How far off the hit surface the landing point lies.</summary>
        public float Radius = 0.1f;
        /// <summary>Height at which a fall without a hit ends.</summary>
        public float MinimalHeight = -50;
        /// <summary>Most steps taken; 0 or less: <see cref="DefaultMaxIterations"/>.</summary>
        public int MaxIteration;
        /// <summary>Part of the speed kept at a bounce.</summary>
        public float Elasticity = 0.5f;
        /// <summary>Mask of the collision layers met; 0 or less: the default layer.</summary>
        public int Layer = -1;
        public float GravityFactor = 1;

        /// <summary>The mask that the simulation casts against.</summary>
        public int Mask => Layer > 0 ? Layer : PhysicsLayers.DefaultMask;
    }
}
