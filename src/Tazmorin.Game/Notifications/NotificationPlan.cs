namespace Tazmorin.Game.Notifications;

/// <summary>The set of notifications one absence schedules, worked out from what the game knows at the pause.</summary>
public static class NotificationPlan
{
    /// <summary>A building further away than this gets no notification.</summary>
    public const double BuildingHorizonSeconds = 30 * 24 * 3600;
    /// <summary>A building ready sooner than this gets no "Done!" notification.</summary>
    public const double DoneAboveSeconds = 10;
    public static readonly TimeSpan DoneDelay = TimeSpan.FromMinutes(10), StillAvailableDelay = TimeSpan.FromHours(4);
    public static readonly TimeSpan FirstReminder = TimeSpan.FromHours(12), ReminderStep = TimeSpan.FromHours(40);
    public const int Reminders = 10;
    public static readonly TimeSpan BoxDelay = TimeSpan.FromMinutes(5);

    public const string DoneText = "Done! New building Available!", StillAvailableText = "New building is still Available!";
    public const string BigBoxText = "BIG Box is available FOR FREE! Congratulations!", BoxText = "A Free Box is available in the store! Check out!";

    /// <summary>What the plan needs: local now, the seconds until the next building is affordable (none without one) and each free box's wait.</summary>
    public sealed record Inputs(DateTime Now, double? NextBuildingSeconds, IReadOnlyList<(double Seconds, bool Big)> Boxes);

    public sealed record Entry(string Text, DateTime Time, bool Important);

    /// <param name="drawText">Draws a reminder text, given how many there are.</param>
    public static List<Entry> Build(Inputs inputs, IReadOnlyList<string> reminders, Func<int, int> drawText)
    {
        var now = inputs.Now;
        var plan = new List<Entry>();
        if (inputs.NextBuildingSeconds is { } t && t < BuildingHorizonSeconds)
        {
            if (t > DoneAboveSeconds) plan.Add(new Entry(DoneText, now.AddSeconds(t) + DoneDelay, false));
            plan.Add(new Entry(StillAvailableText, now.AddSeconds(Math.Max(0, t)) + StillAvailableDelay, false));
        }
        for (var i = 0; i < Reminders; i++) plan.Add(new Entry(reminders[drawText(reminders.Count)], now + FirstReminder + ReminderStep * i, false));
        plan.Add(new Entry(reminders[drawText(reminders.Count)], now.AddMonths(1), false));
        foreach (var (seconds, big) in inputs.Boxes)
            if (seconds > 0) plan.Add(new Entry(big ? BigBoxText : BoxText, now.AddSeconds(seconds) + BoxDelay, true));
        return plan;
    }
}
