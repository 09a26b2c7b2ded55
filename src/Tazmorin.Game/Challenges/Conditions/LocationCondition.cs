/*
 * Ties this kind of task to the shared ImproveLocation event name.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Raising a location's level.</summary>
public sealed class LocationCondition : DailyChallengeCondition
{
    public override string GetEventName() => Events.GameEvents.ImproveLocation;
}
