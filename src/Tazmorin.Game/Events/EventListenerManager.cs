using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Events;

/// <summary>The event bus: passes every analytics event name and every named game event to the listeners registered for it.</summary>
/// <remarks>
/// Dispatch runs over a snapshot of the groups and of each list, so a listener may register, clear or publish while it is
/// called: a published event is dispatched at once, inside the current one. A listener that throws is logged and the others still run.
/// </remarks>
public sealed partial class EventListenerManager : SceneSingleton<EventListenerManager>
{
    readonly List<ListenerGroup> registerGroups = [];
    bool subscribed;

    protected override void OnStarted()
    {
        if (Instance != this) return;
        AnalyticsManager.onEventLogged += OnEventLogged;
        subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (!subscribed) return;
        AnalyticsManager.onEventLogged -= OnEventLogged;
        subscribed = false;
    }

    /// <summary>Replaces the group of the source; none removes it.</summary>
    public void RegisterListeners(object source, Dictionary<string, List<IEventListenerValue>>? map)
    {
        var index = registerGroups.FindIndex(g => ReferenceEquals(g.source, source));
        if (index >= 0) registerGroups.RemoveAt(index);
        if (map != null) registerGroups.Add(new ListenerGroup(source, map));
    }

    public void ClearListeners(object source) => RegisterListeners(source, null);

    /// <summary>Publishes a game event that is not an analytics event.</summary>
    public static void LogLoggedEvent(string eventName) => Instance?.OnEventLogged(eventName);

    /// <summary>Calls every listener registered under exactly this name, group by group in registration order.</summary>
    public void OnEventLogged(string eventName)
    {
        if (registerGroups.Count == 0) return;
        foreach (var group in registerGroups.ToArray())
        {
            if (!group.map.TryGetValue(eventName, out var listeners)) continue;
            foreach (var listener in listeners.ToArray())
            {
                try { listener.OnLogged(eventName); }
                catch (Exception e) { Log.Error($"Event listener of '{eventName}' failed: {e.Message}\n{e.StackTrace}"); }
            }
        }
    }
}
