using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI.Observables;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Input;

/// <summary>A press-and-hold button: the press raises one accented activation, and holding it raises plain ones at a steady rhythm after a delay.</summary>
/// <remarks>
/// Handlers answer whether they took the activation; a refusal ends the repeats of that hold. With several handlers the last
/// one's answer counts, and with none every activation counts as taken.
/// </remarks>
public class TouchButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string ANIM_BOOL_PRESSED = "Pressed";
    public const string ANIM_ACTIVATE = "Activate";
    /// <summary>Seconds a press is held before repeats may start.</summary>
    public const float DefaultPressingOffsetTime = 1.0f;

    public float pressingOffsetTime = DefaultPressingOffsetTime;
    /// <summary>Seconds between repeats; 0 or less means a hold repeats nothing.</summary>
    public float pressingRepeatTime;
    public bool pressRepeatEnable = true;
    public bool useAnimator;
    public Animator? animator;

    float pressedBeginTime;
    UpdateTimeout pressedRepeatTimeout = null!;
    int activateCounter;
    bool activateBroke;

    public BoolObserved IsPressed { get; } = new(false);

    /// <summary>The activation: (accent, counter) to whether it was taken.</summary>
    public event Func<bool, int, bool>? OnActivate;

    public bool AnimatorReady => useAnimator && animator.Exists() && animator!.Node.ActiveInHierarchy;

    public bool IsActivePressed => Now > pressedBeginTime + pressingOffsetTime;

    static float Now => (float)Stage.Current.Clock.Time;

    protected override void OnCreated()
    {
        if (useAnimator && animator == null) animator = GetComponent<Animator>();
        pressedRepeatTimeout = new UpdateTimeout(pressingRepeatTime);
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        IsPressed.Value = true;
        pressedBeginTime = Now;
        activateCounter = 0;
        activateBroke = false;
        if (AnimatorReady) animator!.SetBool(ANIM_BOOL_PRESSED, true);
        Activate(true, 0);
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        if (!IsPressed.Value) return;
        IsPressed.Value = false;
        if (AnimatorReady) animator!.SetBool(ANIM_BOOL_PRESSED, false);
    }

    public void Activate(bool accent, int counter)
    {
        var taken = true;
        if (OnActivate is { } handlers)
            foreach (var handler in handlers.GetInvocationList())
                taken = ((Func<bool, int, bool>)handler)(accent, counter);
        if (taken && AnimatorReady) animator!.SetTrigger(ANIM_ACTIVATE);
        if (!taken) activateBroke = true;
    }

    public void ActivateAnimation() => animator?.SetTrigger(ANIM_ACTIVATE);

    protected override void OnFrame()
    {
        if (activateBroke || !IsPressed.Value || pressingRepeatTime <= 0 || !pressRepeatEnable) return;
        if (!(Now > pressedBeginTime + pressingOffsetTime)) return;
        pressedRepeatTimeout.Timeout = pressingRepeatTime;
        if (!pressedRepeatTimeout.Check) return;
        Activate(false, activateCounter);
        activateCounter += 1;
    }
}
