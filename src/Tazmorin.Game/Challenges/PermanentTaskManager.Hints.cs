using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Challenges;

/// <summary>The timed permanent task: the attractor check offers a new one when none runs.</summary>
public sealed partial class PermanentTaskManager : SceneSingleton<PermanentTaskManager>
{
    /// <summary>Makes and announces a new task when none is running; true when it did. No task is defined in this build.</summary>
    public bool TryToGetNewPermanentTask(bool preventReinit) => false;
}
