using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Features;

/// <summary>One task: the bus event it counts and how many of them finish it.</summary>
public sealed class TaskConfig
{
    /// <summary>Unique among the tasks; challenges and the timed task find their task by it.</summary>
    public required string key;
    /// <summary>Text key of what the player is asked to do.</summary>
    public string description = "";
    /// <summary>The bus event that advances the task by one.</summary>
    public string eventName = "";
    public int value = 1;

    public string GetDescription() => TextsManagerStatic.ToText(description);
}
