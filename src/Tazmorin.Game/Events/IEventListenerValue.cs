namespace Tazmorin.Game.Events;

/// <summary>Something that counts or reacts to an event name on the bus.</summary>
public interface IEventListenerValue
{
    void OnLogged(string eventName) { }
}
