namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Bringing back an expedition from a tower.</summary>
public sealed class TowerCondition : DailyChallengeCondition
{
    public override string GetEventName() => Events.GameEvents.TowerItem;
}
