using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Events;

/// <summary>A debug aid: listens for a few events and logs each one it hears; the debug panel publishes its test event.</summary>
public sealed class EventListenerTester : Component, IEventListenerValue
{
    public const string TestEvent = "some_other_custom_event";

    static readonly string[] Heard = ["hard_spendsuccess", "double_gain", "city_levelup", TestEvent];

    public string TestedUnloggedEvent = "";

    protected override void OnStarted()
    {
        var map = new Dictionary<string, List<IEventListenerValue>>(StringComparer.Ordinal);
        foreach (var name in Heard) map[name] = [this];
        EventListenerManager.Instance?.RegisterListeners(this, map);
    }

    public void OnLogged(string eventName) => Log.Info("EventListenerTester: Registered event " + eventName + "!");

    /// <summary>Publishes the test event, as the Y key and the debug panel's button do.</summary>
    public void PublishTestEvent() => EventListenerManager.Instance?.OnEventLogged(TestEvent);

    protected override void OnFrame()
    {
        if (Stage!.Input.WasKeyPressed("Y")) PublishTestEvent();
    }
}
