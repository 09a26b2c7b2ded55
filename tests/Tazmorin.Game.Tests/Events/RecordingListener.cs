using Tazmorin.Game.Events;

namespace Tazmorin.Game.Tests.Events;

/// <summary>Writes what it hears into a shared log, then does whatever it was told to do on hearing it.</summary>
public sealed class RecordingListener(List<string> log, string name, Action<string>? then = null) : IEventListenerValue
{
    public void OnLogged(string eventName)
    {
        log.Add($"{name}:{eventName}");
        then?.Invoke(eventName);
    }

    public static Dictionary<string, List<IEventListenerValue>> Map(params (string Event, IEventListenerValue Listener)[] entries)
    {
        var map = new Dictionary<string, List<IEventListenerValue>>();
        foreach (var (e, l) in entries)
        {
            if (!map.TryGetValue(e, out var list)) map[e] = list = [];
            list.Add(l);
        }
        return map;
    }
}
