using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.UI;

/// <summary>Makes interface elements (screens, list cells) from templates and takes them out of the scene again.</summary>
public interface IElementManager
{
    /// <summary>A live element made from the template under the parent: the template's root component of type <typeparamref name="T"/>.</summary>
    T InstantiateElement<T>(Node parent, Template template) where T : Component;

    /// <summary>Takes the element out of the scene.</summary>
    void RemoveElement<T>(T element, bool immediate) where T : Component;

    /// <summary>Whether this manager makes elements from the template.</summary>
    bool CanUse(Template template);

    /// <summary>Whether this manager takes the live element back.</summary>
    bool CanUse<T>(T element) where T : Component;
}
