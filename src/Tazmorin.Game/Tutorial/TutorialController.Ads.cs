using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Tutorial;

// What the ad runs ask the tutorial.
public partial class TutorialController
{
    public const string FinishedKey = "tutorial_finished";

    /// <summary>True once the tutorial has been played through; until then no interstitial or banner is shown.</summary>
    public static bool IsFinished => new PrefsValue<bool>(FinishedKey, false).Value;
}
