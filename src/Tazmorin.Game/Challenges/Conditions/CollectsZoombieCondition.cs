/*
 * Ties this kind of task to the shared CollectedZoombie event name.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Tapping a zombie.</summary>
public sealed class CollectsZoombieCondition : DailyChallengeCondition
{
    public override string GetEventName() => Events.GameEvents.CollectedZoombie;
}
