using System.Numerics;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Effects;

/// <summary>A burst of a chosen number of particles, at a point or at a tagged object.</summary>
public class BurshEffect : BaseEffect
{
    /// <summary>What the count of a show sets in the first burst.</summary>
    public enum CounterType
    {
        /// <summary>The particles of a single burst at the start.</summary>
        EmmisionValue = 0,
        /// <summary>The cycles of the designed first burst.</summary>
        EmmisionRepeat = 1,
    }

    public CounterType counterType;

    /// <summary>When set, the burst plays at the first object with this tag and the given position is ignored.</summary>
    public string pointTag = "";

    /// <summary>The count of the last show.</summary>
    public int countValue = 5;

    public void Show(Vector3 position, int count)
    {
        if (!string.IsNullOrEmpty(pointTag) && Stage?.FindWithTag(pointTag) is { } point) position = NodeSpace.WorldPosition(point);
        countValue = count;
        Show(position, useOffset: true, autoDestroy: true);
    }

    public override void SetupParticle(ParticleSystem? particles)
    {
        base.SetupParticle(particles);
        if (particles == null) return;
        var bursts = particles.Bursts;
        switch (counterType)
        {
            case CounterType.EmmisionValue:
                var single = new ParticleBurst(0, countValue);
                if (bursts.Count == 0) bursts.Add(single);
                else bursts[0] = single;
                break;
            case CounterType.EmmisionRepeat when bursts.Count > 0:
                bursts[0] = bursts[0] with { Cycles = countValue };
                break;
        }
    }
}
