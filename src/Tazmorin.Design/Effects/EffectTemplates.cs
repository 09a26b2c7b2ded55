using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;

namespace Tazmorin.Design.Effects;

/// <summary>The shared effects: reward bursts that fly to their counters, spend bursts, flights to a target, the puff of arrival.</summary>
/// <remarks>Particles live in interface pixels (the overlay's space): sizes and speeds below are in pixels.</remarks>
public static class EffectTemplates
{
    /// <summary>Particles a burst holds: enough for the biggest reward, small enough to make cheaply.</summary>
    public const int BurstCapacity = 32;

    /// <summary>Pixels per second the attraction reaches at its full curve, and seconds over which it builds up.</summary>
    public const float AttractPower = 5200, AttractBuildUp = 0.9f;

    /// <summary>Seconds a reward particle lives: its scatter, then its flight to the counter.</summary>
    public const float RewardLife = 1.05f;

    public static Template<CoinBurshEffect> CoinBurst => Reward("CoinBurst", "icons/coin", "CoinTarget", 96);
    public static Template<CoinBurshEffect> RubyBurst => Reward("RubyBurst", "icons/ruby", "RubyTarget", 104);
    public static Template<CoinBurshEffect> SkullBurst => Reward("SkullBurst", "icons/skull", "SkullTarget", 104);
    public static Template<CoinBurshEffect> SkullBlueBurst => Reward("SkullBlueBurst", "icons/skull-blue", "SkullTarget", 104);
    public static Template<BurshEffect> SpendCoins => Spend("SpendCoins", "icons/coin");
    public static Template<BurshEffect> SpendRubies => Spend("SpendRubies", "icons/ruby");

    static Template<CoinBurshEffect> Reward(string name, string art, string target, float size) => new(name, () =>
    {
        var node = new Node(name);
        var particles = node.With(Particles(art, size));
        particles.StartSpeed = new FloatRange(500, 900);
        particles.Drag = 2.6f;
        particles.StartLifetime = RewardLife;
        particles.SizeOverLifetime = Curve.Points((0, 0.6f), (0.15f, 1.1f), (0.75f, 1), (1, 0.3f));
        node.With(new particleAttractorCustom
        {
            power = AttractPower,
            timeout = AttractBuildUp,
            speedCurve = Curve.Points((0, 0), (0.25f, 0), (1, 1)),
        });
        return node.With(new CoinBurshEffect { TagNameAttractor = target, LiveTime = RewardLife + 0.2f });
    });

    static Template<BurshEffect> Spend(string name, string art) => new(name, () =>
    {
        var node = new Node(name);
        var particles = node.With(Particles(art, 72));
        particles.StartSpeed = new FloatRange(300, 700);
        particles.Gravity = new Vector2(0, -2600);
        particles.StartLifetime = 0.7f;
        particles.ColorOverLifetime = Fading();
        return node.With(new BurshEffect { counterType = BurshEffect.CounterType.EmmisionValue, LiveTime = 1 });
    });

    /// <summary>A short burst system that plays once, drawn as art.</summary>
    public static ParticleSystem Particles(string art, float size) => new()
    {
        Duration = 0.1f,
        Looping = false,
        EmissionRate = 0,
        MaxParticles = BurstCapacity,
        Shape = EmitterShape.Circle,
        ShapeRadius = 30,
        ShapeAngle = 360,
        StartSize = new FloatRange(size * 0.85f, size),
        StartRotation = new FloatRange(-20, 20),
        SimulationSpace = SimulationSpace.World,
        Art = art,
        Renderer = new IconParticleRenderer(),
    };

    static ColorGradient Fading() => new((0, SKColors.White), (0.7f, SKColors.White), (1, SKColors.White.WithAlpha(0)));

    /// <summary>The sparkle left where a flight arrives.</summary>
    public static Template<ParticleSystem> Puff => new("Puff", () =>
    {
        var node = new Node("Puff");
        var particles = node.With(Particles("ui/glow", 90));
        particles.Bursts.Add(new ParticleBurst(0, 8));
        particles.StartSpeed = new FloatRange(120, 320);
        particles.StartLifetime = 0.45f;
        particles.SizeOverLifetime = Curve.Points((0, 1), (1, 0));
        particles.ColorOverLifetime = Fading();
        return particles;
    });

    /// <summary>A flight to a target: it rises in an arc, swells a little and shrinks into the target.</summary>
    public static Template<AppendEffect> Flight(string name, float seconds, float arc) => new(name, () =>
    {
        var node = new Node(name);
        return node.With(new AppendEffect
        {
            LiveTime = seconds,
            positionOffsetCurve = Curve.Of(Ease.InOutCubic),
            additionalYOffsetCurve = Curve.Points((0, 0), (0.5f, 1), (1, 0)),
            additionalYOffsetValue = arc,
            scaleCurve = Curve.Points((0, 1), (0.3f, 1.15f), (1, 0.45f)),
            particlesOnDestroy = Puff,
        });
    });

    /// <summary>An item changing in place: it swells, holds and fades by shrinking where it stands.</summary>
    public static Template<AppendEffect> Changing => new("Changing", () =>
    {
        var node = new Node("Changing");
        return node.With(new AppendEffect
        {
            LiveTime = 0.7f,
            positionOffsetCurve = Curve.Constant(0),
            scaleCurve = Curve.Points((0, 0.6f), (0.25f, 1.2f), (0.75f, 1), (1, 0)),
            particlesOnDestroy = Puff,
        });
    });
}
