using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Effects;

/// <summary>Pulls the live particles of the system on its node towards a target, faster as their time goes on.</summary>
/// <remarks>
/// All attractors of a stage share one particle buffer: each reads, moves and writes back its particles within its own
/// frame call, so a town full of coin bursts allocates nothing while they fly.
/// </remarks>
public sealed class particleAttractorCustom : Component
{
    sealed class SharedBuffer
    {
        public Particle[] Particles = new Particle[ParticleSystem.DefaultMaxParticles];
    }

    public Node? target;

    /// <summary>The speed factor over the normalised time.</summary>
    public Curve speedCurve = Curve.Line(0, 1);

    /// <summary>Units of the particles' space per second at a curve value of 1.</summary>
    public float power = 1;

    /// <summary>Seconds that make the curve's time run from 0 to 1.</summary>
    public float timeout = 5;

    public ParticleSystem? ps;
    public Particle[] m_Particles = [];
    public int numParticlesAlive;
    public float timeAlive;

    protected override void OnEnabled() => timeAlive = 0;

    protected override void OnStarted() => ps = GetComponent<ParticleSystem>();

    protected override void OnFrame()
    {
        var dt = Stage!.Clock.DeltaTime;
        timeAlive += dt;
        if (ps == null || !target.Exists() || ps.Count == 0) return;

        var shared = Stage.Statics.Get<SharedBuffer>();
        if (shared.Particles.Length < ps.MaxParticles) shared.Particles = new Particle[ps.MaxParticles];
        m_Particles = shared.Particles;
        var span = m_Particles.AsSpan(0, ps.MaxParticles);
        numParticlesAlive = ps.GetParticles(span);

        var step = power * speedCurve.Evaluate(timeAlive / timeout) * dt;
        var goal = TargetInParticleSpace(ps, target!);
        Pull(span[..numParticlesAlive], goal, step);
        ps.SetParticles(span[..numParticlesAlive]);
    }

    /// <summary>Moves each particle by the step towards the goal; one that would reach or pass it lands on it, a negative step pushes away.</summary>
    public static void Pull(Span<Particle> particles, Vector2 goal, float step)
    {
        foreach (ref var p in particles)
        {
            var d = goal - p.Position;
            var squared = d.LengthSquared();
            if (squared == 0 || step >= 0 && squared <= step * step) p.Position = goal;
            else p.Position += d / MathF.Sqrt(squared) * step;
        }
    }

    static Vector2 TargetInParticleSpace(ParticleSystem system, Node target)
    {
        var point = RootSpace.Position(target);
        return system.SimulationSpace == SimulationSpace.World ? point : RootSpace.ToLocal(system.Node, point);
    }
}
