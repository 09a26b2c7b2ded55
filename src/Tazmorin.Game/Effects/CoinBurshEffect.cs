using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Effects;

/// <summary>A burst whose particles fly to a tagged object: coins to the coin counter, rubies and skulls to theirs.</summary>
public class CoinBurshEffect : BurshEffect
{
    public string TagNameAttractor = "CoinTarget";

    public override void SetupParticle(ParticleSystem? particles)
    {
        base.SetupParticle(particles);
        var attractor = GetComponent<particleAttractorCustom>();
        if (attractor == null) return;
        attractor.target = Stage == null ? null : EffectSpace.FindTagged(Stage, TagNameAttractor);
        if (attractor.target == null) Log.Warning($"Nothing is tagged '{TagNameAttractor}' for '{Name}' to fly to; its particles stay where they burst.");
    }
}
