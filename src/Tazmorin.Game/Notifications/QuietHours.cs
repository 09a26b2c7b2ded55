namespace Tazmorin.Game.Notifications;

/// <summary>No notification wakes the player: from 23:00 to 07:59 an unimportant one is dropped and an important one waits 7 hours.</summary>
public static class QuietHours
{
    public const int LastAwakeHour = 22, LastSleepingHour = 7;
    public static readonly TimeSpan ImportantShift = TimeSpan.FromHours(7);

    public static bool IsQuiet(DateTime local) => local.Hour > LastAwakeHour || local.Hour <= LastSleepingHour;

    /// <summary>The time to deliver at, or none for a dropped one; a moved one is not tested again.</summary>
    public static DateTime? Apply(DateTime local, bool important)
    {
        if (!IsQuiet(local)) return local;
        return important ? local + ImportantShift : null;
    }
}
