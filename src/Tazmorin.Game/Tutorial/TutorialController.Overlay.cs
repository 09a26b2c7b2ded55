using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Tutorial;

// What the overlay tells the tutorial.
public partial class TutorialController
{
    /// <summary>The preference prefix of a finished step.</summary>
    public const string StepPrefix = "TUTUORIAL_";

    /// <summary>Stores the step as finished.</summary>
    public static void MarkStepComplete(string step) => Stage.Current.Preferences.SetInt(StepPrefix + step, 1);
}
