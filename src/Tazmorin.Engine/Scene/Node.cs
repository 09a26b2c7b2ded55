using System.Numerics;

namespace Tazmorin.Engine.Scene;

/// <summary>One object of the scene tree: a transform, an optional anchored rectangle, tags, components and children.</summary>
public sealed class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Vector3 localPosition;
    Vector3 localRotation;
    Vector3 localScale = Vector3.One;
    bool activeSelf = true;
    HashSet<string>? tags;
    // What CachedComponent found, by the type asked for (none when the node lacks one); a few entries, searched in turn.
    (Type Type, object? Found)[]? cachedComponents;
    int cachedCount;
    /// <summary>Room for the types the renderer asks of every node.</summary>
    const int CachedTypes = 4;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public Stage? Stage { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool IsDestroyQueued { get; set; }

    /// <summary>Bumped on every change of the local transform, so caches of world matrices can be checked cheaply.</summary>
    public int TransformVersion { get; private set; }

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildCount => children.Count;
    public Node GetChild(int index) => children[index];
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The anchored rectangle of interface nodes; none for plain world nodes.</summary>
    public RectBox? Rect { get; private set; }

    public RectBox EnsureRect()
    {
        if (Rect == null)
        {
            Rect = new RectBox(this);
            Touch();
            Rect.SizeChanged(); // the children's rectangles now stand in this one
        }
        return Rect;
    }

    public Vector3 LocalPosition { get => localPosition; set { if (localPosition != value) { localPosition = value; Touch(); } } }
    /// <summary>Euler angles in degrees; drawing uses z, other axes are kept for game logic.</summary>
    public Vector3 LocalRotation { get => localRotation; set { if (localRotation != value) { localRotation = value; Touch(); } } }
    public Vector3 LocalScale { get => localScale; set { if (localScale != value) { localScale = value; Touch(); } } }

    internal void Touch() => TransformVersion++;

    public string Path => Parent == null || Parent.Parent == null && Parent == Stage?.Root ? Name : $"{Parent.Path}/{Name}";

    // ---- activity ----

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and in all its ancestors, and part of a live stage.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public void SetActive(bool active)
    {
        if (IsDestroyed || activeSelf == active) return;
        activeSelf = active;
        Stage?.Lifecycle.RefreshTree(this);
        if (Stage == null) ActiveInHierarchy = false;
    }

    internal void RefreshActiveFlag() => ActiveInHierarchy = Stage != null && !IsDestroyed && activeSelf && (Parent == null || Parent.ActiveInHierarchy);

    // ---- tags ----

    public IReadOnlyCollection<string> Tags => (IReadOnlyCollection<string>?)tags ?? [];
    public bool HasTag(string tag) => tags?.Contains(tag) == true;
    public Node Tag(string tag)
    {
        (tags ??= []).Add(tag);
        return this;
    }
    public void Untag(string tag) => tags?.Remove(tag);

    // ---- tree ----

    /// <summary>Moves this node under a new parent (last among its children), or out of the tree with none.</summary>
    public void SetParent(Node? parent, int index = -1)
    {
        if (IsDestroyed || parent == this) return;
        if (parent is { IsDestroyed: true }) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        var oldStage = Stage;
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent != null)
        {
            if (index < 0 || index > parent.children.Count) parent.children.Add(this);
            else parent.children.Insert(index, this);
        }
        Touch();
        Rect?.SizeChanged();
        var newStage = parent?.Stage;
        if (oldStage != null && oldStage != newStage) oldStage.Lifecycle.Detach(this);
        if (newStage != null)
        {
            if (oldStage != newStage) newStage.Lifecycle.Attach(this);
            else newStage.Lifecycle.RefreshTree(this);
        }
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return this;
    }

    public Node Add(params Node[] nodes)
    {
        foreach (var n in nodes) n.SetParent(this);
        return this;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Node? Find(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var found = c.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    public bool IsDescendantOf(Node other)
    {
        for (var p = this; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    internal void BindStage(Stage? stage)
    {
        Stage = stage;
        foreach (var c in children) c.BindStage(stage);
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node != null && component.Node != this) throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.Node.Name}'.");
        if (IsDestroyed) return component;
        component.Node = this;
        components.Add(component);
        ForgetCachedComponents();
        Stage?.Lifecycle.Refresh(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components) if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && Stage != null && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var c in children)
        {
            if (!includeInactive && !c.activeSelf) continue;
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        GetComponents(into);
        foreach (var c in children) c.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>
    /// The same as <see cref="GetComponent{T}"/>, remembered until a component is added to the node or leaves it: for what is asked of every node every frame.
    /// </summary>
    public T? CachedComponent<T>() where T : class
    {
        var type = typeof(T);
        for (var i = 0; i < cachedCount; i++)
            if (cachedComponents![i].Type == type) return (T?)cachedComponents[i].Found;
        var found = GetComponent<T>();
        if (cachedComponents == null || cachedCount == cachedComponents.Length) Array.Resize(ref cachedComponents, Math.Max(CachedTypes, cachedCount * 2));
        cachedComponents[cachedCount++] = (type, found);
        return found;
    }

    void ForgetCachedComponents()
    {
        if (cachedCount == 0) return;
        Array.Clear(cachedComponents!, 0, cachedCount);
        cachedCount = 0;
    }

    internal void RemoveComponentEntry(Component c)
    {
        components.Remove(c);
        ForgetCachedComponents();
    }

    // ---- destruction ----

    /// <summary>Destroys the node with its subtree at the end of the current frame (at once when it is not in a stage).</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyQueued) return;
        if (Stage == null) { DestroyNow(); return; }
        Stage.Lifecycle.QueueDestroy(this);
    }

    /// <summary>Destroys the node with its subtree at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        var stage = Stage;
        if (stage != null) stage.Lifecycle.DestroyTree(this);
        else MarkDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
        BindStage(null);
    }

    internal void MarkDestroyed()
    {
        foreach (var c in children) c.MarkDestroyed();
        foreach (var c in components) c.IsDestroyed = true;
        ForgetCachedComponents();
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    public override string ToString() => $"Node '{Path}'";
}
