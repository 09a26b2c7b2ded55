namespace Tazmorin.Game.Events;

public sealed partial class EventListenerManager
{
    /// <summary>The listeners of one owner, by event name; the map is the owner's own, so later changes to it take effect.</summary>
    public sealed class ListenerGroup(object source, Dictionary<string, List<IEventListenerValue>> map)
    {
        public object source { get; } = source;
        public readonly Dictionary<string, List<IEventListenerValue>> map = map;
    }
}
