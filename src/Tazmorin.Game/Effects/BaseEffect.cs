using System.Numerics;
using Tazmorin.Engine.Particles;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Effects;

/// <summary>A particle effect shown once at a point and, when asked, removed after its life time.</summary>
/// <remarks>
/// Positions are points of the interface view (units of 192 interface pixels, origin at the screen's centre), where the
/// overlay and its effects live; <see cref="EffectSpace"/> turns a world object into such a point.
/// </remarks>
public class BaseEffect : Component
{
    /// <summary>Seconds until a self-removing effect goes; for a flight, the flight's length.</summary>
    public float LiveTime = 5;

    /// <summary>The depth given to the position when the caller asks for the offset.</summary>
    public float Offset = -5;

    /// <summary>When set, the particle cycle lasts this long instead of its designed duration.</summary>
    public float? overrideDuration;

    public BaseEffect SetOverrideDuration(float time)
    {
        overrideDuration = time;
        return this;
    }

    /// <summary>Places the effect, sets its particles up and shows it; with <paramref name="autoDestroy"/> it goes after <see cref="LiveTime"/>.</summary>
    public void Show(Vector3 position, bool useOffset, bool autoDestroy)
    {
        var particles = GetComponent<ParticleSystem>();
        if (useOffset) position = UtilsHelper.SetZ(position, Offset);
        NodeSpace.SetWorldPosition(Node, position);
        SetupParticle(particles);
        Node.SetActive(true);
        if (autoDestroy) DestroyAfterLife(Node).Forget();
    }

    async Task DestroyAfterLife(Node node)
    {
        var wait = (int)(LiveTime * 1000);
        if (wait > 0) await Waits.Delay(wait);
        if (node.Exists()) node.Destroy();
    }

    /// <summary>Applies the duration override to the particle system; an effect without one only logs it.</summary>
    public virtual void SetupParticle(ParticleSystem? particles)
    {
        if (overrideDuration is not { } duration) return;
        if (particles == null)
        {
            Log.Warning($"Effect '{Name}' has no particle system to last {duration} s.");
            return;
        }
        particles.Stop();
        particles.Duration = duration;
        particles.Play();
    }
}
