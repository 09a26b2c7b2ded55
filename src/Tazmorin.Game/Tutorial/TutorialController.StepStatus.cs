namespace Tazmorin.Game.Tutorial;

public sealed partial class TutorialController
{
    /// <summary>Where a step stands now.</summary>
    public enum StepStatus
    {
        NOT_READY = 0,
        READY = 1,
        DONE = 2,
    }
}
