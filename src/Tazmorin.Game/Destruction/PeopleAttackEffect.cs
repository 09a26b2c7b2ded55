using System.Numerics;
using Tazmorin.Game.Effects;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Game.Destruction;

/// <summary>The mob storming a town: townsfolk with torches and pitchforks pour in from below, crowd round the buildings, and bring them down.</summary>
/// <remarks>
/// Everything follows from the time since the effect was shown, so the storm looks the same however the frames fall.
/// Positions are interface pixels from the effect's origin, y up. Without buildings to storm the mob rings the centre.
/// </remarks>
public sealed class PeopleAttackEffect : BaseEffect
{
    /// <summary>Walk frames of each kind of townsfolk, facing right.</summary>
    public string[][] walkers = [];
    /// <summary>What they carry over the shoulder.</summary>
    public string[] carried = [];
    public int crowd = 22;
    /// <summary>Seconds from the effect's start until the town falls.</summary>
    public float fallAt = 3;
    /// <summary>Seconds the first of the mob takes to reach the buildings, and how much later the last sets out.</summary>
    public float marchSeconds = 1.9f, lastSetsOut = 0.7f;
    /// <summary>Seconds the mob cheers over the ruins before it fades, and how long the fade lasts.</summary>
    public float cheerSeconds = 1.1f, fadeSeconds = 0.5f;
    /// <summary>How far round a building the mob gathers, in pixels, and how far below the screen it comes from.</summary>
    public float ringRadius = 150, startBelow = 1150;
    /// <summary>Where the mob heads without buildings: pixels from the origin.</summary>
    public float emptyRing = 260;

    /// <summary>Heard as the mob sets out, and as the town comes down.</summary>
    public AudioHitInfo? stormSound, fallSound;

    MobVisual? visual;
    bool fallen;
    double startedAt;
    Vector2[] targets = [];

    /// <summary>Sets the buildings to storm, as points of the interface view (units of 192 pixels); call before the effect is shown at the screen's centre.</summary>
    public void Storm(IReadOnlyList<Vector3> buildings)
    {
        targets = new Vector2[buildings.Count];
        for (var i = 0; i < buildings.Count; i++) targets[i] = new Vector2(buildings[i].X, buildings[i].Y) * Engine.Drawing.ScreenSpace.PixelsPerUnit;
    }

    protected override void OnCreated() => LiveTime = fallAt + cheerSeconds + fadeSeconds;

    protected override void OnEnabled()
    {
        startedAt = Stage!.Clock.Time;
        fallen = false;
        Play(stormSound);
        visual ??= GetComponent<MobVisual>();
        if (visual != null) Lay(visual);
    }

    protected override void OnFrame()
    {
        var t = (float)(Stage!.Clock.Time - startedAt);
        if (!fallen && t >= fallAt)
        {
            fallen = true;
            Play(fallSound);
        }
        if (visual == null) return;
        visual.Time = t;
        visual.Fade = Math.Clamp((LiveTime - t) / fadeSeconds, 0, 1);
    }

    // Each of the mob gets a building, a place round it, a side to come from and a moment to set out.
    void Lay(MobVisual mob)
    {
        var random = Stage!.Random;
        var spots = targets.Length > 0 ? targets : Ring();
        mob.FallAt = fallAt;
        mob.Ruins = spots;
        mob.Marchers = new MobVisual.Marcher[Math.Max(crowd, spots.Length)];
        for (var i = 0; i < mob.Marchers.Length; i++)
        {
            var spot = spots[i % spots.Length];
            var angle = i * 2.4f + random.Range(-0.3f, 0.3f);
            var to = spot + new Vector2(MathF.Cos(angle) * ringRadius, MathF.Sin(angle) * ringRadius * 0.5f - ringRadius * 0.25f);
            var side = to.X < 0 ? -1 : 1;
            var from = new Vector2(to.X + side * random.Range(150f, 450f), -startBelow - random.Range(0f, 200f));
            mob.Marchers[i] = new MobVisual.Marcher
            {
                From = from,
                To = to,
                Spot = spot,
                SetsOut = lastSetsOut * i / mob.Marchers.Length,
                Walk = marchSeconds * random.Range(0.85f, 1.1f),
                Kind = walkers.Length == 0 ? -1 : random.Range(0, walkers.Length),
                Carried = carried.Length == 0 ? -1 : random.Range(0, carried.Length),
                Phase = random.Range(0f, 1f),
            };
        }
        mob.Walkers = walkers;
        mob.Carried = carried;
    }

    Vector2[] Ring()
    {
        var ring = new Vector2[6];
        for (var i = 0; i < ring.Length; i++)
        {
            var a = MathF.Tau * i / ring.Length;
            ring[i] = new Vector2(MathF.Cos(a) * emptyRing, MathF.Sin(a) * emptyRing * 0.6f);
        }
        return ring;
    }

    static void Play(AudioHitInfo? sound)
    {
        if (sound?.Clip != null) AudioSourcesManager.Play(sound, false);
    }
}
