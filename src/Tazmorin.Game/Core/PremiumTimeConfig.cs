namespace Tazmorin.Game.Core;

/// <summary>How much time the production speed-up adds: a start, then the time left multiplied by the step that applies, up to a cap.</summary>
/// <remarks>The remote "premium_time" value has this shape; while it is absent the game manager's designer record applies.</remarks>
public sealed partial class PremiumTimeConfig
{
    /// <summary>Seconds added before the multiplied part.</summary>
    public float startTime = 90;
    /// <summary>Multiplier of the time left when no step applies.</summary>
    public float multiple = 1.7f;
    /// <summary>Steps by time left; a step applies from its time upwards.</summary>
    public Step[]? steps;
    /// <summary>Cap of the speed-up time, in seconds.</summary>
    public float limit = 14400;
    public float overLimitAdding;
}
