using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Popups;

/// <summary>A popup that hosts a piece of scene (an instantiated template) under its message.</summary>
public class PopupContentContent(string? message, Node? content) : PopupContent(message)
{
    /// <summary>The hosted object; the popup takes it over and destroys it when another replaces it.</summary>
    public Node? Content = content;
}
