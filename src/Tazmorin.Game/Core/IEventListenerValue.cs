namespace Tazmorin.Game.Core;

/// <summary>Something that counts a named event of the game.</summary>
public interface IEventListenerValue
{
    void OnLogged(string eventName) { }
}
