/*
 * Checks the factor that stretches the pause between hints and the deadline computed from it. The
 * factor is 15 to the power of the whole groups shown: 31 / 15 gives 2, so 225, and a group size
 * of 0 gives 1.
 */
using Tazmorin.Game.Hints;

namespace Tazmorin.Game.Tests.Hints;

public class HintPacingTests
{
    [Theory]
    [InlineData(14, 15, 1)]
    [InlineData(15, 15, 15)]
    [InlineData(31, 15, 225)]
    [InlineData(500, 0, 1)]
    public void ThePauseFactorGrowsFifteenfoldForEachGroupOfHintsShown(int shown, int rareDecrease, double factor) =>
        Assert.Equal(factor, HintPacing.Factor(shown, rareDecrease));

    [Fact]
    public void ADeadlineTooFarForTheCalendarStopsAtItsLastDate()
    {
        var now = new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);
        Assert.Equal(now.AddMinutes(8 * 225), HintPacing.After(now, HintPacing.Factor(31, 15), TimeSpan.FromMinutes(8)));

        foreach (var shown in new[] { 150, 600, 10_000 })
        {
            // Even 150 hints mean 15^10 times 8 days, far beyond year 9999.
            var deadline = HintPacing.After(now, HintPacing.Factor(shown, 15), TimeSpan.FromDays(8));
            Assert.Equal(DateTime.MaxValue.Ticks, deadline.Ticks);
            // DateTime.MaxValue itself has no UTC kind, and comparing dates ignores the kind, so
            // it is checked separately.
            Assert.Equal(DateTimeKind.Utc, deadline.Kind);
        }
    }
}
