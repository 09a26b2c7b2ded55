/*
 * Ties this kind of task to the shared BuyItem event name.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Completing a building.</summary>
public sealed class BuildsItemCondition : DailyChallengeCondition
{
    public override string GetEventName() => Events.GameEvents.BuyItem;
}
