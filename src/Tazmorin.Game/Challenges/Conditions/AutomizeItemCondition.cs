/*
 * Ties this kind of task to the "AutomizeItem" bus event.
 */
namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>Automating a building.</summary>
public sealed class AutomizeItemCondition : DailyChallengeCondition
{
    public override string GetEventName() => "AutomizeItem";
}
