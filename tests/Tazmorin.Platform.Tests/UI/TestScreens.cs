/*
 * Supplies the screens and templates for the navigation tests. RecordingScreen writes each
 * lifecycle hook into a shared log under its runtime type name, so the derived screens need little
 * or no code of their own. TestScreens.Make sets the log and button in the initialiser, before the
 * screen is attached to its node, so both are there when OnCreated runs.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.UI;

/// <summary>A screen that writes each hook it gets into the play log, with the navigation's top screen at that moment where it matters.</summary>
public class RecordingScreen : UIScreen<string>
{
    public List<string> Log { get; init; } = null!;
    public Button Buy { get; init; } = null!;
    public int Purchases { get; private set; }

    string Tag => GetType().Name;
    /// <summary>
    /// Read at the moment of the hook, which shows whether the navigation has already moved its
    /// top; gives "none" without a navigation or a top.
    /// </summary>
    string Top => SimpleNavigation.Instance?.lastScreen is { } top ? top.GetType().Name : "none";

    protected override void OnCreated() => Buy.Clicked += () =>
    {
        // Clicks on a covered or closing screen aren't counted.
        if (IsActive()) Purchases++;
    };

    protected override void InitialPrepare() => Log.Add($"{Tag}.initial");
    protected override void Prepare() => Log.Add($"{Tag}.prepare({Model})");
    public override void Refresh() => Log.Add($"{Tag}.refresh");
    public override void OnPageLoaded(bool successful) => Log.Add($"{Tag}.loaded({successful}, top {Top})");
    public override void OnClose() => Log.Add($"{Tag}.close");
    public override void OnResume() => Log.Add($"{Tag}.resume");
    public override void OnSuspend() => Log.Add($"{Tag}.suspend");
}

public class ScreenA : RecordingScreen;
public class ScreenB : RecordingScreen;
public class ScreenC : RecordingScreen;
/// <summary>
/// Derives from ScreenA so that a test can tell an exact type match from an assignable one.
/// </summary>
public sealed class SubScreenA : ScreenA;
/// <summary>
/// The fixture makes no template for this type, so pushing it takes the failure path.
/// </summary>
public sealed class MissingScreen : RecordingScreen;

public sealed class BackScreen : RecordingScreen
{
    public override void OnAndroidBack() => Log.Add("BackScreen.back");
}

public sealed class PooledScreen : RecordingScreen, IPoolable
{
    public int Returned { get; private set; }
    public void OnRemoveToPool() => Returned++;
}

/// <summary>Test templates: each screen on its own node with a buy button under it; animated ones carry an animator.</summary>
public static class TestScreens
{
    /// <summary>
    /// The factory builds a new node, button and screen on each call, while all of them share the
    /// one log passed in.
    /// </summary>
    public static Template<T> Make<T>(List<string> log, bool animated = false, bool ignoreAnimator = false) where T : RecordingScreen, new() =>
        new(typeof(T).Name, () =>
        {
            var node = new Node(typeof(T).Name);
            var buy = new Node("Buy").With(new Button());
            node.AddChild(buy.Node);
            if (animated) node.AddComponent(new Animator());
            return node.With(new T { Log = log, Buy = buy, ignoreAnimator = ignoreAnimator });
        });
}
