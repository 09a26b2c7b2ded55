using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Effects;

/// <summary>Lets a button over an opening animation jump to its end.</summary>
public sealed class SkipOpenHelper : Component
{
    public string AnimationOpenName = "Open";
    public string AnimationSkipOpenTrigger = "SkipOpen";

    public void OnSkipOpenButton()
    {
        var animator = GetComponent<Animator>();
        if (animator != null && animator.IsInState(AnimationOpenName)) animator.SetTrigger(AnimationSkipOpenTrigger);
    }
}
