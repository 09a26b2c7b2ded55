using System.Numerics;
using Tazmorin.Engine.Time;

namespace Tazmorin.Game.Zombies;

/// <summary>Uniform random points inside a sphere, drawn from the stage's random source.</summary>
public static class RandomPoints
{
    public static Vector3 InsideSphere(StageRandom random, float radius)
    {
        while (true)
        {
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1) return p * radius;
        }
    }
}
