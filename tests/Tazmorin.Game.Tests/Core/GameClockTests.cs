/*
 * Tests that game time follows elapsed time and never runs backwards. Each test moves the
 * fixture's manual clock with Pass, Set or SetZone, then reads GameSaves.GameTime and a building's
 * production, which depends on it.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Tests.Economy;

namespace Tazmorin.Game.Tests.Core;

public class GameClockTests
{
    [Fact]
    public void ATimeZoneChangeDoesNotMoveProduction()
    {
        using var game = new EconomyFixture();
        var b = EconomyFixture.Built(game.Location(0), 1);
        game.Pass(60);
        game.Clock.SetZone(TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(11), "Far east", "Far east"));
        Assert.Equal(60, GameSaves.GameTime, 6);
        // Sixty seconds give half a cycle, so one takes 120; the eleven-hour zone shift adds
        // nothing.
        Assert.Equal(0.5, b.Progress, 5);
    }

    [Fact]
    public void AClockSetBackHoldsTheGameClockUntilItCatchesUp()
    {
        using var game = new EconomyFixture();
        game.Pass(3600);
        Assert.Equal(3600, GameSaves.GameTime, 6);

        game.Pass(-7200);
        Assert.Equal(3600, GameSaves.GameTime, 6);
        Assert.Equal(7200, GameClock.Correction(GameSaves.Data), 6);
        // The clock now stands at 3400, still below the 3600 already reached. The next 260 seconds
        // bring it to 3660, and only the last 60 count.
        game.Pass(7000);
        Assert.Equal(3600, GameSaves.GameTime, 6);
        game.Pass(260);
        Assert.Equal(3660, GameSaves.GameTime, 6);
    }

    [Fact]
    public void AClockSetBackWhileClosedDoesNotUndoProduction()
    {
        string saved;
        double before;
        using (var game = new EconomyFixture())
        {
            var b = EconomyFixture.Built(game.Location(0), 1, automated: true);
            game.Pass(1200);
            before = b.ProducedGain;
            GameSaves.Save();
            saved = game.SavedText!;
        }

        using var later = new EconomyFixture();
        later.Clock.Set(EconomyFixture.Start.AddHours(-5));
        later.LoadSave(saved);
        // The building is read anew after the load, so its gain comes from the saved data.
        var again = new Tazmorin.Game.Economy.LocationItem(0).GetBuilds()[1];
        Assert.Equal(1200, GameSaves.GameTime, 6);
        Assert.Equal(before, again.ProducedGain, 9);
    }

    [Fact]
    public void ATimeSkipMovesEveryProductionClockForward()
    {
        using var game = new EconomyFixture();
        var b = EconomyFixture.Built(game.Location(0), 1, automated: true);
        // The tiny excess must not leak into the gain: growth in proportion to time would give
        // 50.0000000075 and fail at nine decimals.
        GameSaves.Data.TimeOffset(600.00000009);
        Assert.Equal(600, GameSaves.GameTime, 6);
        Assert.Equal(50, b.ProducedGain, 9);
    }
}
