/*
 * Finds a screen's hint node, the interface overload deferring to the component one.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>Where the overlay attaches its hints on a screen.</summary>
public static class ScreenMetaHelperStatic
{
    /// <summary>
    /// A helper with CustomUITransform unset counts as none.
    /// </summary>
    public static Node GetUITransform(Component screen) =>
        screen.GetComponent<ScreenMetaHelper>() is { CustomUITransform: { } custom } ? custom : screen.Node;

    /// <summary>
    /// Null for screens that aren't components.
    /// </summary>
    public static Node? GetUITransform(IUIScreen screen) => screen is Component component ? GetUITransform(component) : null;
}
