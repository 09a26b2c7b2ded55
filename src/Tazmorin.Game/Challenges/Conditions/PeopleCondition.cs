/*
 * Ties this kind of task to the "PlayWithPeople" bus event.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Playing with the townspeople.</summary>
public sealed class PeopleCondition : DailyChallengeCondition
{
    public override string GetEventName() => "PlayWithPeople";
}
