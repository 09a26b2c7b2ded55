using Tazmorin.Engine.Scene;

namespace Tazmorin.Desktop.Bench;

/// <summary>Tells whether a place of the game is on screen, by the name of a node or of a component type that is active there.</summary>
public static class ScenePresence
{
    public static bool IsShown(Stage stage, string name) => IsShown(stage.Root, name);

    static bool IsShown(Node node, string name)
    {
        if (!node.ActiveInHierarchy && node.Parent != null) return false;
        if (node.Name == name) return true;
        foreach (var component in node.Components)
            if (component.GetType().Name == name && component.IsActiveAndEnabled) return true;
        foreach (var child in node.Children)
            if (IsShown(child, name)) return true;
        return false;
    }
}
