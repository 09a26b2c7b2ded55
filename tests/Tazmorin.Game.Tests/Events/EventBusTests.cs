/*
 * Checks how the event bus keeps groups of listeners per source object and calls them when an
 * event is published. RecordingListener instances write to one shared list, so a single comparison
 * proves both who heard an event and in which order. Registering and publishing happen inside the
 * fixture's Run.
 */
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Events;
using Tazmorin.Game.Tests.Analytics;

namespace Tazmorin.Game.Tests.Events;

public class EventBusTests
{
    [Fact]
    public void AGroupBelongsToItsSourceAndGroupsHearInRegistrationOrder()
    {
        using var game = new AnalyticsFixture();
        var log = new List<string>();
        var (daily, task) = (new object(), new object());
        game.Run(() =>
        {
            game.Bus.RegisterListeners(daily, RecordingListener.Map((GameEvents.BuyItem, new RecordingListener(log, "old"))));
            game.Bus.RegisterListeners(task, RecordingListener.Map((GameEvents.BuyItem, new RecordingListener(log, "task"))));
            // A second registration by the same source replaces its first group and takes a place
            // at the end, so "old" is never heard and "daily" comes after "task".
            game.Bus.RegisterListeners(daily, RecordingListener.Map((GameEvents.BuyItem, new RecordingListener(log, "daily"))));
            EventListenerManager.LogLoggedEvent(GameEvents.BuyItem);
            EventListenerManager.LogLoggedEvent("NobodyListens");
            game.Bus.ClearListeners(task);
            // An event logged through analytics reaches the bus too, which accounts for the second
            // "daily" entry.
            AnalyticsManager.LogEvent(GameEvents.BuyItem, null);
        });

        Assert.Equal(["task:BuyItem", "daily:BuyItem", "daily:BuyItem"], log);
    }

    [Fact]
    public void ListenersMayChangeTheRegistrationsAndPublishWhileBeingCalled()
    {
        using var game = new AnalyticsFixture();
        var log = new List<string>();
        var challenge = new object();
        var latecomer = new object();
        var done = new RecordingListener(log, "all");
        // Runs in the middle of a publication: it removes its own group, adds a new one and
        // publishes another event.
        var counter = new RecordingListener(log, "counter", _ =>
        {
            game.Bus.ClearListeners(challenge);
            game.Bus.RegisterListeners(latecomer, RecordingListener.Map((GameEvents.CollectedZoombie, new RecordingListener(log, "late"))));
            EventListenerManager.LogLoggedEvent(GameEvents.DayTaskDone);
        });
        var failing = new RecordingListener(log, "failing", _ => throw new InvalidOperationException("broken challenge"));
        game.Run(() =>
        {
            game.Bus.RegisterListeners(challenge, RecordingListener.Map((GameEvents.CollectedZoombie, failing), (GameEvents.CollectedZoombie, counter), (GameEvents.DayTaskDone, done)));
            game.Bus.RegisterListeners(this, RecordingListener.Map((GameEvents.DayTaskDone, new RecordingListener(log, "views"))));
            EventListenerManager.LogLoggedEvent(GameEvents.CollectedZoombie);
            EventListenerManager.LogLoggedEvent(GameEvents.CollectedZoombie);
        });

        // The exception does not keep "counter" from being called. "all" is missing because its
        // group was cleared before the nested event, and "late" appears once because it hears only
        // the second publication.
        Assert.Equal(["failing:CollectedZoombie", "counter:CollectedZoombie", "views:DayTaskDone", "late:CollectedZoombie"], log);
        Assert.Single(game.Sink.Errors, e => e.Contains("broken challenge"));
    }
}
