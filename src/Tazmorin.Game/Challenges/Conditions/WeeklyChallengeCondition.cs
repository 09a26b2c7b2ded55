/*
 * Ties this kind of task to the "WeeklyBonus" bus event.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Taking the week's bonus.</summary>
public sealed class WeeklyChallengeCondition : DailyChallengeCondition
{
    public override string GetEventName() => "WeeklyBonus";
}
