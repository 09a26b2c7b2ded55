using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Tutorial;

/// <summary>The tutorial steps of one screen: every few seconds it picks the step to show and hands it to the controller.</summary>
public abstract partial class TutorialBase : Component
{
    public const string PREF_STEP_PREFIX = "TUTUORIAL_";
    public const float CheckSeconds = 2;

    /// <summary>The screen's steps, in the order they are taken.</summary>
    public List<TutorialStep> stepsOnScreen = [];

    readonly List<TutorialStep> stepsOrdered = [];
    readonly List<TutorialStep> stepsNonSequential = [];
    readonly UpdateTimeout checkTimeout = UpdateTimeout.FromSeconds(CheckSeconds);
    IUIScreen? screen;
    TutorialStep? lastState;
    double lastUpdatedStateTime;
    bool refreshNextFrame;

    /// <summary>True when the step's finishing key is kept.</summary>
    public static bool CheckStepFinished(string stepKey) => Stage.Current.Preferences.HasKey(PREF_STEP_PREFIX + stepKey);

    /// <summary>Keeps the step as finished; true only when it was not finished before.</summary>
    public static bool SetStepFinished(string stepKey)
    {
        if (CheckStepFinished(stepKey)) return false;
        Log.Info("Tutorial Finish: " + stepKey);
        Stage.Current.Preferences.SetInt(PREF_STEP_PREFIX + stepKey, 1);
        TutorialController.OnStepComplete(stepKey);
        return true;
    }

    protected abstract bool CheckStepReady(string stepKey);

    protected abstract bool CheckStepDone(string stepKey);

    protected override void OnStarted()
    {
        foreach (var step in stepsOnScreen)
        {
            if (CheckStepFinished(step.Name)) continue;
            (step.NonSequential ? stepsNonSequential : stepsOrdered).Add(step);
        }
        screen = FindScreen();
        if (screen != null) screen.IsLastScreen.OnChange += OnScreenTop;
        refreshNextFrame = true;
    }

    protected override void OnDestroyed()
    {
        if (screen != null) screen.IsLastScreen.OnChange -= OnScreenTop;
    }

    IUIScreen? FindScreen()
    {
        for (var n = Node; n != null; n = n.Parent)
            foreach (var component in n.Components)
                if (component is IUIScreen found) return found;
        return null;
    }

    void OnScreenTop(bool top)
    {
        if (top) refreshNextFrame = true;
    }

    protected override void OnFrame()
    {
        if (refreshNextFrame)
        {
            refreshNextFrame = false;
            checkTimeout.Drop();
            Refresh();
            return;
        }
        if ((screen == null || screen.IsLastScreen.Value) && checkTimeout.Check) Refresh();
    }

    /// <summary>Chooses the step to show now and shows it, or closes the one shown when there is none.</summary>
    public void Refresh()
    {
        if (screen != null && !screen.IsLastScreen.Value) return;
        var candidate = FirstActive();
        if (candidate == null || !CheckStepReady(candidate.Name) || !RequiredFinished(candidate)) candidate = FirstNonSequential();
        var now = Stage!.Clock.Time;
        if (candidate != lastState)
        {
            lastState = candidate;
            lastUpdatedStateTime = now;
        }
        if (candidate != null && candidate.Timeout > now - lastUpdatedStateTime) candidate = null;
        TutorialController.ShowTutorial(candidate, Node);
    }

    TutorialStep? FirstActive()
    {
        foreach (var step in stepsOrdered)
            if (IsActive(step)) return step;
        return null;
    }

    TutorialStep? FirstNonSequential()
    {
        foreach (var step in stepsNonSequential)
            if (IsActive(step) && RequiredFinished(step) && CheckStepReady(step.Name)) return step;
        return null;
    }

    // A step found done on the way is kept as finished on the spot.
    bool IsActive(TutorialStep step)
    {
        if (step.Disabled || CheckStepFinished(step.Name)) return false;
        if (!CheckStepDone(step.Name)) return true;
        SetStepFinished(step.Name);
        return false;
    }

    static bool RequiredFinished(TutorialStep step) => string.IsNullOrEmpty(step.RequiredStep) || CheckStepFinished(step.RequiredStep);
}
