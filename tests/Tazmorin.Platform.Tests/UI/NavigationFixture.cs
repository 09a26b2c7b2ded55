/*
 * Drives a SimpleNavigation on a real Stage for the navigation tests. The constructor builds the
 * templates, adds the navigation node and writes each top change into the same Log the screens
 * use, so hooks and changes appear in one order. Calls on the navigation run inside Stage.Enter,
 * and time moves only through Step and StepMs. Take hands over the log and empties it, so an
 * assertion sees just what happened since the previous Take.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI;

namespace Tazmorin.Platform.Tests.UI;

/// <summary>A stage with a navigation whose templates make the recording screens; every push and pop is logged too.</summary>
public sealed class NavigationFixture : IDisposable
{
    public const double Frame = 1 / 60.0;

    public NavigationFixture(Action<List<string>, List<Template>>? addTemplates = null, Action<Node>? beforeNavigation = null)
    {
        Stage = new Stage(new StageOptions { Seed = 1, Log = Sink });
        var templates = new List<Template>
        {
            TestScreens.Make<ScreenA>(Log),
            TestScreens.Make<ScreenB>(Log, animated: true),
            TestScreens.Make<ScreenC>(Log),
            TestScreens.Make<SubScreenA>(Log),
            TestScreens.Make<BackScreen>(Log),
            TestScreens.Make<PooledScreen>(Log),
        };
        // The callback gets the list before the navigation does, so it can insert a template ahead
        // of the default one for the same screen.
        addTemplates?.Invoke(Log, templates);
        beforeNavigation?.Invoke(Stage.Root);
        var node = new Node("Navigation");
        Navigation = node.With(new SimpleNavigation { screens = templates });
        Stage.Add(node);
        using (Stage.Enter()) Navigation.OnChangeLastScreen += () => Log.Add($"changed(top {Navigation.lastScreen?.GetType().Name ?? "none"})");
    }

    public Stage Stage { get; }
    public MemoryLogSink Sink { get; } = new();
    public List<string> Log { get; } = [];
    public SimpleNavigation Navigation { get; }

    public T Push<T>(string model = "m") where T : RecordingScreen
    {
        using (Stage.Enter()) return Navigation.Push<T, string>(model)!;
    }

    public Task Pop(IUIScreen screen, bool animed = false)
    {
        using (Stage.Enter()) return Navigation.Pop(screen, animed);
    }

    public Task Run(Func<SimpleNavigation, Task> action)
    {
        using (Stage.Enter()) return action(Navigation);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Step(Frame);
    }

    public void StepMs(int milliseconds) => Stage.Step(milliseconds / 1000.0);

    public string[] Take()
    {
        // The copy is needed because Clear empties the shared list that the screens keep writing
        // to.
        var taken = Log.ToArray();
        Log.Clear();
        return taken;
    }

    public void Dispose() => Stage.Dispose();
}
