using Tazmorin.Engine.Time;

namespace Tazmorin.Platform.UI;

/// <summary>Helpers around the navigation stack for code that holds only a view or a screen.</summary>
public static class SimleNavigationStatic
{
    /// <summary>How often <see cref="WaitForFinish"/> looks again.</summary>
    public const int FinishPollMs = 100;

    /// <summary>The navigation on the view's node or its nearest ancestor.</summary>
    public static SimpleNavigation? GetNavigation(UIViewBase view) => view.GetComponentInParent<SimpleNavigation>();

    /// <summary>Completes once the screen is no longer active or no longer on the stack.</summary>
    public static async Task WaitForFinish<TScreen>(TScreen screen) where TScreen : IUIScreen
    {
        ArgumentNullException.ThrowIfNull(screen);
        while (screen.IsActive() && SimpleNavigation.Instance?.navigationStack.Contains(screen) == true)
            await Waits.Delay(FinishPollMs);
    }

    /// <summary>Tells the listener now whether the screen is the top, then again whenever that answer changes, until the screen leaves the stack.</summary>
    public static void SetLastScreenListener(IUIScreen screen, Action<bool> listener)
    {
        var navigation = SimpleNavigation.Instance ?? throw new InvalidOperationException("There is no navigation.");
        var last = navigation.lastScreen == screen;
        listener(last);

        void OnChange()
        {
            var now = navigation.lastScreen == screen;
            if (now != last)
            {
                last = now;
                listener(now);
            }
            if (!navigation.navigationStack.Contains(screen)) navigation.OnChangeLastScreen -= OnChange;
        }

        navigation.OnChangeLastScreen += OnChange;
    }
}
