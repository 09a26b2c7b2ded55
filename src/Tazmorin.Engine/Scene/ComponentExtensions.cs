namespace Tazmorin.Engine.Scene;

/// <summary>Null-safe liveness checks: a destroyed component or node reads as absent.</summary>
public static class ComponentExtensions
{
    public static bool Exists(this Component? component) => component is { IsDestroyed: false } && component.Node is { IsDestroyed: false };
    public static bool Exists(this Node? node) => node is { IsDestroyed: false };

    /// <summary>Attaches the component to the node and returns the component, so templates read top-down.</summary>
    public static T With<T>(this Node node, T component) where T : Component
    {
        node.AddComponent(component);
        return component;
    }
}
