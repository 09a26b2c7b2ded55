using System.Numerics;

namespace Tazmorin.Game.Location;

/// <summary>The look of each kind of moving part: a pose for a moment of its own time, at speed 1.</summary>
public static class PartMotions
{
    /// <summary>Degrees a second of a spinning part.</summary>
    public const float SpinDegreesPerSecond = 60;
    public const float SwingDegrees = 10;
    public const float SwingPeriod = 2.2f;
    public const float SwayDegrees = 5;
    public const float SwayPeriod = 3.0f;
    /// <summary>World units a bobbing part rises and falls (4 art pixels).</summary>
    public const float BobHeight = 4f / 192;
    public const float BobPeriod = 2.0f;
    public const float WaveLeast = 0.85f;
    public const float WavePeriod = 1.1f;
    /// <summary>World units a puff rises over one round (26 art pixels).</summary>
    public const float PuffRise = 26f / 192;
    public const float PuffPeriod = 2.0f;
    public const float GlowLeast = 0.5f;
    public const float GlowPeriod = 1.6f;
    public const float FlickerPeriod = 0.35f;
    /// <summary>Seconds between the phases of a building's parts, so that twins do not move in step.</summary>
    public const float PhaseStep = 0.37f;

    public static PartMotion Of(string groupId)
    {
        var parts = groupId.Split('-');
        if (parts.Length < 2) return PartMotion.None;
        return parts[1] switch
        {
            "spin" => PartMotion.Spin,
            "swing" => PartMotion.Swing,
            "sway" => PartMotion.Sway,
            "bob" => PartMotion.Bob,
            "wave" => PartMotion.Wave,
            "puff" => PartMotion.Puff,
            "glow" => PartMotion.Glow,
            "flicker" => PartMotion.Flicker,
            _ => PartMotion.None,
        };
    }

    /// <summary>The pose at a time: a turn in degrees (counter-clockwise), a lift in world units, a width factor and an opacity.</summary>
    public static (float Turn, float Lift, float Width, float Opacity) Pose(PartMotion motion, float t)
    {
        const float Tau = MathF.PI * 2;
        return motion switch
        {
            PartMotion.Spin => (-SpinDegreesPerSecond * t % 360, 0, 1, 1),
            PartMotion.Swing => (SwingDegrees * MathF.Sin(Tau * t / SwingPeriod), 0, 1, 1),
            PartMotion.Sway => (SwayDegrees * MathF.Sin(Tau * t / SwayPeriod), 0, 1, 1),
            PartMotion.Bob => (0, BobHeight * MathF.Sin(Tau * t / BobPeriod), 1, 1),
            PartMotion.Wave => (0, 0, WaveLeast + (1 - WaveLeast) * (0.5f + 0.5f * MathF.Sin(Tau * t / WavePeriod)), 1),
            PartMotion.Puff => Puff(t),
            PartMotion.Glow => (0, 0, 1, GlowLeast + (1 - GlowLeast) * (0.5f + 0.5f * MathF.Sin(Tau * t / GlowPeriod))),
            PartMotion.Flicker => (0, 0, 1, GlowLeast + (1 - GlowLeast) * Flicker(t)),
            _ => (0, 0, 1, 1),
        };
    }

    /// <summary>The pose of a part at rest.</summary>
    public static (float Turn, float Lift, float Width, float Opacity) Rest => (0, 0, 1, 1);

    static (float, float, float, float) Puff(float t)
    {
        var round = t / PuffPeriod;
        var p = round - MathF.Floor(round);
        // Fade in over the first tenth, then rise and fade out.
        var opacity = p < 0.1f ? p / 0.1f : 1 - (p - 0.1f) / 0.9f;
        return (0, PuffRise * p, 1, opacity);
    }

    // Two waves out of step read as a flame rather than a pulse.
    static float Flicker(float t) => 0.5f + 0.3f * MathF.Sin(MathF.PI * 2 * t / FlickerPeriod) + 0.2f * MathF.Sin(MathF.PI * 2 * t / (FlickerPeriod * 2.7f));

    public static Vector3 Scale(float width) => new(width, 1, 1);
}
