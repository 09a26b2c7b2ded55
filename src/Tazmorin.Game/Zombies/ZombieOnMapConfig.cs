using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Zombies;

/// <summary>How big the crowd of a town grows: the first step is the crowd at the start, each further step joins when the next building is finished.</summary>
public sealed class ZombieOnMapConfig
{
    public const int DefaultPremiumCount = 2;

    public sealed class Step
    {
        public int count = 1;
        /// <summary>The zombie this step brings; none takes the controller's own.</summary>
        public Template<ZombieWalking>? specialTemplate;
    }

    public Step[] steps = [];
    /// <summary>Zombies per premium zombie the town holds.</summary>
    public int premiumCount = DefaultPremiumCount;
}
