/*
 * Checks when a TimeRepeatItem becomes available, given its period in days and whether it starts
 * active. Received begins a new waiting period, and game.Pass moves the time on without real
 * waiting. Each test has its own EconomyFixture, so items start with nothing stored.
 */
using Tazmorin.Game.Tests.Economy;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Tests.Widgets;

public class TimeRepeatItemTests
{
    [Fact]
    public void AnItemActiveOnFirstUseIsAvailableAtOnceAndComesBackAPeriodAfterItIsTaken()
    {
        using var game = new EconomyFixture();
        var item = new TimeRepeatItem("box_free", 1, activeOnInitial: true);
        Assert.True(item.IsActive());
        item.Received(onlyOnActive: true);
        Assert.False(item.IsActive());
        Assert.Equal(24 * 3600, item.GetTimeLeft(), 1);
        game.Pass(24 * 3600 + 1);
        Assert.True(item.IsActive());
    }

    [Fact]
    public void AnItemNotActiveOnFirstUseWaitsAPeriodFromInstallation()
    {
        using var game = new EconomyFixture();
        var item = new TimeRepeatItem("box_daily", 2, activeOnInitial: false);
        Assert.False(item.IsActive());
        game.Pass(2 * 24 * 3600 + 1);
        Assert.True(item.IsActive());
        item.Received(onlyOnActive: true);
        // The item has just been taken, so with onlyOnActive this second call must not add a
        // period: the time left stays at 172,800 s.
        item.Received(onlyOnActive: true);
        Assert.Equal(2 * 24 * 3600, item.GetTimeLeft(), 1);
    }

    [Fact]
    public void APeriodBeyondTheCalendarStopsAtItsLastDay()
    {
        using var game = new EconomyFixture();
        // Adding this many days to a date would overflow DateTime, so the stored date is held at
        // DateTime.MaxValue.
        var item = new TimeRepeatItem("box_never", float.MaxValue, activeOnInitial: true);
        item.Received(onlyOnActive: false);
        Assert.False(item.IsActive());
        Assert.Equal(DateTime.MaxValue, item.GetPrefs().Value);
    }
}
