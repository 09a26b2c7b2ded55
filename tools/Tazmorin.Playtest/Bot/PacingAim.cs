namespace Tazmorin.Playtest.Bot;

/// <summary>The pacing the designers aim at: when the opening's steps should fall, and how long each town should take.</summary>
public static class PacingAim
{
    public static readonly TimeSpan FirstCoin = TimeSpan.FromSeconds(4);
    public static readonly TimeSpan Automation = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan SecondBuilding = TimeSpan.FromMinutes(1.6);
    public static readonly TimeSpan FirstLevel = TimeSpan.FromMinutes(18);

    /// <summary>Hours per town, playing without pause, island by island.</summary>
    static readonly double[][] HoursAlways =
    [
        [2.0, 3.0, 4.4, 7.0],
        [2.2, 3.4, 5.5, 7.6, 10.0],
        [2.8, 4.1, 5.8, 8.1, 10.5, 13.8],
    ];

    /// <summary>Days per town, for a player who comes for ten minutes every eight hours.</summary>
    static readonly double[][] DaysVisits =
    [
        [1.7, 2.3, 3.0, 4.0],
        [1.7, 2.7, 3.0, 3.3, 5.0],
        [2.0, 2.7, 3.0, 3.7, 5.3, 7.0],
    ];

    public static readonly TimeSpan ChapterAlways = TimeSpan.FromHours(90);
    public static readonly TimeSpan ChapterVisits = TimeSpan.FromDays(50);

    /// <summary>The time a town should take, from its opening to its finish; none past the table.</summary>
    public static TimeSpan? Town(BotPace pace, int island, int town)
    {
        var table = pace == BotPace.AlwaysPlaying ? HoursAlways : DaysVisits;
        if (island >= table.Length || town >= table[island].Length) return null;
        var value = table[island][town];
        return pace == BotPace.AlwaysPlaying ? TimeSpan.FromHours(value) : TimeSpan.FromDays(value);
    }

    /// <summary>The time from the start to reaching the island, the sum of the towns before it.</summary>
    public static TimeSpan? Island(BotPace pace, int island)
    {
        var total = TimeSpan.Zero;
        for (var i = 0; i < island; i++)
            for (var t = 0; Town(pace, i, t) is { } span; t++) total += span;
        return total;
    }

    public static TimeSpan Chapter(BotPace pace) => pace == BotPace.AlwaysPlaying ? ChapterAlways : ChapterVisits;
}
