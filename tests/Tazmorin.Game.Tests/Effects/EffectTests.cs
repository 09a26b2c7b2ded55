/*
 * Checks the visual effects by running them in a stage and reading the state they leave behind,
 * not by comparing rendered pictures. Most tests open an OverlayFixture, create an effect directly
 * or from a Template through the fixture's layer, call Show and then step frames until the moment
 * of interest. Pure calculations, such as the pull on a particle or the shades of a colour, are
 * called directly with plain values. Waiting times are chosen a little before or after an effect's
 * live time, so changing a LiveTime means changing the steps that follow it.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Tests.Overlay;

namespace Tazmorin.Game.Tests.Effects;

/// <summary>Bursts set their particles as asked, attracted particles reach their target, flights land and tints follow their colour.</summary>
public class EffectTests
{
    [Fact]
    public void TheCountOfABurstReplacesTheFirstBurstOrItsCycles()
    {
        // Both systems start with the same burst, so the difference after SetupParticle comes from
        // the counter type alone.
        using var game = new OverlayFixture();
        var single = new BurshEffect { counterType = BurshEffect.CounterType.EmmisionValue };
        var repeat = new BurshEffect { counterType = BurshEffect.CounterType.EmmisionRepeat };
        var a = new ParticleSystem();
        a.Bursts.Add(new ParticleBurst(0.3f, 9, 2, 0.05f));
        var b = new ParticleSystem();
        b.Bursts.Add(new ParticleBurst(0.3f, 9, 2, 0.05f));
        single.countValue = repeat.countValue = 4;
        single.SetupParticle(a);
        repeat.SetupParticle(b);
        // The value type puts a new burst in place of the old one, so its time falls back to 0 and
        // the cycles and interval are lost.
        Assert.Equal(new ParticleBurst(0, 4), a.Bursts[0]);
        // The repeat type changes only the cycles, from 2 to 4, and keeps the time, the count of 9
        // and the interval.
        Assert.Equal(new ParticleBurst(0.3f, 9, 4, 0.05f), b.Bursts[0]);
    }

    [Fact]
    public void TheZoomShowsAPictureOfTheScreenAndLetsItGoWhenItEnds()
    {
        using var game = new OverlayFixture();
        var zoom = new Node("Zoom");
        var plane = new Node("Plane");
        plane.EnsureRect().SizeDelta = new Vector2(100, 100);
        var image = plane.With(new Image());
        zoom.AddChild(plane);
        var effect = zoom.With(new LocationGlobalEffect { globalPlane = plane });
        game.Stage.Add(zoom);
        effect.Show(toLocation: false);
        // The picture is looked at only after a frame has run, not straight after Show.
        game.Step();
        Assert.True(zoom.ActiveSelf);
        Assert.Equal(LocationGlobalEffect.PictureWidth, image.Bitmap?.Width);
        // The extra 0.2 s carries the run past the end of the animation. By then the node must be
        // inactive and the image must no longer hold its bitmap.
        game.StepSeconds(effect.toGlobalTime + 0.2);
        Assert.False(zoom.ActiveSelf);
        Assert.Null(image.Bitmap);
    }

    public static TheoryData<float, float, float> Pulls => new()
    {
        { 3, 5, 0 },      // within a step: lands on the target
        { 10, 2, 8 },     // moves by the step
        { 10, -2, 12 },   // a negative step pushes away
        { 0, 5, 0 },      // already there
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void AttractedParticlesMoveByTheirStepAndLandOnTheTarget(float distance, float step, float left)
    {
        // The target is the origin and the particle lies on the x axis, so the remaining X is the
        // signed distance: 3 with a step of 5 stops at 0 instead of overshooting to -2.
        Span<Particle> particles = [new Particle { Position = new Vector2(distance, 0) }];
        particleAttractorCustom.Pull(particles, Vector2.Zero, step);
        Assert.Equal(left, particles[0].Position.X, 4);
    }

    [Fact]
    public void CoinParticlesFlyIntoTheirCounterWithoutAllocatingWhileTheyFly()
    {
        using var game = new OverlayFixture();
        // The attractor is given no target in this test; the tag on the coin counter marks where
        // the particles should go.
        game.Coins.Tag("CoinTarget");
        game.Coins.LocalPosition = new Vector3(-300, 900, 0);
        var layer = game.Layer;
        layer.burshEffect = new Template<CoinBurshEffect>("Coins", () =>
        {
            var node = new Node("Coins");
            // With no looping and no emission rate, particles can come only from the burst, so
            // Show's count of 6 is exact. The lifetime of 3 s outlasts the one-second flight, so
            // they are still alive when checked.
            node.With(new ParticleSystem { Looping = false, Duration = 0.1f, EmissionRate = 0, StartSpeed = 300, StartLifetime = 3, SimulationSpace = SimulationSpace.World, MaxParticles = 16 });
            node.With(new particleAttractorCustom { power = 4000, timeout = 1 });
            return node.With(new CoinBurshEffect());
        });
        var effect = layer.MakeCoinBrushEffect()!;
        effect.Show(Vector3.Zero, 6);
        // The particles are emitted before the baseline is taken, which keeps the cost of starting
        // the effect out of the measurement.
        game.Step(3);
        var particles = effect.GetComponent<ParticleSystem>()!;
        Assert.Equal(6, particles.Count);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.StepSeconds(1);
        // The difference is taken before the positions are read, because the array and the
        // assertions below allocate too.
        var during = GC.GetAllocatedBytesForCurrentThread() - before;
        // Sixteen matches MaxParticles, so the buffer can hold every live particle.
        Span<Particle> now = stackalloc Particle[16];
        var n = particles.GetParticles(now);
        Assert.All(now[..n].ToArray(), p => Assert.Equal(new Vector2(-300, 900), p.Position));
        // The limit is 61,440 bytes for the whole stage over that second, not strictly zero, so it
        // catches steady allocation per frame.
        Assert.True(during < 60 * 1024, $"{during} bytes in a second of flight");
    }

    [Fact]
    public void AFlightWithoutTargetLandsOnTheOriginThenEndsAFrameLaterWithItsElement()
    {
        using var game = new OverlayFixture();
        // The times below bracket this live time of 0.5 s: at 0.4 s the flight is still under way,
        // at 0.55 s it has landed.
        var effect = game.Layer.MakeSimpleEffect(new Template<AppendEffect>("Flight", () => new Node("Flight").With(new AppendEffect { LiveTime = 0.5f })));
        var element = new Node("Gift") { LocalPosition = new Vector3(200, -400, 3) };
        game.Coins.Parent!.AddChild(element);
        var arrived = 0;
        effect.Show(element, target: null, () => arrived++, 0);
        // Show renames the element it carries.
        Assert.Equal("Item", element.Name);
        game.StepSeconds(0.4);
        Assert.Equal(0, arrived);
        game.StepSeconds(0.15);
        Assert.Equal(Vector3.Zero, Engine.Widgets.NodeSpace.WorldPosition(effect.Node));
        // Landing and ending are separate: the position is already the origin above, while the
        // callback and the destruction of the carried element are checked only after further
        // frames.
        game.Step(2);
        Assert.Equal(1, arrived);
        Assert.True(element.IsDestroyed);
    }

    [Fact]
    public void AFlightToATargetPulsesIt()
    {
        using var game = new OverlayFixture();
        var animator = game.Coins.With(new RecordingAnimator());
        var effect = game.Layer.MakeSimpleEffect(new Template<AppendEffect>("Flight", () => new Node("Flight").With(new AppendEffect { LiveTime = 0.2f })));
        var element = new Node("Gift");
        game.Coins.Parent!.AddChild(element);
        effect.Show(element, game.Coins, null, 0.1f);
        game.StepSeconds(0.4);
        // The trigger must be set exactly once, so a pulse repeated in later frames would fail
        // here. The arrival callback may be null.
        Assert.Equal([AppendEffect.TargetTrigger], animator.Triggers);
        Assert.True(effect.Node.IsDestroyed);
    }

    [Fact]
    public void AnEffectShownWithoutSelfDestructionStaysAndKeepsItsDepthWithoutTheOffset()
    {
        using var game = new OverlayFixture();
        var effect = game.Layer.MakeSimpleEffect(new Template<BaseEffect>("Splash", () => new Node("Splash").With(new BaseEffect { LiveTime = 0.1f })));
        effect.Show(new Vector3(1, 2, 7), useOffset: false, autoDestroy: false);
        // Five times the live time passes, so only the switched-off destruction can explain that
        // the effect is still there.
        game.StepSeconds(0.5);
        Assert.True(effect.Node.ActiveInHierarchy);
        Assert.Equal(7, effect.Node.LocalPosition.Z);
        effect.Show(new Vector3(1, 2, 7), useOffset: true, autoDestroy: true);
        // The offset shifts the depth by -12, from 7 to -5. The same instance can be shown again,
        // and this time it ends itself after 0.1 s.
        Assert.Equal(-5, effect.Node.LocalPosition.Z);
        game.StepSeconds(0.2);
        Assert.True(effect.Node.IsDestroyed);
    }

    [Fact]
    public void TintsFollowOneColour()
    {
        // The values are picked to hit the edges: hue 0.9 + 0.2 wraps round to 0.1, brightness 0.7
        // * 2 is capped at 1, saturation 0.8 * 1.5 stays at 1.2 uncapped, and the dark brightness
        // is 0.7 * 0.5 = 0.35.
        var config = new ColorAdaptiveConfig { lightHueOffset = 0.2f, lightBrightMnf = 2, lightSaturationMnf = 1.5f, darkBrightMnf = 0.5f };
        var colour = new Hsv(0.9f, 0.8f, 0.7f).ToColor(128);
        var (light, dark) = ColorAdaptive.Shades(colour, config);
        Assert.Equal(0.1f, light.H, 2);
        Assert.Equal(1, light.V);
        Assert.Equal(1.2f, light.S, 2);
        Assert.Equal(0.35f, dark.V, 2);
        // A colour given explicitly is used as the light shade unchanged, without the offset and
        // factors of the config.
        var (blick, _) = ColorAdaptive.Shades(colour, config, SKColors.Blue);
        Assert.Equal(Hsv.Of(SKColors.Blue), blick);

        using var game = new OverlayFixture();
        // The images start at alpha 60 and the colour has 128, which shows whose alpha survives:
        // the base image takes the colour whole, while the light and dark ones keep their own.
        var images = Enumerable.Range(0, 3).Select(_ => new Image { Color = SKColors.White.WithAlpha(60) }).ToList();
        foreach (var image in images) game.Coins.AddComponent(image);
        var widget = new ColorAdaptive { imagesBase = [images[0]], imagesLight = [images[1]], imagesDark = [images[2]], customConfig = new ColorAdaptiveConfig { darkBrightMnf = 0 } };
        widget.SetColor(colour, config);
        Assert.Equal(colour, images[0].Color);
        Assert.Equal(60, images[1].Color.Alpha);
        Assert.Equal(dark.ToColor(60), images[2].Color);
        // Without a config argument the widget falls back to its customConfig, whose dark factor
        // of 0 gives black. The call before shows that a config passed in wins over it.
        widget.SetColor(colour);
        Assert.Equal(SKColors.Black.WithAlpha(60), images[2].Color);
    }

    sealed class RecordingAnimator : Animator
    {
        public List<string> Triggers { get; } = [];

        /// <summary>
        /// Records the name and then passes it on, so the animator still behaves as usual.
        /// </summary>
        public override void SetTrigger(string name)
        {
            Triggers.Add(name);
            base.SetTrigger(name);
        }
    }
}
