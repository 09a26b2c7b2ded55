/*
 * Supplies the set of notifications that the base class schedules on pause and quit.
 * `FillingNotifications` gathers the local time, the wait for the next building and the free
 * boxes' waits, lets `NotificationPlan` turn them into entries, and passes each through
 * `QuietHours` before the base schedules it. `Refresh` cancels everything first, so each run must
 * produce the whole set again.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Notifications;

/// <summary>The game's notifications: the next building of the open town, reminders, a month later, and the free boxes.</summary>
public sealed partial class LocalNotificationController : BaseLocalNotificationManager
{
    public string MessagesHeader = "Tazmorin";

    public static new LocalNotificationController? Instance => BaseLocalNotificationManager.Instance as LocalNotificationController;

    public void PushNotificationCaringful(NotificationData n, TimeSpan interval, int count, bool important)
    {
        // Unimportant at 02:00 is dropped; important at 02:00 moves to 09:00.
        if (QuietHours.Apply(n.Time, important) is not { } time) return;
        PushNotification(n with { Time = time }, interval, count);
    }

    public override void FillingNotifications()
    {
        if (Stage == null || DataSaves<GameSavesData>.Data == null) return;
        var inputs = new NotificationPlan.Inputs(Stage.WallClock.GetLocalNow().DateTime, NextBuildingSeconds(), FreeBoxes());
        var random = Stage.Random;
        foreach (var entry in NotificationPlan.Build(inputs, MessagesCallBack, n => random.Range(0, n)))
            PushNotificationCaringful(new NotificationData(MessagesHeader, entry.Text, entry.Time), TimeSpan.Zero, 0, entry.Important);
    }

    static double? NextBuildingSeconds()
    {
        if (MainScreen.ActiveObject is not { Field: { } field, Location: { } location }) return null;
        // The first unbuilt in list order, not the cheapest.
        var next = field.buildingItems.Find(static v => v.Model is { IsBuilded: false })?.Model;
        var gain = location.GetGainPerTime();
        // Null leaves the building entries out of the plan; a zero gain must not reach the
        // division below.
        if (next == null || gain <= 0) return null;
        // Price 500, 200 coins and gain 2 give 150 seconds. The result is negative once the coins
        // exceed the price; the plan then skips "Done!" and counts the later reminder from now.
        var t = (next.Price - GameSaves.Data.Coins.Value) / gain;
        Log.Info($"timeToNext: {t} s/ {t / 60} m / {t / 3600} h");
        return t;
    }

    static List<(double, bool)> FreeBoxes() =>
        RemoteConfigManager.ShopItems.lootboxes.ConvertAll(static box =>
        {
            var item = box.GetDepricated();
            // The plan skips boxes whose wait is zero or less.
            return (LootManager.GetTimeToBox(item), item.BoxType == ShopConfig.ItemLootbox.LootboxType.BigBox);
        });
}
