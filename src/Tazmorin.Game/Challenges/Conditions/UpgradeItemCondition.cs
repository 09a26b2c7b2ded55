/*
 * Ties this kind of task to the shared UpgradeItem event name.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Upgrading a building.</summary>
public sealed class UpgradeItemCondition : DailyChallengeCondition
{
    public override string GetEventName() => Events.GameEvents.UpgradeItem;
}
