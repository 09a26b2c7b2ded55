using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Tutorial;

// What challenges, the timed task and crowns ask the tutorial.
public partial class TutorialController
{
    /// <summary>The step that destroys the first city for cups.</summary>
    public const string DumpCityStep = "DUMP_CITY";

    /// <summary>True once the tutorial has been played up to and including the first city dump.</summary>
    public static bool IsFinishedWithDump => Stage.Current.Preferences.HasKey(StepPrefix + DumpCityStep);
}
