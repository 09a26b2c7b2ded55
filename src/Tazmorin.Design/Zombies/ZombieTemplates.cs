using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Design.Zombies;

/// <summary>The walking zombies of the towns, the crowd each town grows, and the effects of zombies dropping in, splashing and popping.</summary>
/// <remarks>A zombie is made for the zombies' layer (<see cref="ZombieController.HolderScale"/> times the field), so its own scale undoes that and its units are field units.</remarks>
public static class ZombieTemplates
{
    /// <summary>Size of the zombie pictures over their art, on the field.</summary>
    public const float ZombieSize = 0.7f;
    /// <summary>The world size of a zombie at which it walks at its plain speed; smaller towns' zombies walk slower.</summary>
    public const float SpeedScaleBase = 0.8f;
    /// <summary>The disc that takes a press: about the body, a little larger than it for a quick finger.</summary>
    public const float TouchRadius = 0.34f, TouchLift = 0.32f;
    /// <summary>Size of the effects' pictures over their art, in the overlay.</summary>
    public const float EffectSize = 0.75f;
    /// <summary>Zombies that join with each finished building, after the first crowd.</summary>
    public const int FirstCrowd = 3, PerBuilding = 2;
    /// <summary>Steps of the crowd: the first crowd and one for each of the most buildings a town has.</summary>
    public const int CrowdSteps = 10;

    public static readonly ZombieKind[] OrdinaryKinds =
        [new("shambler"), new("baker"), new("builder"), new("farmer"), new("girl"), new("mummy"), new("punk")];

    /// <summary>The premium zombies by the key the shop sells them under.</summary>
    public static readonly IReadOnlyDictionary<string, ZombieKind> PremiumKinds = new Dictionary<string, ZombieKind>
    {
        ["pumpkin"] = new("pumpkin"),
        ["ghoul"] = new("ghoul"),
    };

    public static IEnumerable<string> AllArts => OrdinaryKinds.Concat(PremiumKinds.Values).SelectMany(static k => k.Arts);

    /// <summary>An ordinary zombie of a random kind, a new draw for every one made.</summary>
    public static Template<ZombieWalking> Ordinary(string name = "Zombie") => new(name, () =>
    {
        var random = Stage.CurrentOrNone?.Random;
        var kind = OrdinaryKinds[random?.Range(0, OrdinaryKinds.Length) ?? 0];
        return Build(kind);
    });

    public static Dictionary<string, Template<ZombieWalking>> Premium =>
        PremiumKinds.ToDictionary(static p => p.Key, static p => Of(p.Value));

    public static Template<ZombieWalking> Of(ZombieKind kind) => new("Zombie " + kind.Name, () => Build(kind));

    static ZombieWalking Build(ZombieKind kind)
    {
        var node = new Node("Zombie " + kind.Name) { LocalScale = new Vector3(1 / ZombieController.HolderScale) };
        var body = new Node("Body");
        var sprite = body.AddComponent(new SpriteVisual { Art = kind.Idle, Scale = ZombieSize });
        node.AddChild(body);
        node.AddComponent(new CircleHitArea { Radius = TouchRadius, Offset = new Vector2(0, TouchLift) });
        node.AddComponent(new IsometricMovable { speedScaleBase = SpeedScaleBase });
        node.AddComponent(new DepthItem());
        node.AddComponent(new ZombieLook { body = sprite, idleArt = kind.Idle, fallArt = kind.Fall, walkArts = kind.Walk });
        return node.With(new ZombieWalking());
    }

    /// <summary>The crowd of every town: a first few, and more with each building finished.</summary>
    public static ZombieOnMapConfig Crowd => new()
    {
        steps = [.. Enumerable.Range(0, CrowdSteps).Select(static i => new ZombieOnMapConfig.Step { count = i == 0 ? FirstCrowd : PerBuilding })],
    };

    public static Template<BaseEffect> Splash => Effect("ZombieSplash", ["zombies/splash-1", "zombies/splash-2", "zombies/splash-1"], 0.14f, "zombie_splash");
    public static Template<BaseEffect> Appear => Effect("ZombieAppear", ["zombies/appear", "zombies/appear", "zombies/appear", "zombies/appear"], 0.15f, null);
    public static Template<BaseEffect> Pop => Effect("ZombiePop", ["zombies/puff-1", "zombies/puff-2", "zombies/puff-3"], 0.09f, "zombie_pop");

    static Template<BaseEffect> Effect(string name, string[] frames, float frameSeconds, string? sound) => new(name, () =>
    {
        var node = new Node(name) { LocalScale = new Vector3(ScreenSpace.PixelsPerUnit, ScreenSpace.PixelsPerUnit, 1) };
        var picture = new Node("Picture");
        var sprite = picture.AddComponent(new SpriteVisual { Art = frames[0], Scale = EffectSize });
        node.AddChild(picture);
        node.AddComponent(new EffectFrames { sprite = sprite, frames = frames, frameSeconds = frameSeconds, sound = sound });
        return node.With(new BaseEffect { LiveTime = frames.Length * frameSeconds + 0.1f });
    });
}
