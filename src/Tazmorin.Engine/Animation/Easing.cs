namespace Tazmorin.Engine.Animation;

/// <summary>The easing functions behind <see cref="Ease"/>: each maps progress 0..1 to a shaped 0..1, exactly 0 at 0 and exactly 1 at 1.</summary>
public static class Easing
{
    /// <summary>How far back and forward the back shapes swing.</summary>
    const float BackOvershoot = 1.70158f;
    const float BackOvershootInOut = BackOvershoot * 1.525f;
    /// <summary>The elastic shapes' wobble: one period is this fraction of the progress.</summary>
    const float ElasticPeriod = 0.3f;
    const float BounceStrength = 7.5625f;
    const float BounceStep = 2.75f;

    /// <summary>The shaped progress of <paramref name="t"/>, which is clamped to 0..1 first.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            Ease.InBack => InBack(t),
            Ease.OutBack => 1 - InBack(1 - t),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => -OutElasticRaw(t),
            Ease.OutElastic => OutElastic(t),
            Ease.InOutElastic => t < 0.5f ? (1 - OutElastic(1 - 2 * t)) / 2 : (1 + OutElastic(2 * t - 1)) / 2,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    static float InBack(float t) => (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t;

    static float InOutBack(float t)
    {
        const float c = BackOvershootInOut;
        return t < 0.5f
            ? MathF.Pow(2 * t, 2) * ((c + 1) * 2 * t - c) / 2
            : (MathF.Pow(2 * t - 2, 2) * ((c + 1) * (t * 2 - 2) + c) + 2) / 2;
    }

    static float OutElastic(float t) => MathF.Pow(2, -10 * t) * MathF.Sin((t - ElasticPeriod / 4) * (2 * MathF.PI) / ElasticPeriod) + 1;

    // The in-shape mirrored in time: -2^(10(t-1)) sin(...), written through the out-shape's wave.
    static float OutElasticRaw(float t) => MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1 - ElasticPeriod / 4) * (2 * MathF.PI) / ElasticPeriod);

    static float OutBounce(float t)
    {
        if (t < 1 / BounceStep) return BounceStrength * t * t;
        if (t < 2 / BounceStep) { t -= 1.5f / BounceStep; return BounceStrength * t * t + 0.75f; }
        if (t < 2.5f / BounceStep) { t -= 2.25f / BounceStep; return BounceStrength * t * t + 0.9375f; }
        t -= 2.625f / BounceStep;
        return BounceStrength * t * t + 0.984375f;
    }
}
