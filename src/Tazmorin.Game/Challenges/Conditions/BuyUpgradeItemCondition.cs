namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Buying a speed upgrade for a building.</summary>
public sealed class BuyUpgradeItemCondition : DailyChallengeCondition
{
    public override string GetEventName() => "SpeedUpgradeItem";
}
