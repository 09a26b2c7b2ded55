using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Tutorial;

// What the hints ask the tutorial: no hint covers a step on screen.
public partial class TutorialController
{
    /// <summary>The tutorial step on screen, kept per game.</summary>
    public sealed class ShownStep
    {
        public string? Name;
    }

    /// <summary>True while a tutorial step is shown.</summary>
    public static bool HasActiveTutorial => Stage.Current.Statics.Get<ShownStep>().Name != null;
}
