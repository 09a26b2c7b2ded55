/*
 * Tests the notification schedule in two stages: NotificationPlan.Build lists what could be sent,
 * and QuietHours.Apply then drops or moves entries that fall at night. Delivered chains both,
 * while tests of the raw plan call Build alone. The last argument of Build chooses the reminder
 * text by index, so a constant function makes the texts predictable.
 */
using Tazmorin.Game.Notifications;

namespace Tazmorin.Game.Tests.Notifications;

public class NotificationPlanTests
{
    static readonly string[] Reminders = ["a", "b", "c"];

    /// <summary>
    /// A null from QuietHours removes the entry through OfType; otherwise the entry keeps its text
    /// and takes the allowed time.
    /// </summary>
    static List<NotificationPlan.Entry> Delivered(DateTime now, double? building, params (double, bool)[] boxes) =>
        NotificationPlan.Build(new NotificationPlan.Inputs(now, building, boxes), Reminders, static _ => 0)
            .Select(e => QuietHours.Apply(e.Time, e.Important) is { } at ? e with { Time = at } : null)
            .OfType<NotificationPlan.Entry>()
            .ToList();

    /// <summary>
    /// Night runs from 23:00 inclusive to 08:00 exclusive. The shift is applied once without a
    /// second check, so 23:35 becomes 06:35 although that is still night.
    /// </summary>
    [Theory]
    [InlineData("22:59", true, "22:59")]
    [InlineData("23:00", false, null)]
    [InlineData("07:59", false, null)]
    [InlineData("08:00", false, "08:00")]
    [InlineData("02:35", true, "09:35")]
    [InlineData("23:35", true, "06:35")]
    public void NightTimeDropsTheUnimportantAndMovesTheImportantSevenHoursOnce(string at, bool important, string? delivered)
    {
        var day = new DateTime(2026, 6, 1);
        var result = QuietHours.Apply(day + TimeSpan.Parse(at), important);
        Assert.Equal(delivered, result?.ToString("HH:mm"));
    }

    [Fact]
    public void ABuildingAffordableInSecondsGetsNoDoneNoticeAndItsReminderFallsAtNight()
    {
        // The still-available notice comes four hours after the building is affordable, here just
        // past 01:00, and is dropped as unimportant.
        var texts = Delivered(new DateTime(2026, 6, 1, 21, 0, 0), 5).Select(static e => e.Text);
        Assert.DoesNotContain(NotificationPlan.DoneText, texts);
        Assert.DoesNotContain(NotificationPlan.StillAvailableText, texts);
    }

    [Fact]
    public void APlanHasTheBuildingTenRemindersAMonthLaterAndTheBoxesStillToWaitFor()
    {
        var now = new DateTime(2026, 6, 1, 13, 0, 0);
        // The building became affordable 50 seconds ago, so no done notice is due. The box with 0
        // seconds left gets no entry, and the one with 3600 is announced five minutes after it
        // opens, at 65 minutes.
        var plan = NotificationPlan.Build(new NotificationPlan.Inputs(now, -50, [(0, false), (3600, true)]), Reminders, static _ => 1);

        Assert.Equal(now.AddHours(4), Assert.Single(plan, static e => e.Text == NotificationPlan.StillAvailableText).Time);
        Assert.DoesNotContain(plan, static e => e.Text == NotificationPlan.DoneText);
        var reminders = plan.Where(static e => e.Text == "b").Select(static e => e.Time).ToList();
        Assert.Equal(11, reminders.Count);
        Assert.Equal([now.AddHours(12), now.AddHours(52)], reminders.Take(2));
        Assert.Equal(now.AddMonths(1), reminders[^1]);
        var box = Assert.Single(plan, static e => e.Important);
        Assert.Equal((NotificationPlan.BigBoxText, now.AddMinutes(65)), (box.Text, box.Time));

        // The first reminder, 12 hours on, falls at 01:00 and is dropped, so deliveries begin with
        // the one 52 hours on, at 17:00.
        Assert.Equal(["17:00", "09:00", "17:00"], Delivered(now, null).Take(3).Select(static e => e.Time.ToString("HH:mm")));
        // A wait equal to the horizon is already too long for a building notice.
        Assert.DoesNotContain(NotificationPlan.Build(new NotificationPlan.Inputs(now, NotificationPlan.BuildingHorizonSeconds, []), Reminders, static _ => 0),
            static e => e.Text.Contains("building", StringComparison.Ordinal));
    }
}
