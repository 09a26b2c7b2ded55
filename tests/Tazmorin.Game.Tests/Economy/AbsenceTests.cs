/*
 * Checks that a week away from an automated building pays exactly what its cycle and gain predict,
 * by saving in one fixture and loading in a second whose clock is later.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Tests.Economy;

public class AbsenceTests
{
    [Fact]
    public void AWeekAwayPaysExactlyWhatTheFormulasGive()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0, coins: 0);
        var first = location.GetBuilds()[0];
        for (var part = 0; part < 3; part++) Assert.True(first.Build());
        game.Pass(60);
        location.Data.coins.Value += first.Collect();
        // With the 1 coin collected this makes 50, and the upgrade costs 1, which leaves the 49
        // checked at the end.
        location.Data.coins.Value += 49;
        first.SetAutomate();
        Assert.Equal(BuildingItem.UpgrateResult.UPGRADED_BASE, first.Upgrade(false));
        GameSaves.Save();
        var saved = game.SavedText!;

        using var later = new EconomyFixture();
        later.Clock.Set(EconomyFixture.Start.AddSeconds(60).AddDays(7));
        later.LoadSave(saved);
        var back = new LocationItem(0).GetBuilds()[0];
        var cycles = Math.Floor(7 * 24 * 3600 / 60.0);
        // The week holds 10,080 cycles of 60 seconds, worth 2 coins each after the upgrade.
        Assert.Equal(2 * cycles, back.Collect(), 9);
        Assert.Equal(49, new LocationItem(0).Data.coins.Value);
    }
}
