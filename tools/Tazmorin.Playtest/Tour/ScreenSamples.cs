using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Playtest.Tour;

/// <summary>The models the tour shows each screen with, by screen type; a screen without a model (an empty one) needs none.</summary>
public sealed class ScreenSamples
{
    readonly Dictionary<Type, List<ScreenSample>> byScreen = [];

    /// <summary>Adds a way to show a screen; a screen with several gets a picture for each.</summary>
    public ScreenSamples Add<TScreen, TModel>(string variant, Func<TModel?> model) where TScreen : UIScreen<TModel>
    {
        if (!byScreen.TryGetValue(typeof(TScreen), out var list)) byScreen[typeof(TScreen)] = list = [];
        list.Add(new ScreenSample(variant, () => model()));
        return this;
    }

    /// <summary>
    /// The samples of a screen type: those added, else one without a model when the screen shows none, else one with a model made
    /// by its constructor without arguments; none when the model needs something to be made with.
    /// </summary>
    public IReadOnlyList<ScreenSample>? For(Type screen)
    {
        if (byScreen.TryGetValue(screen, out var list)) return list;
        var model = ModelOf(screen);
        if (model == null) return null;
        if (model == typeof(EmptyModel)) return [new ScreenSample("", static () => null)];
        return model.GetConstructor(Type.EmptyTypes) is { } make ? [new ScreenSample("", () => make.Invoke(null))] : null;
    }

    /// <summary>The model type of a screen: the argument of the <see cref="UIScreen{T}"/> it derives from.</summary>
    public static Type? ModelOf(Type screen)
    {
        for (var t = screen; t != null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UIScreen<>)) return t.GetGenericArguments()[0];
        return null;
    }

    /// <summary>The file name of a sample's picture: the template's name, and its variant.</summary>
    public static string PictureName(Template template, ScreenSample sample) =>
        sample.Variant.Length == 0 ? template.Name : $"{template.Name}-{sample.Variant}";
}
