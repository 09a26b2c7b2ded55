using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.UI;

/// <summary>The screen stack, root of the interface: pushes screens with their models, pops them, and announces the top screen.</summary>
public class SimpleNavigation : SceneSingleton<SimpleNavigation>
{
    readonly List<IUIScreen> stack = [];

    /// <summary>The screen templates; a screen type is made from the first template whose root holds it.</summary>
    public List<Template> screens = [];

    /// <summary>Where screens and the overlay are placed; the navigation's own node when not set.</summary>
    public Node? content;

    /// <summary>The overlay, placed under the content once when the navigation is created.</summary>
    public Template? basicLayer;

    /// <summary>The stacked screens, bottom first.</summary>
    public IReadOnlyList<IUIScreen> navigationStack => stack;

    /// <summary>The top screen as last recorded by a push or a pop; during a pop's close animation still the closing screen.</summary>
    public IUIScreen? lastScreen { get; private set; }

    /// <summary>Frame time, in seconds, of the last push or pop.</summary>
    public float lastScreenChangeTime { get; private set; }

    /// <summary>Raised after every push that made a screen and every pop of a stacked screen.</summary>
    public event Action? OnChangeLastScreen;

    protected override void OnCreated()
    {
        base.OnCreated();
        content ??= Node;
        foreach (var child in content.Children.ToArray()) child.SetActive(false);
        if (basicLayer != null) basicLayer.BuildNode().SetParent(content);
    }

    protected override void OnFrame()
    {
        if (Stage!.Input.BackPressedThisFrame && stack.Count > 0) stack[^1].OnAndroidBack();
    }

    /// <summary>
    /// The first template whose root holds a screen of the type. A template whose root component is the screen answers
    /// from its type alone, so that finding a screen builds no prototype of the templates listed before it.
    /// </summary>
    public Template? TemplateOf<T>() where T : class => screens.Find(static t => t.RootType == typeof(T)) ?? screens.Find(static t => t.Holds<T>());

    /// <summary>Whether a template can make screens of the type.</summary>
    public bool Has<T>() where T : class => TemplateOf<T>() != null;

    /// <summary>Makes a screen of the type from its template, or none when no template holds one.</summary>
    public T? Create<T>() where T : Component
    {
        var template = TemplateOf<T>();
        if (template == null)
        {
            Log.Error($"Navigation '{Name}' can't create screen '{typeof(T).Name}'!");
            return null;
        }
        return ElementManager.Instance.InstantiateElement<T>(content ?? Node, template);
    }

    /// <summary>Makes, stacks and shows a screen with its model; none when no template holds the type.</summary>
    public TScreen? Push<TScreen, TModel>(TModel? model) where TScreen : UIScreen<TModel>
    {
        var screen = Create<TScreen>();
        if (screen == null) return null;

        // The screen that is really covered is the stack's top; a screen in its close animation is already off the stack.
        if (stack.Count > 0) stack[^1].IsLastScreen.Value = false;
        stack.Add(screen);
        ((IUIScreen)screen).EnterStack();
        screen.Show(model).Forget();
        // Showing may itself have pushed or popped; the top of the stack is the truth.
        lastScreen = stack.Count > 0 ? stack[^1] : null;
        lastScreenChangeTime = FrameTime;
        OnChangeLastScreen?.Invoke();
        return screen;
    }

    /// <summary>Pushes a screen that shows no model.</summary>
    public TScreen? Push<TScreen>() where TScreen : UIScreen<EmptyModel> => Push<TScreen, EmptyModel>(null);

    /// <summary>Closes the screen wherever it stands in the stack; nothing when it is not on it.</summary>
    public async Task Pop(IUIScreen screen, bool animed)
    {
        if (!stack.Remove(screen)) return;
        screen.LeaveStack();
        try { screen.OnClose(); }
        catch (Exception e) { Stage!.ReportError($"Exception in {screen}.OnClose", e); }
        if (animed) await screen.CloseAnimation();
        if (screen is Component element && element.Exists()) ElementManager.Instance.RemoveElement(element, false);

        lastScreen = stack.Count > 0 ? stack[^1] : null;
        if (lastScreen != null) lastScreen.IsLastScreen.Value = true;
        lastScreenChangeTime = FrameTime;
        OnChangeLastScreen?.Invoke();
    }

    public Task PopLast(bool animed) => stack.Count > 0 ? Pop(stack[^1], animed) : Task.CompletedTask;

    /// <summary>Pops from the top until the top screen is exactly of the type (a subclass does not count) or the stack is empty.</summary>
    public async Task PopScreensTo<TScreen>(bool anim) where TScreen : IUIScreen
    {
        while (stack.Count > 0 && stack[^1].GetType() != typeof(TScreen)) await PopLast(anim);
    }

    /// <summary>Pops the screen (the top when none is given), then pushes the new one.</summary>
    public async Task<TScreen?> Replace<TScreen, TModel>(TModel? model, IUIScreen? screen, bool animed) where TScreen : UIScreen<TModel>
    {
        if (screen != null) await Pop(screen, animed);
        else await PopLast(animed);
        return Push<TScreen, TModel>(model);
    }

    float FrameTime => (float)Stage!.Clock.Time;
}
