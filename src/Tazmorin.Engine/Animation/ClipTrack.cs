using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>One animated property of a clip: which node it drives (a path below the animated node) and its values over time.</summary>
public abstract class ClipTrack
{
    readonly string[] segments;

    /// <param name="path">Child names from the animated node down, separated by '/'; empty for the animated node itself.</param>
    protected ClipTrack(string path)
    {
        Path = path;
        segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
    }

    public string Path { get; }

    /// <summary>Time of the track's last key, in seconds.</summary>
    public abstract float Length { get; }

    /// <summary>Sets the property of the target to its value at the time.</summary>
    public abstract void Apply(Node target, float time);

    /// <summary>The node this track drives below the given one: each name a direct child, else the first descendant of that name.</summary>
    public Node? Resolve(Node root)
    {
        var node = root;
        foreach (var name in segments)
        {
            Node? next = null;
            for (var i = 0; i < node.ChildCount && next == null; i++)
                if (node.GetChild(i).Name == name) next = node.GetChild(i);
            next ??= node.Find(name);
            if (next == null) return null;
            node = next;
        }
        return node;
    }
}
