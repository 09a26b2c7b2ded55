using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI;

namespace Tazmorin.Platform.Utils;

/// <summary>The scene's pool of interface elements made from templates: poolable elements are taken back on removal and handed out again, newest first.</summary>
/// <remarks>Pools are keyed by name: an element's node carries its template's name, and goes back to the pool of that name.</remarks>
public class SimplePooling : SceneSingleton<SimplePooling>, IElementManager
{
    /// <summary>The name of the node that holds every idle element.</summary>
    public const string HolderName = "[pool]";

    /// <summary>Templates to make in advance when the pool is created.</summary>
    public sealed class ElementPrecache
    {
        public Template?[] elements = [];

        /// <summary>Copies per template; below one, one.</summary>
        public int count;
    }

    /// <summary>The elements of one template: handed out, and idle (a stack).</summary>
    public sealed class ElementPool
    {
        public readonly List<Node> active = [];
        public readonly List<Node> inactive = [];

        public void Pull(Node element)
        {
            active.Remove(element);
            inactive.Add(element);
            element.SetActive(false);
        }

        public bool HasAny()
        {
            // An idle element destroyed by someone else is dropped rather than handed out.
            inactive.RemoveAll(static n => n.IsDestroyed);
            return inactive.Count > 0;
        }

        /// <summary>Takes the most recently returned idle element; call only when <see cref="HasAny"/>.</summary>
        public Node Pick()
        {
            var element = inactive[^1];
            inactive.RemoveAt(inactive.Count - 1);
            active.Add(element);
            return element;
        }
    }

    readonly Dictionary<string, ElementPool> pooling = new(StringComparer.Ordinal);

    public ElementPrecache[] prewarm = [];

    /// <summary>The parent of every idle element, a node at the scene root.</summary>
    public Node inactiveHolder { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        inactiveHolder = new Node(HolderName);
        inactiveHolder.SetParent(Stage!.Root);
        foreach (var entry in prewarm)
            foreach (var template in entry.elements)
            {
                if (template == null || !CanUse(template))
                {
                    Log.Error(string.Format("pooling tryed pool not supported object {0}", template));
                    continue;
                }
                RegisterElement(template, Math.Max(entry.count, 1));
            }
    }

    public ElementPool GetPool(Template template) => GetPool(template.Name);

    public ElementPool GetPool(string name)
    {
        if (!pooling.TryGetValue(name, out var pool)) pooling[name] = pool = new ElementPool();
        return pool;
    }

    /// <summary>Makes idle copies of the template, named after it so that they come back to its pool.</summary>
    public void RegisterElement(Template template, int count)
    {
        var pool = GetPool(template);
        for (var i = count; i >= 1; i--)
        {
            var node = template.BuildNode();
            node.Name = template.Name;
            node.SetActive(false);
            node.SetParent(inactiveHolder);
            pool.Pull(node);
        }
    }

    public T InstantiateElement<T>(Node parent, Template template) where T : Component
    {
        var pool = GetPool(template);
        if (!pool.HasAny()) RegisterElement(template, 1);
        var node = pool.Pick();
        var element = node.GetComponent<T>() ?? throw new InvalidOperationException($"{template} holds no {typeof(T).Name} at its root.");
        node.SetParent(parent);
        node.SetActive(true);
        return element;
    }

    /// <summary>Takes the element back into the pool of its node's name; pooled elements are never destroyed, so <paramref name="immediate"/> changes nothing.</summary>
    public void RemoveElement<T>(T element, bool immediate) where T : Component
    {
        var node = element.Node;
        var pool = GetPool(node.Name);
        node.SetParent(inactiveHolder);
        pool.Pull(node);
        if (element is IPoolable poolable) poolable.OnRemoveToPool();
    }

    public bool CanUse(Template template)
    {
        if (typeof(IPoolable).IsAssignableFrom(template.RootType)) return true;
        foreach (var component in template.Prototype.Components)
            if (component is IPoolable) return true;
        return false;
    }

    public bool CanUse<T>(T element) where T : Component => element is IPoolable;
}
