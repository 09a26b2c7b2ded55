using Tazmorin.Game.Features;

namespace Tazmorin.Game.Challenges.Conditions;

/// <summary>A kind of task named by the bus event it counts. Tasks take their event from their own config, so no challenge makes one of these.</summary>
public abstract class DailyChallengeCondition
{
    public TaskConfig? config;

    public virtual string GetEventName() => "";
}
