using Tazmorin.Platform.UI.Observables;

namespace Tazmorin.Platform.UI;

/// <summary>A screen kept on the navigation stack.</summary>
public interface IUIScreen
{
    /// <summary>True while the screen is the top of the stack.</summary>
    BoolObserved IsLastScreen { get; }

    void Close();
    void OnClose();
    Task CloseAnimation();
    void OnAndroidBack();

    /// <summary>True while the screen is on the stack and on top of it: the moment it may act on a press.</summary>
    bool IsActive();

    /// <summary>The screen has been put on the stack.</summary>
    internal void EnterStack();

    /// <summary>The screen has been taken off the stack: it stops taking input, also while its close animation plays.</summary>
    internal void LeaveStack();
}
