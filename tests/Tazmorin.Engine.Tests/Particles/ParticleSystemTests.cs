/*
 * Steps a particle system with a fixed frame time and checks emission, lifetimes, reading and
 * writing particles, simulation spaces and drawing. Burst places a system on a stage with the
 * continuous rate off, so counts come from the bursts given unless a test sets a rate. Settings
 * are changed before the first frame where they must apply to the emitted particles. The expected
 * counts follow from adding up frames of 0.02 seconds.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Particles;

public class ParticleSystemTests
{
    const double Frame = 0.02;

    static Stage NewStage() => new(new StageOptions { Seed = 7, Log = new MemoryLogSink() });

    static ParticleSystem Burst(Stage stage, params ParticleBurst[] bursts)
    {
        // Particles live at most 1 second while the system runs for 2, so a test can see it empty
        // but still playing.
        var system = new ParticleSystem { Looping = false, Duration = 2, EmissionRate = 0, StartLifetime = new FloatRange(0.5f, 1f), StartSpeed = 2 };
        system.Bursts.AddRange(bursts);
        stage.Add(new Node("Coins")).AddComponent(system);
        return system;
    }

    static void Frames(Stage stage, int count)
    {
        for (var i = 0; i < count; i++) stage.Step(Frame);
    }

    [Fact]
    public void ABurstEmitsItsCountAndTheSystemEndsWhenTheLastParticleDies()
    {
        using var stage = NewStage();
        var system = Burst(stage, new ParticleBurst(0, 12));

        Frames(stage, 1);
        Assert.Equal(12, system.Count);
        Assert.True(system.IsEmitting);

        // That makes 51 frames, or 1.02 seconds: past the longest lifetime but short of the
        // duration. The next 50 frames reach 2.02 seconds and end the system.
        Frames(stage, 50);
        Assert.Equal(0, system.Count);
        Assert.True(system.IsPlaying);

        Frames(stage, 50);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void ARepeatedBurstEmitsOnceACycleAndLoopingStartsTheBurstsAgain()
    {
        using var stage = NewStage();
        var system = Burst(stage, new ParticleBurst(0.5f, 5, Cycles: 3, Interval: 0.1f));
        // Long lifetimes and a roomy maximum keep particles from dying or being refused, so the
        // count equals the number emitted.
        system.StartLifetime = 10;
        system.MaxParticles = 100;

        // The cycles fall at 0.5, 0.6 and 0.7 seconds. Thirty frames reach 0.6, so two cycles of 5
        // have fired, and ten more frames bring in the third.
        Frames(stage, 30);
        Assert.Equal(10, system.Count);
        Frames(stage, 10);
        Assert.Equal(15, system.Count);

        system.Looping = true;
        // Time is now 2.4 seconds, which is 0.4 into the second loop and before its first cycle.
        // Another 15 frames reach 0.7 of that loop, adding 15 more.
        Frames(stage, 80);
        Assert.Equal(15, system.Count);
        Frames(stage, 15);
        Assert.Equal(30, system.Count);
    }

    [Fact]
    public void ParticlesWrittenBackMoveAndThoseWithNoLifeLeftAreDropped()
    {
        using var stage = NewStage();
        var system = Burst(stage, new ParticleBurst(0, 8));
        system.StartSpeed = 0;
        Frames(stage, 1);

        Span<Particle> live = stackalloc Particle[system.MaxParticles];
        var n = system.GetParticles(live);
        Assert.Equal(8, n);
        for (var i = 0; i < n; i++) live[i].Position = new Vector2(3, 4);
        // The change acts on a copy in the span, so nothing happens to the system until
        // SetParticles hands the particles back.
        live[0].RemainingLifetime = 0;
        system.SetParticles(live[..n]);

        Frames(stage, 1);
        Assert.Equal(7, system.GetParticles(live));
        foreach (var p in live[..7]) Assert.Equal(new Vector2(3, 4), p.Position);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 5f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void WorldParticlesStayBehindAMovingEmitterAndLocalOnesGoWithIt(SimulationSpace space, float expectedX)
    {
        using var stage = NewStage();
        var system = Burst(stage, new ParticleBurst(0, 4));
        system.SimulationSpace = space;
        system.StartSpeed = 0;
        Frames(stage, 1);

        system.Node.LocalPosition = new Vector3(5, 0, 0);
        Frames(stage, 1);

        Span<Particle> live = stackalloc Particle[4];
        system.GetParticles(live);
        // A local position is relative to the node, so the node's own position is added to get
        // where it is drawn. A world position already is that place.
        var drawnAt = space == SimulationSpace.World ? live[0].Position.X : live[0].Position.X + system.Node.LocalPosition.X;
        Assert.Equal(expectedX, drawnAt);
    }

    [Fact]
    public void ASteadyRateEmitsItsParticlesPerSecondWithoutAllocating()
    {
        using var stage = NewStage();
        var system = Burst(stage);
        system.Looping = true;
        system.EmissionRate = 40;
        system.StartLifetime = 100;
        // Warm-up frames let one-time allocations happen before measuring starts.
        Frames(stage, 5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(stage, 45);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Fifty frames make 1 second at a rate of 40. One fewer is allowed because the fractions
        // of a particle added per frame may round just below the last whole one.
        Assert.InRange(system.Count, 39, 40);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AWorldParticleIsDrawnWhereItLivesNotWhereItsEmitterIs()
    {
        using var stage = NewStage();
        var system = Burst(stage, new ParticleBurst(0, 1));
        system.SimulationSpace = SimulationSpace.World;
        system.StartSpeed = 0;
        system.StartSize = 0.5f;
        system.StartColor = SKColors.Lime;
        system.Node.LocalPosition = new Vector3(1, 1, 0);
        Frames(stage, 1);
        // The emitter moves after emission and no frame is stepped, so only drawing can put the
        // particle in the wrong place.
        system.Node.LocalPosition = new Vector3(-2, 0, 0);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);

        stage.Renderer.Render(canvas, new Viewport(540, 960));

        // 96 device pixels to a unit at this size; the world's origin is the screen's centre.
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(270 + 96, 480 - 96));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(270 - 192, 480));
    }
}
