using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Boosts;

public sealed partial class PremiumIndicatorView
{
    /// <summary>What doubles production now: nothing, the speed-up window, the subscription, or both.</summary>
    public enum SpeedUpValue
    {
        Inactive = 0,
        Active = 1,
        Subscribed = 2,
        SubscribedPlusActive = 3,
    }

    /// <summary>The indicator's looks by what doubles production.</summary>
    public sealed class SpeedUpStates : UIStates<SpeedUpValue>;
}
