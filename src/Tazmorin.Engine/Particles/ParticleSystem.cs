using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Particles;

/// <summary>Emits, moves and draws particles at its node: a cycle of a duration with a steady rate and timed bursts, once or looping.</summary>
/// <remarks>
/// The particles live in a fixed array of <see cref="MaxParticles"/>, so a running system allocates nothing. Random
/// draws come from the stage's random source. Live particles can be read and rewritten (to make them fly to a target).
/// </remarks>
public sealed class ParticleSystem : Visual
{
    /// <summary>Particles a system holds unless told otherwise.</summary>
    public const int DefaultMaxParticles = 200;

    Particle[] particles = new Particle[DefaultMaxParticles];
    IParticleRenderer? renderer;
    CircleParticleRenderer? ownRenderer;
    // The cycle is counted in whole microseconds like the frame clock, so a burst falls on the frame it is due.
    long cycleTicks;
    long lastCycleTicks = -1;
    float rateCarry;

    // ---- the cycle ----

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5;
    public bool Looping { get; set; } = true;
    /// <summary>Starts playing each time the node is shown.</summary>
    public bool PlayOnEnable { get; set; } = true;
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size == particles.Length) return;
            Array.Resize(ref particles, size);
            Count = Math.Min(Count, size);
        }
    }

    // ---- each particle's start ----

    public FloatRange StartLifetime { get; set; } = 2;
    public FloatRange StartSpeed { get; set; } = 1;
    public FloatRange StartSize { get; set; } = 0.1f;
    public FloatRange StartRotation { get; set; } = 0;
    public FloatRange AngularVelocity { get; set; } = 0;
    public ColorRange StartColor { get; set; } = SKColors.White;

    // ---- emission and shape ----

    /// <summary>Particles per second over the cycle.</summary>
    public float EmissionRate { get; set; } = 10;
    /// <summary>Batches at moments of the cycle; the game may replace them before playing.</summary>
    public List<ParticleBurst> Bursts { get; } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Point;
    public float ShapeRadius { get; set; } = 0.5f;
    /// <summary>Degrees of a cone's spread.</summary>
    public float ShapeAngle { get; set; } = 25;
    /// <summary>Degrees, counter-clockwise from the right: the way a cone or a rectangle emits (90 is up).</summary>
    public float ShapeDirection { get; set; } = 90;
    public Vector2 ShapeSize { get; set; } = Vector2.One;
    /// <summary>A circle emits on its edge only.</summary>
    public bool EmitFromEdge { get; set; }

    // ---- over the particle's life ----

    /// <summary>Units per second squared, y up.</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; set; }
    /// <summary>A velocity added to every particle's own.</summary>
    public Vector2 VelocityOverLifetime { get; set; }
    /// <summary>Multiplies each particle's own velocity over its life (0..1), if set.</summary>
    public Curve? SpeedOverLifetime { get; set; }
    /// <summary>Multiplies the start size over the particle's life (0..1), if set.</summary>
    public Curve? SizeOverLifetime { get; set; }
    /// <summary>Tints the start colour over the particle's life (0..1), if set.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    // ---- drawing ----

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;
    /// <summary>The art key handed to the renderer, if any.</summary>
    public string? Art { get; set; }
    /// <summary>Draws the particles; coloured circles until art is plugged in.</summary>
    public IParticleRenderer Renderer
    {
        get => renderer ??= ownRenderer = new CircleParticleRenderer();
        set => renderer = value;
    }

    // ---- state ----

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/>, or until a system that does not loop has finished its cycle and its particles.</summary>
    public bool IsPlaying { get; private set; }
    /// <summary>Playing and still inside its cycle.</summary>
    public bool IsEmitting { get; private set; }
    /// <summary>Playing, or with particles still alive.</summary>
    public bool IsAlive => IsPlaying || Count > 0;
    /// <summary>Live particles.</summary>
    public int Count { get; private set; }
    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTicks / (float)FrameClock.TicksPerSecond;

    /// <summary>Starts a new cycle from time 0; nothing when already playing.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = IsEmitting = true;
        cycleTicks = 0;
        lastCycleTicks = -1;
        rateCarry = 0;
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => Count = 0;

    /// <summary>Emits particles at once, whether playing or not; answers how many fitted.</summary>
    public int Emit(int count)
    {
        var random = Stage?.Random;
        if (random == null) return 0;
        var toRoot = SimulationSpace == SimulationSpace.World ? RootSpace.Matrix(Node) : SKMatrix.Identity;
        var made = 0;
        for (; made < count && Count < particles.Length; made++)
        {
            var (position, direction) = EmitterShapes.Place(this, random);
            var scale = 1f;
            if (SimulationSpace == SimulationSpace.World)
            {
                var p = toRoot.MapPoint(position.X, position.Y);
                var d = toRoot.MapVector(direction.X, direction.Y);
                position = new Vector2(p.X, p.Y);
                direction = new Vector2(d.X, d.Y);
                scale = MathF.Sqrt(MathF.Abs(toRoot.ScaleX * toRoot.ScaleY - toRoot.SkewX * toRoot.SkewY));
            }
            var lifetime = StartLifetime.Pick(random);
            particles[Count++] = new Particle
            {
                Position = position,
                Velocity = direction * StartSpeed.Pick(random),
                Rotation = StartRotation.Pick(random),
                AngularVelocity = AngularVelocity.Pick(random),
                StartSize = StartSize.Pick(random) * scale,
                StartColor = StartColor.Pick(random),
                StartLifetime = lifetime,
                RemainingLifetime = lifetime,
                Seed = (uint)random.Range(0, int.MaxValue),
            };
        }
        return made;
    }

    /// <summary>Copies the live particles into the span; answers how many were copied.</summary>
    public int GetParticles(Span<Particle> into)
    {
        var n = Math.Min(Count, into.Length);
        particles.AsSpan(0, n).CopyTo(into);
        return n;
    }

    /// <summary>Replaces the live particles with those given (as many as fit); those with no life left are dropped.</summary>
    public void SetParticles(ReadOnlySpan<Particle> from)
    {
        Count = 0;
        for (var i = 0; i < from.Length && Count < particles.Length; i++)
            if (from[i].RemainingLifetime > 0) particles[Count++] = from[i];
    }

    protected override void OnEnabled()
    {
        if (!PlayOnEnable) return;
        Stop(clear: true);
        Play();
    }

    protected override void OnDestroyed() => ownRenderer?.Dispose();

    protected override void OnFrame() => Simulate(Stage?.Clock.DeltaTime ?? 0);

    /// <summary>Moves the particles on by the seconds, lets the dead ones go, then emits what the cycle asks for.</summary>
    public void Simulate(float seconds)
    {
        Move(seconds);
        if (IsEmitting) RunCycle(seconds);
        if (IsPlaying && !IsEmitting && Count == 0) IsPlaying = false;
    }

    void Move(float dt)
    {
        var keep = 1 - Math.Clamp(Drag * dt, 0, 1);
        for (var i = 0; i < Count; i++)
        {
            ref var p = ref particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0)
            {
                particles[i--] = particles[--Count];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            var speed = SpeedOverLifetime?.Evaluate(p.NormalizedAge) ?? 1;
            p.Position += (p.Velocity * speed + VelocityOverLifetime) * dt;
            p.Rotation += p.AngularVelocity * dt;
        }
    }

    void RunCycle(float dt)
    {
        var duration = Ticks(Math.Max(0, Duration));
        cycleTicks += Ticks(dt);
        rateCarry += EmissionRate * dt;
        var fromRate = (int)rateCarry;
        rateCarry -= fromRate;
        Emit(fromRate);
        EmitBursts(lastCycleTicks, Math.Min(cycleTicks, duration));
        while (cycleTicks >= duration)
        {
            if (!Looping || duration <= 0) { IsEmitting = false; return; }
            cycleTicks -= duration;
            EmitBursts(-1, cycleTicks);
        }
        lastCycleTicks = cycleTicks;
    }

    void EmitBursts(long after, long upTo)
    {
        foreach (var burst in Bursts)
            for (var c = 0; c < Math.Max(1, burst.Cycles); c++)
            {
                var at = Ticks(burst.Time) + c * Ticks(burst.Interval);
                if (at > after && at <= upTo) Emit(burst.Count);
            }
    }

    static long Ticks(float seconds) => (long)Math.Round(seconds * (double)FrameClock.TicksPerSecond);

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || Count == 0) return;
        var toDevice = context.Matrix.PreConcat(SKMatrix.CreateScale(1, -1));
        if (SimulationSpace == SimulationSpace.World && RootSpace.Matrix(Node).TryInvert(out var fromRoot)) toDevice = toDevice.PreConcat(fromRoot);
        canvas.Save();
        canvas.SetMatrix(toDevice);
        var r = Renderer;
        r.Begin(context);
        for (var i = 0; i < Count; i++)
        {
            ref readonly var p = ref particles[i];
            var age = p.NormalizedAge;
            var size = p.StartSize * (SizeOverLifetime?.Evaluate(age) ?? 1);
            var color = ColorOverLifetime is { } gradient ? Multiply(p.StartColor, gradient.Evaluate(age)) : p.StartColor;
            r.Draw(canvas, in p, size, color.WithAlpha((byte)(color.Alpha * context.Opacity)), Art);
        }
        r.End(context);
        canvas.Restore();
    }

    static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
