namespace Tazmorin.Engine.Scene;

/// <summary>A named recipe that builds a node tree and wires its components; every instance runs the recipe again.</summary>
public abstract class Template
{
    Node? prototype;

    protected Template(string name) => Name = name;

    public string Name { get; }

    /// <summary>The root component's type.</summary>
    public abstract Type RootType { get; }

    /// <summary>Builds a fresh, detached tree.</summary>
    public abstract Node BuildNode();

    /// <summary>A copy built once and never started, to answer questions about the template (what components it holds, how many slots).</summary>
    public Node Prototype => prototype ??= BuildNode();

    public bool Holds<T>() where T : class => Prototype.GetComponent<T>() != null;

    public override string ToString() => $"Template '{Name}'";
}

/// <summary>A template whose root carries a component of type <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name) where T : Component
{
    public override Type RootType => typeof(T);

    public override Node BuildNode() => BuildRoot().Node;

    T BuildRoot()
    {
        var root = build();
        if (root.Node == null) throw new InvalidOperationException($"Template '{Name}' returned a component that is on no node.");
        if (root.Node.Name == "Node") root.Node.Name = Name;
        return root;
    }

    /// <summary>The root component of the prototype.</summary>
    public T PrototypeRoot => Prototype.GetComponent<T>()!;

    /// <summary>Builds an instance under the parent (brought to life at once when the parent is in a stage); answers its root component.</summary>
    public T Instantiate(Node? parent = null, bool active = true)
    {
        var root = BuildRoot();
        if (!active) root.Node.SetActive(false);
        root.Node.SetParent(parent);
        return root;
    }
}
