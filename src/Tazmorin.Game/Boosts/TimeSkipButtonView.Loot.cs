namespace Tazmorin.Game.Boosts;

// The time-skip ranges the shop's catalogue holds.
public partial class TimeSkipButtonView
{
    /// <summary>One range of the time-skip button: its minutes and its price in rubies.</summary>
    public sealed class SkipTimeRangeOption
    {
        public float TimeMinutes;
        public float Price;
    }
}
