using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Core;

/// <summary>The event bus: passes each named event of the game to the listeners registered for that name.</summary>
public sealed class EventListenerManager : SceneSingleton<EventListenerManager>
{
    sealed record ListenerGroup(object source, Dictionary<string, List<IEventListenerValue>> map);

    readonly List<ListenerGroup> registerGroups = [];
    AnalyticsManager? heard;

    protected override void OnStarted()
    {
        heard = AnalyticsManager.Instance;
        if (heard != null) heard.onEventLogged += OnEventLogged;
    }

    protected override void OnDestroyed()
    {
        if (heard != null) heard.onEventLogged -= OnEventLogged;
        heard = null;
    }

    /// <summary>Replaces the listeners of a source; none removes them.</summary>
    public void RegisterListeners(object source, Dictionary<string, List<IEventListenerValue>>? map)
    {
        var at = registerGroups.FindIndex(g => ReferenceEquals(g.source, source));
        if (at >= 0) registerGroups.RemoveAt(at);
        if (map != null) registerGroups.Add(new ListenerGroup(source, map));
    }

    public void ClearListeners(object source) => RegisterListeners(source, null);

    public void LogLoggedEvent(string eventName) => OnEventLogged(eventName);

    /// <summary>Dispatches over a snapshot, so a listener may register or publish while it runs.</summary>
    public void OnEventLogged(string eventName)
    {
        foreach (var group in registerGroups.ToArray())
        {
            if (!group.map.TryGetValue(eventName, out var listeners)) continue;
            foreach (var listener in listeners.ToArray()) listener.OnLogged(eventName);
        }
    }
}
