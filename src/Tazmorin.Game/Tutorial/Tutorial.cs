namespace Tazmorin.Game.Tutorial;

/// <summary>The tutorial of a screen: its steps are ready and done as the game's state says.</summary>
public sealed partial class Tutorial : TutorialBase
{
    /// <summary>The step of a key; a key that names no step is <see cref="Step.None"/>.</summary>
    public static Step ToStep(string? stepKey) =>
        !string.IsNullOrEmpty(stepKey) && !char.IsDigit(stepKey[0]) && Enum.TryParse<Step>(stepKey, ignoreCase: false, out var step) && Enum.IsDefined(step)
            ? step
            : Step.None;

    protected override bool CheckStepReady(string stepKey) =>
        TutorialController.GetStepStatus(ToStep(stepKey)) == TutorialController.StepStatus.READY;

    protected override bool CheckStepDone(string stepKey) =>
        TutorialController.GetStepStatus(ToStep(stepKey)) == TutorialController.StepStatus.DONE;
}
