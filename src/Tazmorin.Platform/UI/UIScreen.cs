using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI.Observables;

namespace Tazmorin.Platform.UI;

/// <summary>A screen of the navigation stack, shown with its model (the screen's intent); closes itself and may animate opening and closing.</summary>
public abstract class UIScreen<T> : UIView<T>, IUIScreen
{
    public const string TRIGGER_OPEN = "Open";
    public const string TRIGGER_CLOSE = "Close";

    /// <summary>The clip event that ends the close animation.</summary>
    public const string EVENT_CLOSE_COMPLETE = "CloseAnimationComplete";

    readonly List<Button> mutedButtons = [];
    Animator? animator;
    TaskCompletionSource<bool>? closing;
    bool showingInitialized;
    bool onStack;
    bool resettingFlag;

    /// <summary>True while this screen is the top of the stack; its changes call <see cref="OnResume"/> and <see cref="OnSuspend"/>.</summary>
    public BoolObserved IsLastScreen { get; } = new(true);

    /// <summary>The screen never looks for an animator, and so never animates.</summary>
    public bool ignoreAnimator;

    /// <summary>Shows the screen with its model; started by the navigation's push.</summary>
    public async Task Show(T? model)
    {
        ShowingInitialize();
        OpenAnimation();
        SetModel(model, activate: true);
        var successful = true;
        try { await PageLoading(); }
        catch (Exception) { successful = false; }
        OnPageLoaded(successful);
    }

    void ShowingInitialize()
    {
        if (showingInitialized) return;
        showingInitialized = true;
        if (!ignoreAnimator)
        {
            animator = GetComponent<Animator>();
            if (animator != null) animator.ClipEvent += OnClipEvent;
        }
        IsLastScreen.OnChange += OnLastScreenChanged;
    }

    void OnLastScreenChanged(bool isLast)
    {
        if (resettingFlag) return;
        if (isLast) OnResume();
        else OnSuspend();
    }

    void OnClipEvent(string name)
    {
        if (name == EVENT_CLOSE_COMPLETE) CloseAnimationComplete();
    }

    void OpenAnimation()
    {
        if (animator.Exists()) animator!.SetTrigger(TRIGGER_OPEN);
    }

    /// <summary>Plays the close animation and completes when its end event has come, one frame later.</summary>
    public async Task CloseAnimation()
    {
        if (!animator.Exists()) return;
        closing = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        animator!.SetTrigger(TRIGGER_CLOSE);
        await closing.Task;
        await Waits.NextFrame();
    }

    /// <summary>Ends the pending close wait; bound to the close animation's end event.</summary>
    public virtual void CloseAnimationComplete() => closing?.TrySetResult(true);

    public virtual bool IsActive() => onStack && IsLastScreen.Value;

    /// <summary>Pops this screen, animated, wherever it stands in the stack.</summary>
    public virtual void Close() => Navigation?.Pop(this, true).Forget();

    /// <summary>The loading step of showing; completes at once unless a screen has something to wait for.</summary>
    public virtual Task<bool> PageLoading() => Task.FromResult(true);

    /// <summary>The last step of showing: whether the loading ran to completion.</summary>
    public virtual void OnPageLoaded(bool successful) { }

    /// <summary>The first step of closing.</summary>
    public virtual void OnClose() { }

    /// <summary>This screen has become the top again.</summary>
    public virtual void OnResume() { }

    /// <summary>Another screen has been pushed over this one.</summary>
    public virtual void OnSuspend() { }

    /// <summary>The back key, while this screen is on top; ignored unless a screen says otherwise.</summary>
    public virtual void OnAndroidBack() { }

    void IUIScreen.EnterStack()
    {
        onStack = true;
        foreach (var button in mutedButtons)
            if (button.Exists()) button.Interactable = true;
        mutedButtons.Clear();

        // A pooled screen popped while covered comes back as the top; it is being shown, not resumed.
        resettingFlag = true;
        try { IsLastScreen.Value = true; }
        finally { resettingFlag = false; }
    }

    void IUIScreen.LeaveStack()
    {
        onStack = false;
        foreach (var button in Node.GetComponentsInChildren<Button>(includeInactive: true))
        {
            if (!button.Interactable) continue;
            button.Interactable = false;
            mutedButtons.Add(button);
        }
    }
}
