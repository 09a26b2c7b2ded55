namespace Tazmorin.Game.Core;

public sealed partial class PremiumTimeConfig
{
    /// <summary>A multiplier that applies from a time left upwards.</summary>
    public sealed class Step
    {
        public float fromTime;
        public float multiple;
    }
}
