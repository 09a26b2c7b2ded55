using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.UI;

/// <summary>Hands each interface element to the first registered manager that takes it: the pool for poolable ones, else plain making and destroying.</summary>
/// <remarks>The manager list is built on first use; a pool that appears only after that is not registered.</remarks>
public sealed class ElementManager : Singleton<ElementManager>, IElementManager
{
    readonly List<IElementManager> managers = [];
    bool inited;
    bool hasPoling;

    /// <summary>Whether the scene's pool was registered when the list was built.</summary>
    public bool HasPooling => hasPoling;

    public T InstantiateElement<T>(Node parent, Template template) where T : Component
    {
        EnsureManagers();
        foreach (var manager in managers)
            if (manager.CanUse(template)) return manager.InstantiateElement<T>(parent, template);
        throw new InvalidOperationException("No element manager takes " + template);
    }

    public void RemoveElement<T>(T element, bool immediate) where T : Component
    {
        EnsureManagers();
        foreach (var manager in managers)
        {
            if (!manager.CanUse(element)) continue;
            manager.RemoveElement(element, immediate);
            return;
        }
    }

    public bool CanUse(Template template) => true;
    public bool CanUse<T>(T element) where T : Component => true;

    void EnsureManagers()
    {
        if (inited) return;
        inited = true;
        if (SimplePooling.Instance is { } pool)
        {
            hasPoling = true;
            managers.Add(pool);
        }
        managers.Add(new EmptyElementManager());
    }

    /// <summary>The fallback: a fresh copy of the template on every make, destroyed on removal.</summary>
    public sealed class EmptyElementManager : IElementManager
    {
        public T InstantiateElement<T>(Node parent, Template template) where T : Component
        {
            var node = template.BuildNode();
            var element = node.GetComponent<T>() ?? throw new InvalidOperationException($"{template} holds no {typeof(T).Name} at its root.");
            node.SetParent(parent);
            return element;
        }

        public void RemoveElement<T>(T element, bool immediate) where T : Component
        {
            if (immediate) element.Node.DestroyNow();
            else element.Node.Destroy();
        }

        public bool CanUse(Template template) => true;
        public bool CanUse<T>(T element) where T : Component => true;
    }
}
