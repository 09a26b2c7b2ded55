using Tazmorin.Game.Events;

namespace Tazmorin.Game.Challenges;

public sealed partial class DailyChallengeManager
{
    /// <summary>Runs its action on every event it is registered for, whatever the name.</summary>
    public sealed class ListenerValue(Action action) : IEventListenerValue
    {
        public void OnLogged(string eventName) => action();
    }
}
