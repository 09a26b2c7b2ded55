namespace Tazmorin.Game.Tutorial;

public abstract partial class TutorialBase
{
    /// <summary>A screen's own set-up of a step's overlay: it may move the pointer or put a dialog in place of the message.</summary>
    public delegate void AdditionalSetupEvent(TutorialView view);
}
