using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Effects;

/// <summary>A designer's aid that pairs two objects while the scene is edited; the running game does nothing with it.</summary>
public sealed class RenameStuff : Component
{
    public Node? source;
    public Node? target;
}
