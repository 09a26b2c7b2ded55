namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>A task kind that leaves its event to the task config.</summary>
public sealed class UseEventCondition : DailyChallengeCondition;
