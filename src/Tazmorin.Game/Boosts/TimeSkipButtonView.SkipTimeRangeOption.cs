namespace Tazmorin.Game.Boosts;

public sealed partial class TimeSkipButtonView
{
    /// <summary>One span the button offers, with its ruby price.</summary>
    public sealed class SkipTimeRangeOption
    {
        public float TimeMinutes;
        public double Price;

        public float Time => TimeMinutes * 60;
    }
}
