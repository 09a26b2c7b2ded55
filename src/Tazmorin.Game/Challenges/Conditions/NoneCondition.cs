namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>No task kind at all.</summary>
public sealed class NoneCondition : DailyChallengeCondition;
