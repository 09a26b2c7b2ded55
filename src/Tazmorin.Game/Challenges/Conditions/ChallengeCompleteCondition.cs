/*
 * Ties this kind of task to the "DailyBonus" bus event.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Taking the day's bonus.</summary>
public sealed class ChallengeCompleteCondition : DailyChallengeCondition
{
    public override string GetEventName() => "DailyBonus";
}
